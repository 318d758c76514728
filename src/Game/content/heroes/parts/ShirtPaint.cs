namespace Tidelark.Game.Content;

/// <summary>
/// Colours the shirt faces by the hero's top style and pattern. Heights are measured on the
/// standing figure (from the ground line), so stripes and panels run on unbroken from the
/// belly piece to the chest piece, which are separate bones.
/// </summary>
public sealed class ShirtPaint(HeroBuild build, HeroLook look)
{
    readonly HeroRig rig = build.rig;

    float ChestBase => rig.hipHeight + rig.spineOffset + rig.spineLength;
    float NeckY => ChestBase + rig.chestLength;
    float ShoulderY => NeckY - rig.shoulderDrop;

    /// <summary>A painter for a bone whose local y = 0 stands at baseHeight on the figure.</summary>
    public FigureShapes.Painter For(float baseHeight) => (angle, y) => At(angle, y + baseHeight);

    public FigureShapes.Painter Belly => For(rig.hipHeight + rig.spineOffset);
    public FigureShapes.Painter Chest => For(ChestBase);

    /// <summary>The sleeve colour: the accent for raglan sleeves, else the shirt's own.</summary>
    public Color Sleeve => look.pattern == TopPattern.Raglan ? look.topAccent : look.topColor;

    public bool LongSleeves => look.top is TopStyle.LongSleeve or TopStyle.Hoodie or TopStyle.Jacket;

    Color At(float angle, float y)
    {
        float side = MathF.Abs(MathF.Sin(angle));
        float cos = MathF.Cos(angle);
        // The tank top leaves the shoulders bare.
        if (look.top == TopStyle.Tank && y > ShoulderY - 0.09f && side > 0.55f) return look.skin;
        if (look.top == TopStyle.Jacket)
        {
            if (cos > 0.93f) return look.undershirt;
            if (cos > 0.86f) return look.topAccent;
        }
        if (look.legs == LegStyle.Overalls && cos > 0.55f && y < ShoulderY - 0.08f) return look.legColor;
        var c = look.topColor;
        switch (look.pattern)
        {
            case TopPattern.Stripes:
                if (((int)MathF.Floor((y - rig.hipHeight) / 0.075f) & 1) == 1) c = look.topAccent;
                break;
            case TopPattern.Raglan:
                if (y > NeckY - 0.06f - 0.2f * side) c = look.topAccent;
                break;
            case TopPattern.Chevron:
                float v = ChestBase + rig.chestLength * 0.38f + 0.16f * side;
                if (MathF.Abs(y - v) < 0.04f && side < 0.8f) c = look.topAccent;
                break;
        }
        // A hoodie's front pocket and the hem band of every top.
        if (look.top == TopStyle.Hoodie && cos > 0.6f && y < ChestBase + 0.04f && y > ChestBase - 0.12f) c = Paint.Shade(c, 0.86f);
        if (y < rig.hipHeight + rig.spineOffset + 0.02f) c = Paint.Shade(c, 0.82f);
        return c;
    }
}

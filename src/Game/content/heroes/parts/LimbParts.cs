namespace Tidelark.Game.Content;

/// <summary>
/// Arms, hands and legs, each in its own bone's frame with the limb hanging down (−y) from the
/// joint. Every piece starts with a ball at its joint, so bent elbows and knees stay closed.
/// </summary>
public static class LimbParts
{
    const int Segments = 10;

    public static void UpperArm(MeshBuilder m, HeroBuild b, HeroLook look, ShirtPaint paint)
    {
        float l = b.rig.upperArmLength;
        bool sleeve = look.top != TopStyle.Tank;
        bool shortSleeve = sleeve && !paint.LongSleeves;
        FigureShapes.Limb(m, b.upperArmRadius, b.elbowRadius, l, paint.LongSleeves ? paint.Sleeve : look.skin, Segments, joint: !shortSleeve);
        if (shortSleeve)
        {
            // A short sleeve: a wider band over the top half of the arm, round over the shoulder.
            m.AddSphere(Vector3.Zero, b.upperArmRadius + 0.012f, 6, Segments, paint.Sleeve);
            m.AddFrustum(new Vector3(0f, -l * 0.5f, 0f), b.upperArmRadius + 0.018f, b.upperArmRadius + 0.012f, l * 0.5f, Segments, paint.Sleeve);
        }
    }

    public static void Forearm(MeshBuilder m, HeroBuild b, HeroLook look, ShirtPaint paint)
    {
        float l = b.rig.forearmLength;
        FigureShapes.Limb(m, b.elbowRadius, b.wristRadius, l, paint.LongSleeves ? paint.Sleeve : look.skin, Segments);
        if (paint.LongSleeves) FigureShapes.Band(m, -l + 0.07f, -l + 0.01f, b.wristRadius + 0.012f, Paint.Shade(paint.Sleeve, 0.85f), Segments);
        if (look.wristband is Color band) FigureShapes.Band(m, -l + 0.1f, -l + 0.03f, b.wristRadius + 0.016f, band, Segments);
    }

    /// <summary>A chunky mitten: palm, a block of fingers and a thumb pointing forward.</summary>
    public static void Hand(MeshBuilder m, HeroBuild b, HeroLook look, int side)
    {
        float s = b.handScale;
        var color = Paint.Faces(look.gloves ?? look.skin, 0.08f);
        m.AddBox(new Vector3(0f, -0.065f * s, 0.004f), new Vector3(0.085f, 0.1f, 0.105f) * s, color, 0.032f * s);
        m.AddBox(new Vector3(0f, -0.13f * s, 0.012f), new Vector3(0.08f, 0.07f, 0.1f) * s, color, 0.03f * s);
        // The thumb sits on the side towards the body and forward.
        m.AddBox(new Vector3(-side * 0.03f * s, -0.06f * s, 0.05f * s), new Vector3(0.035f, 0.065f, 0.04f) * s, color, 0.014f * s);
    }

    public static void Thigh(MeshBuilder m, HeroBuild b, HeroLook look, int side)
    {
        float l = b.rig.thighLength;
        bool shorts = look.legs == LegStyle.Shorts;
        FigureShapes.Limb(m, b.thighRadius, b.kneeRadius, l, shorts ? look.skin : look.legColor, Segments);
        if (shorts)
            m.AddFrustum(new Vector3(0f, -l * 0.55f, 0f), b.thighRadius + 0.03f, b.thighRadius + 0.012f, l * 0.55f + 0.04f, Segments, look.legColor);
        if (look.legStripe is Color stripe)
            Shapes.Beam(m, new Vector3(side * (b.thighRadius + 0.002f), 0.02f, 0f), new Vector3(side * (b.kneeRadius + 0.002f), -l, 0f), 0.008f, 0.035f, stripe);
    }

    public static void Shin(MeshBuilder m, HeroBuild b, HeroLook look, int side)
    {
        float l = b.rig.shinLength;
        bool shorts = look.legs == LegStyle.Shorts;
        FigureShapes.Limb(m, b.kneeRadius, b.ankleRadius, l - 0.02f, shorts ? look.skin : look.legColor, Segments);
        if (shorts) FigureShapes.Band(m, -l + 0.17f, -l + 0.02f, b.ankleRadius + 0.01f, look.socks, Segments);
        else FigureShapes.Band(m, -l + 0.1f, -l + 0.03f, b.ankleRadius + 0.016f, Paint.Shade(look.legColor, 0.88f), Segments);
        if (look.legStripe is Color stripe && !shorts)
            Shapes.Beam(m, new Vector3(side * (b.kneeRadius + 0.002f), 0f, 0f), new Vector3(side * (b.ankleRadius + 0.018f), -l + 0.05f, 0f), 0.008f, 0.035f, stripe);
    }
}

/*
 * Builds the trunk as three tubes, for pelvis, belly and chest, each in its own bone's local
 * frame. Ring widths come from HeroBuild and the bone lengths from its rig, so a change of body
 * needs no change here. Ends are left open where the next tube takes over. Belly and Chest need a
 * ShirtPaint made from the same build and look, because it turns their local heights into heights
 * on the figure. Chest then adds the shoulders and whatever the look puts on them.
 */
using Ring = Tidelark.Game.Content.FigureShapes.Ring;

namespace Tidelark.Game.Content;

/// <summary>The trunk: pelvis with belt, belly and chest with shoulders, and what is printed or strapped on them.</summary>
public static class TorsoParts
{
    const int Segments = 16;

    /// <summary>The pelvis, in the hips bone's frame: trouser top and belt.</summary>
    public static void Pelvis(MeshBuilder m, HeroBuild b, HeroLook look)
    {
        float w = b.pelvisHalfWidth, d = b.pelvisHalfDepth;
        // Overalls run on past the waist, so the belt band takes their colour and the method
        // returns before the buckle.
        var belt = look.legs == LegStyle.Overalls ? look.legColor : look.belt;
        FigureShapes.Tube(m,
        [
            new Ring(-0.14f, w * 0.78f, d * 0.85f),
            new Ring(-0.07f, w, d),
            new Ring(0.0f, w * 0.98f, d * 0.98f),
            new Ring(0.045f, b.waistHalfWidth * 1.04f, b.waistHalfDepth * 1.04f),
            new Ring(0.09f, b.waistHalfWidth, b.waistHalfDepth),
        ], Segments, (_, y) => y > 0.0f ? belt : look.legColor, capTop: false);
        if (look.legs == LegStyle.Overalls) return;
        // Buckle at the front.
        m.AddBox(new Vector3(0f, 0.025f, b.waistHalfDepth * 1.04f + 0.004f), new Vector3(0.06f, 0.04f, 0.012f), HeroPalette.Gold, 0.004f);
    }

    /// <summary>The belly, in the spine bone's frame.</summary>
    public static void Belly(MeshBuilder m, HeroBuild b, HeroLook look, ShirtPaint paint)
    {
        float l = b.rig.spineLength;
        // The belly ends at l + 0.03 and the chest starts 0.03 below its base at l, an overlap of
        // 0.06: with a spineLength of 0.2, the belly stops at 0.23 and the chest begins at 0.17.
        // The blends of 0.4 and 0.35 keep their widths close there.
        FigureShapes.Tube(m,
        [
            new Ring(-0.03f, b.waistHalfWidth * 1.06f, b.waistHalfDepth * 1.08f),
            new Ring(l * 0.35f, b.waistHalfWidth, b.waistHalfDepth),
            new Ring(l * 0.75f, Mathf.Lerp(b.waistHalfWidth, b.chestHalfWidth, 0.25f), Mathf.Lerp(b.waistHalfDepth, b.chestHalfDepth, 0.25f)),
            new Ring(l + 0.03f, Mathf.Lerp(b.waistHalfWidth, b.chestHalfWidth, 0.4f), Mathf.Lerp(b.waistHalfDepth, b.chestHalfDepth, 0.4f)),
        ], Segments, paint.Belly, capTop: false);
    }

    /// <summary>The chest with its round shoulders, in the chest bone's frame.</summary>
    public static void Chest(MeshBuilder m, HeroBuild b, HeroLook look, ShirtPaint paint)
    {
        var rig = b.rig;
        float l = rig.chestLength, w = b.chestHalfWidth, d = b.chestHalfDepth;
        FigureShapes.Tube(m,
        [
            new Ring(-0.03f, Mathf.Lerp(b.waistHalfWidth, w, 0.35f), Mathf.Lerp(b.waistHalfDepth, d, 0.35f)),
            new Ring(l * 0.3f, w * 0.96f, d * 1.02f, 0.01f),
            new Ring(l * 0.6f, w, d * 1.04f, 0.012f),
            new Ring(l * 0.82f, w * 1.0f, d * 0.97f, 0.005f),
            new Ring(l * 0.95f, w * 0.82f, d * 0.86f),
            new Ring(l + 0.01f, b.neckRadius + 0.05f, b.neckRadius + 0.035f),
        ], Segments, paint.Chest, capBottom: false);

        // The painter does not colour these balls, so the tank's bare shoulders are decided here
        // as well.
        var shoulder = look.top == TopStyle.Tank ? look.skin : paint.Sleeve;
        for (int side = -1; side <= 1; side += 2)
            m.AddSphere(new Vector3(side * (rig.shoulderHalfWidth - 0.015f), l - rig.shoulderDrop, 0f), b.upperArmRadius + 0.018f, 6, 12, shoulder);

        // HairStyle.Hood means the hood is up, so Hero004 gets no roll while Hero011 does.
        if (look.top == TopStyle.Hoodie && look.hairStyle != HairStyle.Hood)
        {
            // The hood, down: a soft roll lying on the upper back.
            FigureShapes.Ball(m, new Vector3(0f, l - 0.06f, -d - 0.02f), new Vector3(0.15f, 0.08f, 0.07f), Paint.Shade(look.topColor, 0.9f));
        }
        if (look.legs == LegStyle.Overalls) Bib(m, b, look);
        // The digit goes on the back, at negative z, where a backpack would cover it.
        if (look.pattern == TopPattern.Number && look.backpack == null)
            Digits.Seven(m, look.number, new Vector3(0f, l * 0.5f, -d * 1.04f - 0.004f), 0.15f, look.topAccent);
    }

    /// <summary>Overall straps over the shoulders, down to the bib on the chest.</summary>
    static void Bib(MeshBuilder m, HeroBuild b, HeroLook look)
    {
        float l = b.rig.chestLength, d = b.chestHalfDepth;
        var strap = Paint.Faces(Paint.Shade(look.legColor, 0.92f));
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.1f;
            // The beams share end points, so each strap runs unbroken over the shoulder; at the
            // back, x * 0.4 draws it in from 0.1 to 0.04 off centre.
            Shapes.Beam(m, new Vector3(x, 0.05f, d * 1.05f + 0.008f), new Vector3(x, l - 0.01f, d * 0.6f), 0.05f, 0.014f, strap);
            Shapes.Beam(m, new Vector3(x, l - 0.01f, d * 0.6f), new Vector3(x, l - 0.03f, -d * 0.7f), 0.05f, 0.014f, strap);
            Shapes.Beam(m, new Vector3(x, l - 0.03f, -d * 0.7f), new Vector3(x * 0.4f, 0.05f, -d * 1.05f - 0.008f), 0.05f, 0.014f, strap);
            m.AddBox(new Vector3(x, l * 0.62f, d * 1.07f), new Vector3(0.035f, 0.035f, 0.012f), HeroPalette.Gold, 0.004f);
        }
    }
}

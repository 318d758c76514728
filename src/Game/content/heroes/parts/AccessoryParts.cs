/*
 * Adds worn extras to a mesh builder as plain boxes, beams, cylinders and shells. Backpack and
 * Scarf measure from the chest bone, whose top is chestLength up, and take their depth from
 * chestHalfDepth. Headphones and Goggles measure from the skull through HeadParts.Centre and
 * HeadParts.Radii, so they follow the head's shape. The methods keep no state and do not depend on
 * each other, but the builder must belong to the matching bone.
 */
namespace Tidelark.Game.Content;

/// <summary>What heroes carry and wear over their clothes: backpack (on the chest bone), headphones and goggles (head), scarf (chest).</summary>
public static class AccessoryParts
{
    /// <summary>Depth the backpack adds behind the chest; the jetpack point moves back by it.</summary>
    public const float BackpackDepth = 0.17f;

    public static void Backpack(MeshBuilder m, HeroBuild b, HeroLook look, Color color)
    {
        float l = b.rig.chestLength, d = b.chestHalfDepth;
        // The pack's front face lands at -d + 0.01, one centimetre inside the back, so no gap
        // shows between them.
        float back = -d - BackpackDepth * 0.5f + 0.01f;
        m.AddBox(new Vector3(0f, l * 0.46f, back), new Vector3(0.32f, 0.36f, BackpackDepth), Paint.Faces(color), 0.055f);
        m.AddBox(new Vector3(0f, l * 0.3f, back - BackpackDepth * 0.5f - 0.015f), new Vector3(0.22f, 0.14f, 0.05f), Paint.Faces(look.backpackAccent), 0.02f);
        m.AddBox(new Vector3(0f, l * 0.46f + 0.185f, back), new Vector3(0.1f, 0.03f, 0.04f), look.backpackAccent, 0.01f);
        var strap = Paint.Faces(look.backpackAccent);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.12f;
            var overTop = new Vector3(x, l + 0.005f, -0.02f);
            // Three beams make one strap, and each starts where the last ended: out of the pack,
            // over the shoulder, then down the chest. Move a shared point in both beams or the
            // strap breaks.
            Shapes.Beam(m, new Vector3(x, l * 0.62f, -d - 0.01f), overTop, 0.055f, 0.018f, strap);
            Shapes.Beam(m, overTop, new Vector3(x * 1.05f, l * 0.68f, d + 0.01f), 0.055f, 0.018f, strap);
            Shapes.Beam(m, new Vector3(x * 1.05f, l * 0.68f, d + 0.01f), new Vector3(x * 1.1f, l * 0.15f, d * 0.95f + 0.01f), 0.05f, 0.018f, strap);
        }
    }

    public static void Headphones(MeshBuilder m, HeroBuild b, Color color)
    {
        var c = HeadParts.Centre(b);
        var r = HeadParts.Radii(b);
        var pad = Paint.Shade(color, 0.45f);
        for (int side = -1; side <= 1; side += 2)
        {
            var cup = c + new Vector3(side * (r.X + 0.03f), -0.005f, 0f);
            m.AddCylinder(cup, 0.075f, 0.06f, 12, color, Vector3.UnitX, Paint.Shade(color, 1.15f));
            m.AddCylinder(cup - new Vector3(side * 0.035f, 0f, 0f), 0.065f, 0.02f, 12, pad, Vector3.UnitX);
        }
        // The band: an arch over the crown from cup to cup.
        const int pieces = 8;
        // Holds the arch's left end, the point for angle 0, so the loop can start at 1. At i = 4
        // the angle is a quarter turn and the band peaks at r.Y + 0.06 above the skull's centre.
        var prev = c + new Vector3(-(r.X + 0.035f), 0.04f, 0f);
        for (int i = 1; i <= pieces; i++)
        {
            float a = MathF.PI * i / pieces;
            var p = c + new Vector3(-MathF.Cos(a) * (r.X + 0.035f), 0.04f + MathF.Sin(a) * (r.Y + 0.02f), 0f);
            Shapes.Beam(m, prev, p, 0.045f, 0.025f, Paint.Faces(color));
            prev = p;
        }
    }

    public static void Goggles(MeshBuilder m, HeroBuild b, Color color)
    {
        var c = HeadParts.Centre(b);
        var r = HeadParts.Radii(b);
        // Starting at 0.8 of the cut leaves only a strap: at the front it runs from 41.6 to 52
        // degrees below the crown.
        FigureShapes.Shell(m, c, r * 1.07f + new Vector3(0.008f), 52f, 64f, 72f, HeroPalette.Charcoal, 2, 20, from: 0.8f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Pitch 34 puts the lenses on the forehead, well above the eyes at pitch 6.
            var at = HeadParts.OnSkull(b, side * 18f, 34f, 0.03f);
            var axis = Vector3.Normalize(at - c);
            m.AddCylinder(at, 0.055f, 0.04f, 12, color, axis, HeroPalette.Sky);
        }
    }

    public static void Scarf(MeshBuilder m, HeroBuild b, HeroLook look, Color color)
    {
        float l = b.rig.chestLength;
        float r = b.neckRadius;
        m.AddFrustum(new Vector3(0f, l - 0.035f, 0f), r + 0.085f, r + 0.055f, 0.09f, 14, color);
        m.AddFrustum(new Vector3(0f, l - 0.005f, 0f), r + 0.075f, r + 0.06f, 0.025f, 14, look.scarfAccent, caps: false);
        // Two tails down the back, splayed, with a stripe near their ends.
        for (int side = -1; side <= 1; side += 2)
        {
            var top = new Vector3(side * 0.05f, l - 0.02f, -b.chestHalfDepth - 0.01f);
            var end = new Vector3(side * 0.09f, l - 0.3f, -b.chestHalfDepth - 0.06f);
            Shapes.Beam(m, top, end, 0.085f, 0.025f, Paint.Faces(color));
            // Slightly wider and thicker than the tail, so the stripe's faces stand clear of the
            // tail's instead of coinciding with them.
            Shapes.Beam(m, Vector3.Lerp(top, end, 0.78f), Vector3.Lerp(top, end, 0.88f), 0.088f, 0.03f, look.scarfAccent);
        }
    }
}

/*
 * Appends the shapes of the key, the timed power-ups, the boxes, the board, the rocket and the
 * star to a MeshBuilder the caller owns. Build picks the method for a kind, and For then turns the
 * filled builder into one mesh and caches it, so this geometry is made once per kind and not per
 * copy. The methods keep no state and return nothing. Parts are meant to overlap slightly, so a
 * change to one size or offset can open a gap beside it.
 */
using static Tidelark.Game.Content.ItemPalette;

namespace Tidelark.Game.Content;

// Keys, the timed power-ups and the stock items.
public static partial class ItemMeshes
{
    static void Key(MeshBuilder m)
    {
        // A gold key standing up: a ring bow, a shaft and two teeth.
        const int n = 14;
        for (int i = 0; i < n; i++)
        {
            // Each beam ends where the next begins; at i = 13 a1 is a full turn, which closes the
            // ring.
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            var p0 = new Vector3(MathF.Cos(a0) * 0.32f, 0.42f + MathF.Sin(a0) * 0.32f, 0f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.32f, 0.42f + MathF.Sin(a1) * 0.32f, 0f);
            Shapes.Beam(m, p0, p1, 0.14f, 0.14f, Paint.Faces(Gold), 0.02f);
        }
        // The shaft runs from y -0.65 to 0.25, so its top is buried in the ring, whose lowest
        // centre line is at 0.10.
        m.AddBox(new Vector3(0f, -0.2f, 0f), new Vector3(0.14f, 0.9f, 0.14f), Paint.Faces(Gold), 0.03f);
        // Both teeth start at x 0.04, inside the shaft's half width of 0.07, so no gap shows at
        // their roots.
        m.AddBox(new Vector3(0.14f, -0.52f, 0f), new Vector3(0.2f, 0.12f, 0.12f), Paint.Faces(GoldDark), 0.02f);
        m.AddBox(new Vector3(0.12f, -0.3f, 0f), new Vector3(0.16f, 0.1f, 0.12f), Paint.Faces(GoldDark), 0.02f);
        m.AddSphere(new Vector3(0f, 0.42f, 0f), 0.12f, 6, 10, Diamond);
    }

    static void Sneaker(MeshBuilder m)
    {
        // A chunky trainer with a white sole, a green upper and a small wing on each side.
        m.AddBox(new Vector3(0f, -0.38f, 0f), new Vector3(0.5f, 0.16f, 1.1f), new BoxColors(White, Silver), 0.06f);
        m.AddBox(new Vector3(0f, -0.14f, 0.08f), new Vector3(0.46f, 0.34f, 0.86f), new BoxColors(Paint.Shade(Green, 1.15f), Green), 0.12f);
        m.AddBox(new Vector3(0f, 0.12f, 0.3f), new Vector3(0.42f, 0.34f, 0.36f), new BoxColors(Paint.Shade(Green, 1.15f), Green), 0.1f);
        // The toe points to -Z: this white cap reaches z -0.42, 0.07 beyond the upper, while the
        // ankle sits at z 0.3.
        m.AddBox(new Vector3(0f, -0.06f, -0.32f), new Vector3(0.44f, 0.08f, 0.2f), White, 0.03f);
        m.AddBox(new Vector3(0f, 0.32f, 0.3f), new Vector3(0.44f, 0.06f, 0.38f), White, 0.02f);
        for (int side = -1; side <= 1; side += 2)
            for (int f = 0; f < 3; f++)
            {
                var root = new Vector3(side * 0.24f, 0.05f, 0.3f);
                // The three feathers share a root and fan out: from f = 0 to 2 the tip drops from
                // y 0.42 to 0.18 and moves out from x 0.32 to 0.42.
                var tip = new Vector3(side * (0.32f + 0.05f * f), 0.42f - 0.12f * f, 0.64f + 0.06f * f);
                Shapes.Beam(m, root, tip, 0.1f, 0.03f, Paint.Faces(White), 0f);
            }
    }

    static void Magnet(MeshBuilder m)
    {
        // A horseshoe magnet, red with silver poles, poles down.
        const int n = 10;
        for (int i = 0; i < n; i++)
        {
            // Half a turn only, so the arc ends at x 0.36 and -0.36, y 0.14, where the legs (top
            // at 0.15) take over.
            float a0 = MathF.PI * i / n, a1 = MathF.PI * (i + 1) / n;
            var p0 = new Vector3(MathF.Cos(a0) * 0.36f, 0.14f + MathF.Sin(a0) * 0.36f, 0f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.36f, 0.14f + MathF.Sin(a1) * 0.36f, 0f);
            Shapes.Beam(m, p0, p1, 0.26f, 0.26f, Paint.Faces(Red), 0.02f);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            m.AddBox(new Vector3(side * 0.36f, -0.06f, 0f), new Vector3(0.26f, 0.42f, 0.26f), Paint.Faces(Red), 0.02f);
            // The pole starts at y -0.27, exactly where the leg stops, and is 0.01 thicker so it
            // reads as a cap.
            m.AddBox(new Vector3(side * 0.36f, -0.38f, 0f), new Vector3(0.27f, 0.22f, 0.27f), Paint.Faces(Silver), 0.03f);
        }
    }

    /// <summary>A thick round badge with a block text on both faces.</summary>
    static void Badge(MeshBuilder m, Color face, Color rim, string text)
    {
        m.AddCylinder(Vector3.Zero, 0.62f, 0.2f, 24, rim, Vector3.UnitZ, face);
        // Longer texts get smaller pixels to fit the disc: "x2" uses 0.085, a lone "x" 0.12.
        PixelFont.Write(m, text, new Vector3(0f, 0f, -0.1f), text.Length > 1 ? 0.085f : 0.12f, 0.1f, White, Paint.Shade(White, 0.8f));
        PixelFont.Write(m, text, new Vector3(0f, 0f, 0.1f), text.Length > 1 ? 0.085f : 0.12f, 0.1f, White, Paint.Shade(White, 0.8f));
    }

    static void DoubleCoin(MeshBuilder m)
    {
        // Two diamonds side by side on a rose disc: twice the diamonds.
        m.AddCylinder(new Vector3(0f, 0f, 0.08f), 0.66f, 0.12f, 24, FrenzyDeep, Vector3.UnitZ, Frenzy);
        var gem = Gem(Diamond, DiamondLight, DiamondDeep, "gem");
        // Scale comes before translation, so the 0.26 offset stays whole; the other order would
        // shrink it to about 0.16. At this size the gems are 0.31 in radius and overlap a little
        // in the middle.
        m.Merge(gem, Matrix4x4.CreateScale(0.62f) * Matrix4x4.CreateTranslation(-0.26f, 0.02f, -0.12f));
        m.Merge(gem, Matrix4x4.CreateScale(0.62f) * Matrix4x4.CreateTranslation(0.26f, 0.02f, -0.12f));
    }

    /// <summary>A box with a mark on every side and a band of the accent colour.</summary>
    static void Crate(MeshBuilder m, Color body, Color edge, Color accent, string mark)
    {
        m.AddBox(Vector3.Zero, new Vector3(1f, 1f, 1f), new BoxColors(Paint.Shade(body, 1.2f), body), 0.1f);
        // The bands stand 0.02 proud of the body. They cross in the same plane on the front and
        // back, which goes unseen because they share one colour.
        m.AddBox(Vector3.Zero, new Vector3(1.04f, 0.18f, 1.04f), new BoxColors(accent, accent), 0.03f);
        m.AddBox(Vector3.Zero, new Vector3(0.18f, 1.04f, 1.04f), new BoxColors(accent, accent), 0.03f);
        // The mark goes on the two Z faces, at 0.56 to clear the bands at 0.52.
        PixelFont.Write(m, mark, new Vector3(0f, 0.02f, -0.56f), 0.09f, 0.08f, White, edge);
        PixelFont.Write(m, mark, new Vector3(0f, 0.02f, 0.56f), 0.09f, 0.08f, White, edge);
    }

    static void Board(MeshBuilder m)
    {
        // A hoverboard on edge, deck violet with a gold stripe and glowing pads.
        m.AddBox(Vector3.Zero, new Vector3(0.16f, 0.5f, 1.5f), new BoxColors(Violet, VioletDark), 0.07f);
        // The deck faces -X; the stripe begins at its surface, x -0.08, and the pads bulge from
        // the opposite side.
        m.AddBox(new Vector3(-0.09f, 0f, 0f), new Vector3(0.02f, 0.12f, 1.2f), Gold);
        for (int e = -1; e <= 1; e += 2) m.AddSphere(new Vector3(0.1f, 0f, e * 0.5f), 0.12f, 5, 8, Diamond);
    }

    static void Rocket(MeshBuilder m)
    {
        m.AddCylinder(new Vector3(0f, -0.05f, 0f), 0.22f, 0.7f, 14, White, null, Silver);
        m.AddCone(new Vector3(0f, 0.3f, 0f), 0.22f, 0.36f, 14, Red);
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.Tau * i / 3f;
            var d = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            m.AddBox(d * 0.26f + new Vector3(0f, -0.3f, 0f), new Vector3(0.06f, 0.28f, 0.06f) + d * 0.12f, Red, 0.02f);
        }
        // The flame's base sits on the body's bottom at y -0.4 and the cone points down to -0.72.
        m.AddCone(new Vector3(0f, -0.4f, 0f), 0.16f, 0.32f, 10, Orange, -Vector3.UnitY);
        m.AddSphere(new Vector3(0f, 0.08f, -0.2f), 0.08f, 5, 8, Diamond);
    }

    static void Star(MeshBuilder m)
    {
        // A five-pointed gold star, thick enough to read edge on.
        var outline = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            // Starts at a quarter turn so the first point is straight up, then steps 36 degrees.
            // Even steps are tips and odd ones notches: i = 0 gives (0, 0.62), i = 1 about (-0.16,
            // 0.22). The list order is the outline's edge order.
            float a = MathF.PI / 2f + MathF.PI * i / 5f;
            float r = (i & 1) == 0 ? 0.62f : 0.27f;
            outline.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        m.AddExtrusion(outline, 0.22f, GoldDark, GoldLight);
    }
}

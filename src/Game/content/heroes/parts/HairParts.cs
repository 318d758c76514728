/*
 * Adds one hero's hair or headwear to the head bone's mesh. Hair chooses by look.hairStyle, and
 * each style lays at least one FigureShapes.Shell round the skull, then adds details such as a
 * peak, tail, spikes or crest through the private helpers. Shell sizes are the skull's radii times
 * a factor above 1, often plus a small lift, so hair follows the head's shape and stays outside
 * the skin. The three angles given to a shell are degrees down from the crown at the front, sides
 * and back.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// Hair and headwear, in the head bone's frame. From the camera behind and above, the back of
/// the head is what tells heroes apart, so every style has a clear shape from there: a cap's
/// peak, a ponytail, spikes, a hood.
/// </summary>
public static class HairParts
{
    /// <summary>
    /// Expects a builder in the head bone's frame. A style without a case adds nothing, so a new
    /// HairStyle value needs its own branch here.
    /// </summary>
    public static void Hair(MeshBuilder m, HeroBuild b, HeroLook look)
    {
        var c = HeadParts.Centre(b);
        var r = HeadParts.Radii(b);
        switch (look.hairStyle)
        {
            case HairStyle.Short:
                Crop(m, c, r, look.hair);
                break;
            case HairStyle.Cap:
            case HairStyle.CapBackwards:
                // The crop still shows below the hat: it reaches 118 degrees at the back, while
                // the cap's crown stops at 80.
                Crop(m, c, r, look.hair, 0.012f);
                Cap(m, b, look, look.hairStyle == HairStyle.CapBackwards);
                break;
            case HairStyle.Ponytail:
                FigureShapes.Shell(m, c, r * 1.06f + new Vector3(0.008f), 56f, 100f, 122f, look.hair, 9, 20);
                Ponytail(m, c, r, look);
                break;
            case HairStyle.Spiky:
                Crop(m, c, r, look.hair);
                Spikes(m, c, r, look.hair);
                break;
            case HairStyle.Hood:
                Hood(m, b, look);
                break;
            case HairStyle.Afro:
                // The big shell is moved up and back as well as enlarged, which puts more of its
                // bulk over the crown and behind the head than over the face.
                FigureShapes.Shell(m, c + new Vector3(0f, 0.05f, -0.035f), r * 1.36f, 50f, 97f, 122f, look.hair, 10, 22);
                break;
            case HairStyle.Bun:
                FigureShapes.Shell(m, c, r * 1.05f + new Vector3(0.006f), 55f, 98f, 118f, look.hair, 8, 18);
                // The bun's centre lies just under the top of the hair shell, so its lower part is
                // buried and only a dome rises from the crown.
                FigureShapes.Ball(m, c + new Vector3(0f, r.Y * 0.98f, -0.07f), new Vector3(0.1f, 0.09f, 0.1f), look.hair);
                FigureShapes.Ball(m, c + new Vector3(0f, r.Y * 0.86f, -0.06f), new Vector3(0.07f, 0.03f, 0.07f), look.hatAccent, 4, 10);
                break;
            case HairStyle.Beanie:
                Crop(m, c, r, look.hair);
                // The front cut at 66 degrees comes lower than the crop's 58 and hides the
                // hairline there, while at the back the crop shows below 94.
                FigureShapes.Shell(m, c, r * 1.1f, 66f, 84f, 94f, look.hat, 8, 18);
                // The cuff repeats the beanie's cut angles so both end on the same line, and its
                // larger factor makes it stand out. Change the angles in both calls together.
                FigureShapes.Shell(m, c, r * 1.14f, 66f, 84f, 94f, Paint.Shade(look.hat, 0.85f), 2, 18, from: 0.8f);
                FigureShapes.Ball(m, c + new Vector3(0f, r.Y * 1.12f + 0.03f, -0.02f), new Vector3(0.07f), look.hatAccent, 6, 10);
                break;
            case HairStyle.Headband:
                FigureShapes.Shell(m, c + new Vector3(0f, 0.02f, -0.01f), r * 1.1f + new Vector3(0.01f), 58f, 100f, 118f, look.hair, 9, 20);
                FigureShapes.Shell(m, c, r * 1.12f, 64f, 76f, 84f, look.hat, 2, 20, from: 0.72f);
                break;
            case HairStyle.Mohawk:
                // A thin layer coloured between skin and hair makes the sides look shaved beside
                // the full-coloured crest.
                FigureShapes.Shell(m, c, r * 1.02f + new Vector3(0.004f), 55f, 96f, 116f, Paint.Mix(look.skin, look.hair, 0.45f), 8, 18);
                Crest(m, c, r, look.hair);
                break;
        }
    }

    /// <summary>Close-cropped hair: the hairline high at the front, down to the nape at the back.</summary>
    static void Crop(MeshBuilder m, Vector3 c, Vector3 r, Color hair, float lift = 0.01f)
        => FigureShapes.Shell(m, c + new Vector3(0f, 0.01f, -0.005f), r * 1.04f + new Vector3(lift), 58f, 96f, 118f, hair, 8, 18);

    /// <summary>
    /// Builds the hat only; Hair lays the cropped hair under it first. Backwards turns the peak to
    /// the rear and leaves out the badge.
    /// </summary>
    static void Cap(MeshBuilder m, HeroBuild b, HeroLook look, bool backwards)
    {
        var c = HeadParts.Centre(b);
        var r = HeadParts.Radii(b);
        var crown = r * 1.1f + new Vector3(0.01f);
        FigureShapes.Shell(m, c + new Vector3(0f, 0.015f, 0f), crown, 64f, 76f, 80f, look.hat, 7, 20);
        FigureShapes.Ball(m, c + new Vector3(0f, crown.Y + 0.015f, 0f), new Vector3(0.028f, 0.018f, 0.028f), look.hatAccent, 4, 8);
        // The peak: a flat half oval from the crown's edge, a little down.
        float dir = backwards ? -1f : 1f;
        // The 64 degrees here and in edgeZ repeat the crown's front cut, so the peak meets the
        // rim. If that cut changes, change these too. The 0.02 taken off edgeZ tucks the peak's
        // straight edge inside the crown.
        float edgeY = c.Y + 0.015f + crown.Y * MathF.Cos(64f * Mathf.Deg2Rad);
        float edgeZ = crown.Z * MathF.Sin(64f * Mathf.Deg2Rad) - 0.02f;
        var outline = new Vector2[9];
        for (int i = 0; i < outline.Length; i++)
        {
            float a = MathF.PI * i / (outline.Length - 1);
            outline[i] = new Vector2(MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.17f);
        }
        // The order matters: the quarter turn about x lays the outline flat with its curve
        // forward, the half turn about y sends it to the back, and the move comes last. The extra
        // 0.18 radians, about 10 degrees, drops the tip of the 0.17 long peak by some 3
        // centimetres.
        var place = Matrix4x4.CreateRotationX(MathF.PI * 0.5f + 0.18f) * Matrix4x4.CreateRotationY(backwards ? MathF.PI : 0f)
                    * Matrix4x4.CreateTranslation(0f, edgeY - 0.015f, dir * edgeZ + c.Z);
        m.AddExtrusion(outline, 0.022f, look.hatAccent, Paint.Shade(look.hatAccent, 1.05f), place);
        if (backwards) return;
        // A badge on the front of the crown.
        var badge = HeadParts.OnSkull(b, 0f, 42f, 0.035f);
        // Built at the origin so that it tilts about its own middle before being moved. The 0.75
        // radians are about 43 degrees, close to the pitch of 42 used for its place, so it lies
        // along the crown's slope.
        m.AddBox(Vector3.Zero, new Vector3(0.08f, 0.06f, 0.015f), look.hatAccent, 0.006f,
            Matrix4x4.CreateRotationX(-0.75f) * Matrix4x4.CreateTranslation(badge));
    }

    static void Ponytail(MeshBuilder m, Vector3 c, Vector3 r, HeroLook look)
    {
        // At this height the tie's centre falls close to the surface of the hair shell, so the
        // ball sits about half sunk in it.
        var tie = c + new Vector3(0f, 0.11f, -r.Z * 1.02f);
        FigureShapes.Ball(m, tie, new Vector3(0.045f), look.hatAccent, 5, 8);
        (Vector3 at, float size)[] tail =
        [
            (tie + new Vector3(0f, 0.0f, -0.07f), 0.075f),
            (tie + new Vector3(0f, -0.1f, -0.12f), 0.07f),
            (tie + new Vector3(0f, -0.22f, -0.12f), 0.058f),
            (tie + new Vector3(0f, -0.32f, -0.09f), 0.04f),
        ];
        // Neighbouring balls overlap, so they read as one tail that swings out, hangs and tapers.
        // Spacing them wider or shrinking them would open gaps.
        foreach (var (at, size) in tail) FigureShapes.Ball(m, at, new Vector3(size * 0.9f, size * 1.15f, size), look.hair, 6, 10);
    }

    static void Spikes(MeshBuilder m, Vector3 c, Vector3 r, Color hair)
    {
        // (yaw from the front, pitch up): a crest over the top that sweeps back.
        (float yaw, float pitch, float length)[] spikes =
        [
            (0f, 62f, 0.15f), (-35f, 55f, 0.13f), (35f, 55f, 0.13f), (0f, 85f, 0.17f),
            (-70f, 45f, 0.12f), (70f, 45f, 0.12f), (-150f, 55f, 0.15f), (150f, 55f, 0.15f),
            (180f, 40f, 0.15f), (-110f, 35f, 0.12f), (110f, 35f, 0.12f), (180f, 70f, 0.16f),
        ];
        foreach (var (yaw, pitch, length) in spikes)
        {
            float y = yaw * Mathf.Deg2Rad, p = pitch * Mathf.Deg2Rad;
            var dir = new Vector3(MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p));
            // At 0.96 of the radii the base lies under the skin and the crop, which hides the
            // cone's open foot line.
            var root = c + dir * r * 0.96f;
            // Spikes lean back a little, as if combed by the wind of the run.
            var axis = Vector3.Normalize(dir + new Vector3(0f, 0.25f, -0.45f));
            // The added lean is shorter than dir, which has length 1, so the sum cannot be zero.
            // For yaw 0 and pitch 62 it is about (0, 1.13, 0.02), almost straight up; spikes at
            // the back point further backwards.
            m.AddCone(root, 0.065f, length, 6, hair, axis);
        }
    }

    static void Hood(MeshBuilder m, HeroBuild b, HeroLook look)
    {
        var c = HeadParts.Centre(b);
        var r = HeadParts.Radii(b);
        var outer = r * 1.12f + new Vector3(0.018f);
        var at = c + new Vector3(0f, 0.01f, -0.03f);
        // A fringe shows under the hood's edge.
        FigureShapes.Shell(m, c, r * 1.04f + new Vector3(0.008f), 60f, 96f, 110f, look.hair, 6, 16);
        // The front cut of 50 degrees stops short of the fringe's 60, and 150 at the back wraps
        // the hood down round the neck.
        FigureShapes.Shell(m, at, outer, 50f, 112f, 150f, look.hat, 9, 22);
        // The lining has the same cut but is 0.012 smaller, with normals turned inward and a
        // darker shade, so the opening looks hollow.
        FigureShapes.Shell(m, at, outer - new Vector3(0.012f), 50f, 112f, 150f, Paint.Shade(look.hat, 0.55f), 9, 22, inward: true);
        for (int side = -1; side <= 1; side += 2)
        {
            // The cords use fixed positions in the head's frame, so they turn with the head and do
            // not scale with it.
            var top = new Vector3(side * 0.07f, -0.1f, 0.17f);
            Shapes.Rod(m, top, top + new Vector3(0f, -0.15f, 0.02f), 0.01f, 4, look.hatAccent);
        }
    }

    static void Crest(MeshBuilder m, Vector3 c, Vector3 r, Color hair)
    {
        // A fin along the middle of the skull, from the forehead over to the nape.
        var outline = new List<Vector2>();
        // The outer edge runs from about 20 degrees above the front to 143, which is 37 above the
        // back, 0.13 outside the skull.
        for (int i = 0; i <= 8; i++)
        {
            float a = Mathf.Lerp(0.35f, 2.5f, i / 8f);
            outline.Add(new Vector2(MathF.Cos(a) * (r.Z + 0.13f), MathF.Sin(a) * (r.Y + 0.13f)));
        }
        // The inner edge goes back the other way so the 18 points form one closed outline without
        // crossing. It lies 0.02 inside the skull to bury the fin's root.
        for (int i = 8; i >= 0; i--)
        {
            float a = Mathf.Lerp(0.35f, 2.5f, i / 8f);
            outline.Add(new Vector2(MathF.Cos(a) * (r.Z - 0.02f), MathF.Sin(a) * (r.Y - 0.02f)));
        }
        // The outline is drawn in the z-y plane: a quarter turn about y lays it along the skull.
        m.AddExtrusion(outline, 0.07f, hair, Paint.Shade(hair, 1.1f), Matrix4x4.CreateRotationY(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(c));
    }
}

using static Tidelark.Game.Content.ObstaclePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// Monorail trains: rounded cars with a sloping nose and a long window band, riding a single
/// concrete beam set flush into the street. Next to the boxy ground trains they read as a
/// different thing at once: no rails, no wheels, a nose instead of a cab face.
/// </summary>
public static class MonorailModels
{
    public const float CarLength = 12f, CarGap = 0.5f, Width = 3.2f, NoseLength = 3.2f;
    const float ShellBottom = 0.75f, ShellTop = 3.25f, ShapeBottom = 0.3f;
    static float RoofTop => TrainModels.RoofTop;

    public static float TrainLength(int cars) => cars * CarLength + (cars - 1) * CarGap;

    public static ObstacleModel Monorail(MonorailBuild build)
    {
        int cars = Math.Max(1, build.cars);
        var d = new ObstacleDraft();
        float total = TrainLength(cars);
        float z0 = -total * 0.5f;
        var falling = build.moving ? TypeFalling.backScene : TypeFalling.back;
        for (int i = 0; i < cars; i++)
        {
            float c0 = z0 + i * (CarLength + CarGap), c1 = c0 + CarLength;
            Car(d, c0, c1, i == 0, i == cars - 1);
            if (i < cars - 1)
                d.body.AddBox(new Vector3(0f, 1.9f, c1 + CarGap * 0.5f), new Vector3(2.5f, 2.2f, CarGap + 0.4f), new BoxColors(Undercarriage));
            d.Part(new ObstaclePart($"Car {i + 1}", new Vector3(0f, (ShapeBottom + RoofTop) * 0.5f, (c0 + c1) * 0.5f),
                new Vector3(Width, RoofTop - ShapeBottom, CarLength), typeFalling: falling, supportSkis: true));
        }
        Beam(d, z0 - build.beamAhead, -z0 + 1f);
        return d.Freeze("Monorail " + cars, ObstacleTags.MonoTrain, total);
    }

    static void Car(ObstacleDraft d, float c0, float c1, bool first, bool last)
    {
        float shell0 = first ? c0 + NoseLength : c0;
        float len = c1 - shell0, cz = (shell0 + c1) * 0.5f;
        d.livery.AddBox(new Vector3(0f, (ShellBottom + ShellTop) * 0.5f, cz), new Vector3(Width, ShellTop - ShellBottom, len), new BoxColors(BodyBase), 0.45f);
        if (first) Nose(d, c0);
        // A walkway along the roof: what the hero lands on.
        d.body.AddBox(new Vector3(0f, (ShellTop + RoofTop) * 0.5f - 0.04f, (c0 + NoseLength * (first ? 0.6f : 0f) + c1) * 0.5f),
            new Vector3(2.3f, RoofTop - ShellTop + 0.08f, c1 - c0 - (first ? NoseLength * 0.6f : 0f) - 0.3f), Paint.Faces(Frame), 0.06f);
        d.body.AddBox(new Vector3(0f, 0.55f, (c0 + c1) * 0.5f), new Vector3(Width - 0.4f, 0.5f, c1 - c0 - 0.6f), new BoxColors(Undercarriage));

        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (Width * 0.5f + 0.006f);
            var outward = new Vector3(side, 0f, 0f);
            float w0 = shell0 + 0.6f, w1 = c1 - 0.6f;
            d.body.AddPanel(new Vector3(x, 2.42f, (w0 + w1) * 0.5f), new Vector2(w1 - w0, 0.8f), outward, Glass);
            d.body.AddPanel(new Vector3(x + side * 0.002f, 2.7f, (w0 + w1) * 0.5f), new Vector2(w1 - w0, 0.2f), outward, GlassSky);
            for (float z = w0 + 1.6f; z < w1 - 0.4f; z += 1.6f)
                d.body.AddPanel(new Vector3(x + side * 0.003f, 2.42f, z), new Vector2(0.12f, 0.8f), outward, Frame);
            // A dark band low on the side and a thin white line over it.
            d.body.AddPanel(new Vector3(x, 1.3f, (shell0 + c1) * 0.5f), new Vector2(len - 0.8f, 0.34f), outward, SteelDark);
            d.body.AddPanel(new Vector3(x, 1.55f, (shell0 + c1) * 0.5f), new Vector2(len - 0.8f, 0.07f), outward, White);
        }
        if (last)
            for (int side = -1; side <= 1; side += 2)
                ObstacleKit.Lamp(d.body, d.glow, new Vector3(side * 1.0f, 1.3f, c1 + 0.02f), Vector3.UnitZ, 0.12f, LampRed);
    }

    /// <summary>The sloping nose: a side profile pushed out across the car, a windscreen on the slope, lamps low on the face.</summary>
    static void Nose(ObstacleDraft d, float zf)
    {
        Vector2[] profile =
        [
            new(0f, ShellBottom + 0.05f), new(0f, 1.5f), new(0.5f, 2.1f), new(2.3f, 3.15f), new(NoseLength + 0.1f, ShellTop), new(NoseLength + 0.1f, ShellBottom + 0.05f),
        ];
        // Profile x runs along the car (+z), y up; the extrusion's depth becomes the width.
        var place = new Matrix4x4(0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, -1f, 0f, 0f, 0f, 0f, 0f, zf, 1f);
        d.livery.AddExtrusion(profile, Width - 0.2f, BodyBase, BodyBase, place);

        // Windscreen on the straight part of the slope.
        Vector3 P(float x, float u, float y) => new(x, y, zf + u);
        var a0 = new Vector2(0.6f, 2.158f);
        var a1 = new Vector2(2.2f, 3.092f);
        // Square to the slope, leaning forward (−z) and up.
        var outward = Vector3.Normalize(new Vector3(0f, a1.X - a0.X, -(a1.Y - a0.Y)));
        var lift = outward * 0.015f;
        float hw = (Width - 0.2f) * 0.5f - 0.25f;
        Shapes.Quad(d.body, P(-hw, a0.X, a0.Y) + lift, P(hw, a0.X, a0.Y) + lift, P(hw, a1.X, a1.Y) + lift, P(-hw, a1.X, a1.Y) + lift, Glass, outward);
        var mid = Vector2.Lerp(a0, a1, 0.72f);
        Shapes.Quad(d.body, P(-hw, mid.X, mid.Y) + lift * 2f, P(hw, mid.X, mid.Y) + lift * 2f, P(hw, a1.X, a1.Y) + lift * 2f, P(-hw, a1.X, a1.Y) + lift * 2f, GlassSky, outward);

        var n = -Vector3.UnitZ;
        d.body.AddPanel(new Vector3(0f, 1.12f, zf - 0.006f), new Vector2(Width - 0.3f, 0.5f), n, SteelDark);
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            var p = new Vector3(x, 1.12f, zf - 0.01f);
            ObstacleKit.Lamp(d.body, d.body, p, n, 0.17f, HeadlightOff);
            d.lights.AddCylinder(p + n * 0.06f, 0.19f, 0.05f, 12, LampWhite, n, Color.white);
        }
    }

    /// <summary>The guide beam set into the street: a pale concrete strip between two dark slots, plain so it can ride along.</summary>
    static void Beam(ObstacleDraft d, float z0, float z1)
    {
        float len = z1 - z0, cz = (z0 + z1) * 0.5f;
        d.body.AddBox(new Vector3(0f, 0.025f, cz), new Vector3(1.9f, 0.05f, len), new BoxColors(Undercarriage), 0f, null, BoxFaces.Top);
        d.body.AddBox(new Vector3(0f, 0.04f, cz), new Vector3(1.1f, 0.08f, len), Paint.Faces(ObstaclePalette.Beam), 0f, null, BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
    }
}

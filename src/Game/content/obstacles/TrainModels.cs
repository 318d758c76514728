using static Tidelark.Game.Content.ObstaclePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// Ground trains: a locomotive with a big windscreen, headlights and a striped nose, and
/// passenger cars behind it, coupled by bellows. The bodywork is one white mesh the livery
/// tints; windows, doors, roof and running gear keep their colours. The roof is where the
/// raised decks are, so a ramp ahead of the train leads onto it.
/// </summary>
public static class TrainModels
{
    public const float RoofTop = Track.Raised;
    public const float CarLength = 11.5f, CarGap = 0.7f, Width = 3.3f, RampLength = 8f;
    /// <summary>Rails sit at the height of the yard's tracks, so the wheels meet them.</summary>
    public const float RailTop = 0.31f, RailOffset = 0.78f;
    const float ShellBottom = 0.95f, ShellTop = 3.2f, ShapeBottom = 0.3f;

    public static float TrainLength(int cars) => cars * CarLength + (cars - 1) * CarGap;

    public static ObstacleModel Ground(TrainBuild build)
    {
        int cars = Math.Max(1, build.cars);
        var d = new ObstacleDraft();
        float trainLen = TrainLength(cars);
        float total = trainLen + (build.ramp ? RampLength : 0f);
        float z0 = -total * 0.5f;
        float front = z0 + (build.ramp ? RampLength : 0f);
        var falling = build.moving ? TypeFalling.backScene : TypeFalling.back;

        for (int i = 0; i < cars; i++)
        {
            float c0 = front + i * (CarLength + CarGap), c1 = c0 + CarLength, cz = (c0 + c1) * 0.5f;
            Car(d, c0, c1, i == 0, i == cars - 1);
            if (i < cars - 1) Coupling(d, c1, c1 + CarGap);
            d.Part(new ObstaclePart($"Car {i + 1}", new Vector3(0f, (ShapeBottom + RoofTop) * 0.5f, cz),
                new Vector3(Width, RoofTop - ShapeBottom, CarLength), typeFalling: falling, supportSkis: true));
        }
        Nose(d, front);
        if (build.ramp) Ramp(d, z0, front);
        if (build.rails) Rails(d, z0 - build.railsAhead, -z0 + 1f);
        string name = (build.ramp ? "Ramp train " : "Train ") + cars;
        return d.Freeze(name, ObstacleTags.GroundTrain, total);
    }

    static void Car(ObstacleDraft d, float c0, float c1, bool first, bool last)
    {
        float len = c1 - c0, cz = (c0 + c1) * 0.5f;
        d.livery.AddBox(new Vector3(0f, (ShellBottom + ShellTop) * 0.5f, cz), new Vector3(Width, ShellTop - ShellBottom, len), new BoxColors(BodyBase), 0.12f);
        d.body.AddBox(new Vector3(0f, (ShellTop + RoofTop) * 0.5f, cz), new Vector3(Width - 0.08f, RoofTop - ShellTop, len - 0.08f), Paint.Faces(Roof), 0.1f);
        for (float z = c0 + 1.2f; z < c1 - 0.6f; z += 2.3f)
            d.body.AddPanel(new Vector3(0f, RoofTop + 0.004f, z), new Vector2(Width - 0.5f, 0.08f), Vector3.UnitY, Paint.Shade(Roof, 0.8f));
        d.body.AddBox(new Vector3(0f, 0.85f, cz), new Vector3(Width - 0.25f, 0.3f, len - 0.3f), new BoxColors(Undercarriage));

        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (Width * 0.5f + 0.006f);
            var outward = new Vector3(side, 0f, 0f);
            // A light band along the car, below the windows.
            d.body.AddPanel(new Vector3(x, 1.5f, cz), new Vector2(len - 0.3f, 0.22f), outward, White);
            d.body.AddPanel(new Vector3(x, 1.28f, cz), new Vector2(len - 0.3f, 0.07f), outward, SteelDark);
            float doorZ0 = c0 + 1.0f, doorZ1 = c1 - 1.0f;
            foreach (float dz in new[] { doorZ0, doorZ1 })
            {
                d.body.AddPanel(new Vector3(x, 2.0f, dz), new Vector2(1.1f, 2.0f), outward, Frame);
                d.body.AddPanel(new Vector3(x + side * 0.002f, 2.45f, dz), new Vector2(0.6f, 0.7f), outward, Glass);
            }
            for (float z = doorZ0 + 1.55f; z < doorZ1 - 1.2f; z += 1.75f)
            {
                d.body.AddPanel(new Vector3(x, 2.35f, z), new Vector2(1.3f, 0.98f), outward, Frame);
                d.body.AddPanel(new Vector3(x + side * 0.002f, 2.22f, z), new Vector2(1.12f, 0.45f), outward, Glass);
                d.body.AddPanel(new Vector3(x + side * 0.002f, 2.6f, z), new Vector2(1.12f, 0.3f), outward, GlassSky);
            }
        }
        // Two bogies, two axles each, the wheels standing on the rails.
        foreach (float bz in new[] { c0 + 2.3f, c1 - 2.3f })
        {
            d.body.AddBox(new Vector3(0f, 0.62f, bz), new Vector3(2.3f, 0.3f, 2.6f), new BoxColors(Undercarriage));
            for (int axle = -1; axle <= 1; axle += 2)
                for (int side = -1; side <= 1; side += 2)
                    d.body.AddCylinder(new Vector3(side * (RailOffset + 0.05f), RailTop + 0.36f, bz + axle * 0.8f), 0.36f, 0.14f, 12, Wheel, Vector3.UnitX, SteelDark);
        }
        if (last)
        {
            // The tail: a door, and red lamps that always glow.
            d.body.AddPanel(new Vector3(0f, 2.0f, c1 + 0.006f), new Vector2(1.0f, 2.0f), Vector3.UnitZ, Frame);
            d.body.AddPanel(new Vector3(0f, 2.45f, c1 + 0.008f), new Vector2(0.6f, 0.6f), Vector3.UnitZ, Glass);
            for (int side = -1; side <= 1; side += 2)
                ObstacleKit.Lamp(d.body, d.glow, new Vector3(side * 1.15f, 1.3f, c1 + 0.05f), Vector3.UnitZ, 0.13f, LampRed);
        }
        if (!first) return;
        // The horns on the cab roof, just proud of the roof line.
        for (int side = -1; side <= 1; side += 2)
            d.body.AddFrustum(new Vector3(side * 0.35f, RoofTop + 0.08f, c0 + 1.2f), 0.05f, 0.14f, 0.45f, 8, Steel, -Vector3.UnitZ);
    }

    /// <summary>The locomotive's face towards the runner: windscreen, striped nose, headlights.</summary>
    static void Nose(ObstacleDraft d, float z)
    {
        var n = -Vector3.UnitZ;
        float f = z - 0.006f;
        d.body.AddPanel(new Vector3(0f, 2.55f, f), new Vector2(Width - 0.3f, 1.2f), n, Frame);
        for (int side = -1; side <= 1; side += 2)
        {
            d.body.AddPanel(new Vector3(side * 0.72f, 2.5f, f - 0.002f), new Vector2(1.3f, 0.55f), n, Glass);
            d.body.AddPanel(new Vector3(side * 0.72f, 2.88f, f - 0.002f), new Vector2(1.3f, 0.3f), n, GlassSky);
        }
        ObstacleKit.StripesZ(d.body, new Vector3(0f, 1.45f, f - 0.001f), Width - 0.2f, 0.95f, -1, Yellow, Black, 0.42f, -1f);
        // Headlights: grey lenses in the body; the bright ones (switched on by the horn) sit just in front.
        foreach (var p in new[] { new Vector3(-1.05f, 1.1f, f), new Vector3(1.05f, 1.1f, f), new Vector3(0f, 3.3f, f) })
        {
            ObstacleKit.Lamp(d.body, d.body, p, n, 0.2f, HeadlightOff);
            d.lights.AddCylinder(p + n * 0.06f, 0.22f, 0.05f, 12, LampWhite, n, Color.white);
        }
        d.body.AddBox(new Vector3(0f, 0.95f, z - 0.25f), new Vector3(2.2f, 0.3f, 0.5f), new BoxColors(Undercarriage));
    }

    static void Coupling(ObstacleDraft d, float z0, float z1)
    {
        float cz = (z0 + z1) * 0.5f, len = z1 - z0 + 0.3f;
        d.body.AddBox(new Vector3(0f, 2.1f, cz), new Vector3(2.3f, 2.3f, len), new BoxColors(Paint.Shade(Undercarriage, 1.3f)));
        d.body.AddBox(new Vector3(0f, 0.95f, cz), new Vector3(0.4f, 0.3f, len + 0.4f), new BoxColors(Undercarriage));
    }

    /// <summary>A steel ramp from the ground at <paramref name="za"/> up to the roof at <paramref name="zb"/>: yellow edges, black treads.</summary>
    static void Ramp(ObstacleDraft d, float za, float zb)
    {
        float run = zb - za, rise = RoofTop;
        d.body.AddPrism(new Vector3(0f, rise * 0.5f, (za + zb) * 0.5f), new Vector3(Width, rise, run),
            new BoxColors(Steel, SteelDark, Undercarriage));
        var slopeNormal = Vector3.Normalize(new Vector3(0f, run, -rise));
        Vector3 On(float x, float z, float lift = 0.012f) => new(x, rise * (z - za) / run + lift, z);
        float hw = Width * 0.5f;
        for (float z = za + 0.4f; z < zb - 0.3f; z += 0.7f)
            Shapes.Quad(d.body, On(-hw + 0.3f, z), On(hw - 0.3f, z), On(hw - 0.3f, z + 0.22f), On(-hw + 0.3f, z + 0.22f), Black, slopeNormal);
        for (int side = -1; side <= 1; side += 2)
        {
            float x0 = side * hw, x1 = side * (hw - 0.25f);
            Shapes.Quad(d.body, On(x0, za), On(x1, za), On(x1, zb), On(x0, zb), Yellow, slopeNormal);
        }
        float len = MathF.Sqrt(run * run + rise * rise);
        const float thick = 0.8f;
        var mid = new Vector3(0f, rise * 0.5f, (za + zb) * 0.5f);
        float pitch = -MathF.Atan2(rise, run) * Mathf.Rad2Deg;
        d.Part(new ObstaclePart("Ramp", mid - slopeNormal * (thick * 0.5f), new Vector3(Width, thick, len),
            TypeBarrier.neverFall, TypeFalling.back, pitch, HeroController.RampTag));
    }

    /// <summary>
    /// Rails of the train's own where the street has none: plain bars with no sleepers, so a
    /// driving train carries them along without it showing.
    /// </summary>
    static void Rails(ObstacleDraft d, float z0, float z1)
    {
        float len = z1 - z0, cz = (z0 + z1) * 0.5f;
        d.body.AddBox(new Vector3(0f, 0.03f, cz), new Vector3(2.8f, 0.06f, len), new BoxColors(RailBed), 0f, null, BoxFaces.Top);
        for (int side = -1; side <= 1; side += 2)
            d.body.AddBox(new Vector3(side * RailOffset, RailTop - 0.08f, cz), new Vector3(0.14f, 0.16f, len), new BoxColors(RailSteel, SteelDark), 0f, null, BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
    }
}

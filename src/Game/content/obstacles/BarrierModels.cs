using static Tidelark.Game.Content.ObstaclePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The three still barriers, one per answer: a knee-high hurdle (jump it), a gate with its bar
/// at head height (roll under it) and a road block too tall for either (change lane). Each
/// faces the runner (−z) with its stripes and shows the same from behind.
/// </summary>
public static class BarrierModels
{
    /// <summary>Up to the hero's chest: lower, a head-on touch would only be a stumble over it.</summary>
    public const float HurdleHeight = 1.6f;
    /// <summary>Underside of the roll gate's bar: above a rolling hero, below a running one.</summary>
    public const float GateBarBottom = 1.55f, GateBarTop = 2.85f, GateHeight = 3.4f;
    /// <summary>Taller than the highest jump reaches.</summary>
    public const float RoadBlockHeight = 5.6f;

    /// <summary>A striped hurdle on two A-frame legs with an amber lamp at each end.</summary>
    public static ObstacleModel Hurdle()
    {
        var d = new ObstacleDraft();
        const float half = 1.75f, boardY = 1.18f, boardH = 0.7f, boardT = 0.12f;
        foreach (float x in new[] { -half + 0.1f, half - 0.1f })
        {
            // A-frame: two splayed tubes, a rubber foot under each.
            for (int s = -1; s <= 1; s += 2)
            {
                var foot = new Vector3(x, 0.05f, s * 0.38f);
                Shapes.Rod(d.body, foot, new Vector3(x, HurdleHeight - 0.05f, 0f), 0.055f, 6, Steel);
                d.body.AddBox(foot, new Vector3(0.16f, 0.1f, 0.22f), new BoxColors(Rubber));
            }
            ObstacleKit.DomeLamp(d.body, d.glow, new Vector3(x, HurdleHeight - 0.06f, 0f), 0.13f, Amber);
        }
        Shapes.Rod(d.body, new Vector3(-half, 0.45f, 0f), new Vector3(half, 0.45f, 0f), 0.045f, 6, SteelDark);
        d.body.AddBox(new Vector3(0f, boardY, 0f), new Vector3(half * 2f, boardH, boardT), new BoxColors(White, White, SteelDark), 0.02f);
        for (int face = -1; face <= 1; face += 2)
            ObstacleKit.StripesZ(d.body, new Vector3(0f, boardY, face * (boardT * 0.5f + 0.004f)), half * 2f - 0.04f, boardH - 0.04f, face, Red, White, 0.42f);
        d.Part(new ObstaclePart("Hurdle", new Vector3(0f, HurdleHeight * 0.5f, 0f), new Vector3(3.5f, HurdleHeight, 0.5f), typeFalling: TypeFalling.front));
        return d.Freeze("Hurdle", ObstacleTags.Barrier, 0.5f);
    }

    /// <summary>Two striped posts and a bar at head height, "duck" chevrons on it; a signal lamp on one post.</summary>
    public static ObstacleModel RollGate()
    {
        var d = new ObstacleDraft();
        const float postX = 1.95f, post = 0.24f, barT = 0.16f;
        float barY = (GateBarBottom + GateBarTop) * 0.5f, barH = GateBarTop - GateBarBottom - 0.1f;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * postX;
            d.body.AddBox(new Vector3(x, GateHeight * 0.5f, 0f), new Vector3(post, GateHeight, post), new BoxColors(Yellow), 0.02f);
            // Black bands round the post.
            for (float y = 0.3f; y < GateHeight - 0.3f; y += 0.6f)
                d.body.AddBox(new Vector3(x, y, 0f), new Vector3(post + 0.01f, 0.28f, post + 0.01f), new BoxColors(Black));
            d.body.AddBox(new Vector3(x, 0.06f, 0f), new Vector3(0.6f, 0.12f, 0.6f), new BoxColors(ConcreteDark));
        }
        d.body.AddBox(new Vector3(0f, barY, 0f), new Vector3(postX * 2f + 0.3f, barH, barT), new BoxColors(Yellow, Yellow, SteelDark), 0.03f);
        for (int face = -1; face <= 1; face += 2)
        {
            float z = face * (barT * 0.5f + 0.004f);
            ObstacleKit.StripesZ(d.body, new Vector3(0f, barY, z), postX * 2f + 0.26f, barH - 0.04f, face, Yellow, Black, 0.5f, -1f);
            // A dark plate with two white chevrons pointing down.
            var plate = new Vector3(0f, barY, face * (barT * 0.5f + 0.012f));
            d.body.AddPanel(plate, new Vector2(1.3f, barH - 0.1f), new Vector3(0f, 0f, face), Black);
            if (face < 0)
            {
                ObstacleKit.Chevron(d.body, plate + new Vector3(-0.3f, 0.08f, -0.01f), 0.48f, true, White);
                ObstacleKit.Chevron(d.body, plate + new Vector3(0.3f, 0.08f, -0.01f), 0.48f, true, White);
            }
        }
        // The signal head on the left post changes colour; an amber lamp sits on the right.
        var head = new Vector3(-postX, GateHeight + 0.35f, 0f);
        d.body.AddBox(head, new Vector3(0.5f, 0.7f, 0.4f), new BoxColors(Black), 0.05f);
        d.signal.AddCylinder(head + new Vector3(0f, 0.05f, -0.22f), 0.17f, 0.06f, 12, Color.white, -Vector3.UnitZ);
        d.signal.AddCylinder(head + new Vector3(0f, 0.05f, 0.22f), 0.17f, 0.06f, 12, Color.white, Vector3.UnitZ);
        ObstacleKit.DomeLamp(d.body, d.glow, new Vector3(postX, GateHeight, 0f), 0.14f, Amber);

        d.Part(new ObstaclePart("Gate bar", new Vector3(0f, barY, 0f), new Vector3(4.0f, GateBarTop - GateBarBottom, 0.4f)));
        for (int side = -1; side <= 1; side += 2)
            d.Part(new ObstaclePart(side < 0 ? "Gate post L" : "Gate post R", new Vector3(side * postX, GateHeight * 0.5f, 0f), new Vector3(0.3f, GateHeight, 0.3f)));
        return d.Freeze("Roll gate", ObstacleTags.Barrier, 0.5f);
    }

    /// <summary>
    /// A concrete block under a big chevron board, a no-entry sign on top and two beacons
    /// flashing red and blue: nobody tries to jump this.
    /// </summary>
    public static ObstacleModel RoadBlock()
    {
        var d = new ObstacleDraft();
        const float w = 3.9f, baseH = 1.1f, depth = 1.0f, boardTop = 4.0f, boardT = 0.2f;
        // Jersey-style base: a wide foot and a narrower top, reflective band across it.
        d.body.AddBox(new Vector3(0f, 0.25f, 0f), new Vector3(w, 0.5f, depth), Paint.Faces(Concrete), 0.04f);
        d.body.AddBox(new Vector3(0f, 0.8f, 0f), new Vector3(w - 0.1f, 0.6f, depth * 0.6f), Paint.Faces(Concrete), 0.06f);
        for (int face = -1; face <= 1; face += 2)
            ObstacleKit.StripesZ(d.body, new Vector3(0f, 0.8f, face * (depth * 0.3f + 0.004f)), w - 0.2f, 0.3f, face, Red, White, 0.5f);
        // The board on two legs.
        for (int side = -1; side <= 1; side += 2)
            d.body.AddBox(new Vector3(side * (w * 0.5f - 0.35f), (baseH + boardTop) * 0.5f, 0f), new Vector3(0.18f, boardTop - baseH, 0.18f), new BoxColors(SteelDark));
        float boardY = (baseH + 0.15f + boardTop) * 0.5f, boardH = boardTop - baseH - 0.15f;
        d.body.AddBox(new Vector3(0f, boardY, 0f), new Vector3(w, boardH, boardT), new BoxColors(White, White, SteelDark), 0.03f);
        for (int face = -1; face <= 1; face += 2)
            ObstacleKit.StripesZ(d.body, new Vector3(0f, boardY, face * (boardT * 0.5f + 0.004f)), w - 0.06f, boardH - 0.06f, face, Red, White, 0.7f);
        // No-entry sign: a red disc with a white bar, on a short post.
        var sign = new Vector3(0f, boardTop + 0.85f, 0f);
        d.body.AddBox(new Vector3(0f, boardTop + 0.2f, 0f), new Vector3(0.14f, 0.4f, 0.14f), new BoxColors(SteelDark));
        d.body.AddCylinder(sign, 0.72f, 0.1f, 24, White, Vector3.UnitZ);
        d.body.AddCylinder(sign, 0.62f, 0.12f, 24, Red, Vector3.UnitZ);
        for (int face = -1; face <= 1; face += 2)
            d.body.AddPanel(sign + new Vector3(0f, 0f, face * 0.065f), new Vector2(0.8f, 0.2f), new Vector3(0f, 0f, face), White);
        // Beacons at the board's top corners: white domes the blinker tints red and blue.
        foreach (var (mesh, x) in new[] { (d.beaconA, -1.55f), (d.beaconB, 1.55f) })
        {
            d.body.AddCylinder(new Vector3(x, boardTop + 0.06f, 0f), 0.2f, 0.12f, 12, Black);
            mesh.AddSphere(new Vector3(x, boardTop + 0.25f, 0f), 0.18f, 6, 12, Color.white);
        }
        d.Part(new ObstaclePart("Road block", new Vector3(0f, RoadBlockHeight * 0.5f, 0f), new Vector3(3.8f, RoadBlockHeight, depth)));
        return d.Freeze("Road block", ObstacleTags.Barrier, depth);
    }
}

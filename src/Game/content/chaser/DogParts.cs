namespace Tidelark.Game.Content;

/// <summary>
/// The guard's dog: a tan and black shepherd built from boxes, balls and tapered limbs. The
/// body with its head is one mesh; each leg and the tail hang from their own joint so the
/// clips can swing them.
/// </summary>
public static class DogParts
{
    public static readonly Color Tan = Paint.Hex(0xB9803F);
    public static readonly Color Saddle = Paint.Hex(0x2A2420);
    public static readonly Color Belly = Paint.Hex(0xE0B57A);
    public static readonly Color Nose = Paint.Hex(0x141212);
    public static readonly Color Collar = Paint.Hex(0xD8372E);

    /// <summary>Height of the hip and shoulder joints over the ground (the trunk's joint); the legs hang this far.</summary>
    public const float LegLength = 0.34f;
    /// <summary>Where the leg joints sit along the body (front +z).</summary>
    public const float FrontZ = 0.3f, BackZ = -0.3f, SideX = 0.11f;
    /// <summary>The tail's joint on the trunk, at the top of the rump.</summary>
    public static readonly Vector3 TailAt = new(0f, 0.14f, -0.42f);

    static Mesh? body, leg, tail;

    public static Mesh Body => body ??= BuildBody();
    public static Mesh Leg => leg ??= BuildLeg();
    public static Mesh Tail => tail ??= BuildTail();

    static Mesh BuildBody()
    {
        var m = new MeshBuilder();
        // In the trunk's frame: its joint sits at leg height over the ground.
        float y = 0.06f;
        // Chest, belly and rump: a long oval trunk, dark saddle on top.
        FigureShapes.Ball(m, new Vector3(0f, y, 0.2f), new Vector3(0.16f, 0.17f, 0.24f), Tan);
        FigureShapes.Ball(m, new Vector3(0f, y - 0.01f, -0.22f), new Vector3(0.15f, 0.15f, 0.24f), Tan);
        FigureShapes.Ball(m, new Vector3(0f, y + 0.07f, -0.02f), new Vector3(0.14f, 0.1f, 0.36f), Saddle);
        FigureShapes.Ball(m, new Vector3(0f, y - 0.07f, 0.05f), new Vector3(0.12f, 0.09f, 0.3f), Belly);
        // Neck, head, muzzle, nose.
        var head = new Vector3(0f, y + 0.27f, 0.47f);
        m.AddFrustum(new Vector3(0f, y + 0.02f, 0.3f), 0.11f, 0.08f, 0.26f, 8, Tan, axis: Vector3.Normalize(new Vector3(0f, 1f, 0.55f)), caps: false);
        FigureShapes.Ball(m, head, new Vector3(0.12f, 0.11f, 0.13f), Tan);
        FigureShapes.Ball(m, head + new Vector3(0f, 0.05f, -0.02f), new Vector3(0.1f, 0.06f, 0.1f), Saddle);
        FigureShapes.Ball(m, head + new Vector3(0f, -0.03f, 0.14f), new Vector3(0.065f, 0.055f, 0.11f), Belly);
        FigureShapes.Ball(m, head + new Vector3(0f, -0.01f, 0.25f), new Vector3(0.03f, 0.025f, 0.025f), Nose);
        for (int side = -1; side <= 1; side += 2)
        {
            // Pricked ears and eyes.
            var ear = head + new Vector3(side * 0.07f, 0.11f, -0.04f);
            m.AddTriangle(ear + new Vector3(-side * 0.045f, 0f, 0f), ear + new Vector3(side * 0.03f, 0f, 0f), ear + new Vector3(side * 0.01f, 0.12f, -0.01f), Saddle);
            m.AddTriangle(ear + new Vector3(side * 0.03f, 0f, 0f), ear + new Vector3(-side * 0.045f, 0f, 0f), ear + new Vector3(side * 0.01f, 0.12f, -0.01f), Saddle);
            FigureShapes.Ball(m, head + new Vector3(side * 0.06f, 0.03f, 0.1f), new Vector3(0.018f, 0.018f, 0.012f), Nose, 4, 6);
        }
        // The red collar.
        m.AddFrustum(new Vector3(0f, y + 0.12f, 0.37f), 0.092f, 0.09f, 0.045f, 10, Collar, axis: Vector3.Normalize(new Vector3(0f, 1f, 0.55f)));
        return m.ToMesh("chaser dog body");
    }

    static Mesh BuildLeg()
    {
        var m = new MeshBuilder();
        FigureShapes.Limb(m, 0.055f, 0.035f, LegLength - 0.03f, Tan, 8);
        FigureShapes.Ball(m, new Vector3(0f, -LegLength + 0.02f, 0.03f), new Vector3(0.045f, 0.025f, 0.06f), Saddle, 4, 8);
        return m.ToMesh("chaser dog leg");
    }

    static Mesh BuildTail()
    {
        var m = new MeshBuilder();
        // Out back and a little up from the rump, bushy at the end.
        var axis = Vector3.Normalize(new Vector3(0f, 0.45f, -1f));
        m.AddFrustum(Vector3.Zero, 0.04f, 0.03f, 0.3f, 8, Saddle, axis: axis);
        FigureShapes.Ball(m, axis * 0.3f, new Vector3(0.045f, 0.045f, 0.06f), Tan, 4, 8);
        return m.ToMesh("chaser dog tail");
    }
}

namespace Tidelark.Game.Content;

/// <summary>
/// The models of the sky and the delivery: the drone that picks the hero up, the balloon it
/// rides, the small plane crossing the sky, the bag and the delivery point. Each mesh is made
/// once and shared by every copy.
/// </summary>
public static class FlightModels
{
    static readonly Color DroneBody = Paint.Hex(0x2f3542), DroneTrim = Paint.Hex(0xffa502), Rotor = Paint.Hex(0xdfe4ea);
    static readonly Color Envelope = Paint.Hex(0xe84118), Stripe = Paint.Hex(0xfbc531), Basket = Paint.Hex(0x8c5a2b);
    static readonly Color PlaneWhite = Paint.Hex(0xf5f6fa), PlaneBlue = Paint.Hex(0x273c75);
    static readonly Color BagBrown = Paint.Hex(0xc0392b), BagStrap = Paint.Hex(0x2d3436);
    static readonly Color PadGreen = Paint.Hex(0x44bd32), PadWhite = Paint.Hex(0xf1f2f6);

    static readonly Lazy<Mesh> drone = new(() => DroneMesh());
    static readonly Lazy<Mesh> balloon = new(() => BalloonMesh());
    static readonly Lazy<Mesh> plane = new(() => PlaneMesh());
    static readonly Lazy<Mesh> bag = new(() => BagMesh());
    static readonly Lazy<Mesh> point = new(() => PointMesh());

    /// <summary>Makes every mesh now (a run's reset) rather than at the first balloon or delivery of a run.</summary>
    public static void Warm()
    {
        _ = drone.Value;
        _ = balloon.Value;
        _ = plane.Value;
        _ = bag.Value;
        _ = point.Value;
    }

    public static GameObject Drone() => Model("FlyCam", drone.Value);
    public static GameObject Balloon() => Model("HotAirBalloon", balloon.Value);
    public static GameObject Plane() => Model("Plane", plane.Value);
    public static GameObject Bag() => Model("Bag", bag.Value);
    public static GameObject DeliveryPoint() => Model("EndBag", point.Value);

    static GameObject Model(string name, Mesh mesh)
    {
        var root = new GameObject(name);
        var child = new GameObject("Mesh");
        child.transform.SetParent(root.transform, false);
        child.AddComponent<MeshFilter>().sharedMesh = mesh;
        child.AddComponent<MeshRenderer>();
        return root;
    }

    static Mesh DroneMesh()
    {
        var m = new MeshBuilder();
        // A flat body with a camera eye in front, four arms and a rotor disc at each tip.
        m.AddBox(Vector3.Zero, new Vector3(0.9f, 0.3f, 0.9f), Paint.Faces(DroneBody), 0.08f);
        m.AddBox(new Vector3(0f, -0.2f, 0.3f), new Vector3(0.3f, 0.2f, 0.25f), Paint.Faces(DroneTrim), 0.04f);
        m.AddSphere(new Vector3(0f, -0.22f, 0.45f), 0.09f, 6, 10, Paint.Hex(0x1e90ff));
        foreach (var (x, z) in new[] { (1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f) })
        {
            var tip = new Vector3(0.85f * x, 0.05f, 0.85f * z);
            Shapes.Rod(m, new Vector3(0.3f * x, 0f, 0.3f * z), tip, 0.06f, 6, DroneBody);
            m.AddCylinder(tip + new Vector3(0f, 0.12f, 0f), 0.45f, 0.03f, 14, Rotor);
            m.AddCylinder(tip + new Vector3(0f, 0.05f, 0f), 0.08f, 0.14f, 8, DroneTrim);
        }
        // The hook the hero holds on to.
        Shapes.Rod(m, new Vector3(0f, -0.15f, -0.1f), new Vector3(0f, -0.9f, -0.1f), 0.04f, 6, BagStrap);
        Shapes.Rod(m, new Vector3(-0.3f, -0.9f, -0.1f), new Vector3(0.3f, -0.9f, -0.1f), 0.05f, 6, DroneTrim);
        return m.ToMesh("FlyCam");
    }

    static Mesh BalloonMesh()
    {
        var m = new MeshBuilder();
        // The envelope high above the hero's hands, a band round it, ropes down to a small basket.
        var top = new Vector3(0f, 4.2f, 0f);
        m.AddSphere(top, 1.9f, 10, 16, Envelope);
        m.AddCylinder(top, 1.93f, 0.5f, 18, Stripe);
        m.AddCylinder(top + new Vector3(0f, -1.9f, 0f), 0.5f, 0.5f, 12, Envelope);
        foreach (var x in new[] { -0.45f, 0.45f })
            Shapes.Rod(m, top + new Vector3(x, -2.0f, 0f), new Vector3(x * 0.8f, 1.2f, 0f), 0.03f, 5, BagStrap);
        m.AddBox(new Vector3(0f, 1.0f, 0f), new Vector3(0.8f, 0.45f, 0.8f), Paint.Faces(Basket), 0.05f);
        return m.ToMesh("HotAirBalloon");
    }

    static Mesh PlaneMesh()
    {
        var m = new MeshBuilder();
        // A small propeller plane pointing along +z.
        m.AddCylinder(Vector3.Zero, 0.55f, 4.2f, 12, PlaneWhite, Vector3.UnitZ);
        m.AddSphere(new Vector3(0f, 0f, 2.1f), 0.55f, 6, 12, PlaneBlue);
        m.AddBox(new Vector3(0f, 0.1f, 0.4f), new Vector3(6.5f, 0.12f, 1.1f), Paint.Faces(PlaneWhite), 0.05f);
        m.AddBox(new Vector3(0f, 0.1f, -1.9f), new Vector3(2.2f, 0.1f, 0.6f), Paint.Faces(PlaneBlue), 0.03f);
        m.AddBox(new Vector3(0f, 0.7f, -1.9f), new Vector3(0.1f, 1.0f, 0.7f), Paint.Faces(PlaneBlue), 0.03f);
        m.AddBox(new Vector3(0f, 0.45f, 1.1f), new Vector3(0.6f, 0.3f, 0.7f), Paint.Faces(Paint.Hex(0x74b9ff)), 0.05f);
        m.AddBox(new Vector3(0f, 0f, 2.7f), new Vector3(1.8f, 0.14f, 0.05f), Paint.Faces(BagStrap));
        return m.ToMesh("Plane");
    }

    static Mesh BagMesh()
    {
        var m = new MeshBuilder();
        // A courier bag with its flap, buckle and shoulder strap.
        m.AddBox(Vector3.Zero, new Vector3(0.5f, 0.45f, 0.25f), Paint.Faces(BagBrown), 0.06f);
        m.AddBox(new Vector3(0f, 0.12f, 0.13f), new Vector3(0.52f, 0.24f, 0.03f), Paint.Faces(Paint.Shade(BagBrown, 0.8f)), 0.02f);
        m.AddBox(new Vector3(0f, 0.02f, 0.15f), new Vector3(0.1f, 0.08f, 0.02f), Paint.Faces(Stripe));
        Shapes.Rod(m, new Vector3(-0.22f, 0.2f, 0f), new Vector3(0f, 0.55f, 0f), 0.03f, 5, BagStrap);
        Shapes.Rod(m, new Vector3(0.22f, 0.2f, 0f), new Vector3(0f, 0.55f, 0f), 0.03f, 5, BagStrap);
        return m.ToMesh("Bag");
    }

    static Mesh PointMesh()
    {
        var m = new MeshBuilder();
        // A round pad across the lanes with a post and a floating marker: the bag goes here.
        m.AddCylinder(new Vector3(0f, 0.05f, 0f), 2.2f, 0.1f, 20, PadGreen);
        m.AddCylinder(new Vector3(0f, 0.11f, 0f), 1.4f, 0.04f, 20, PadWhite);
        Shapes.Rod(m, new Vector3(0f, 0f, 0f), new Vector3(0f, 3.2f, 0f), 0.08f, 6, PadWhite);
        m.AddBox(new Vector3(0f, 3.4f, 0f), new Vector3(1.0f, 0.7f, 0.2f), Paint.Faces(PadGreen), 0.06f);
        m.AddBox(new Vector3(0f, 3.4f, 0.11f), new Vector3(0.5f, 0.4f, 0.02f), Paint.Faces(BagBrown));
        return m.ToMesh("EndBag");
    }
}

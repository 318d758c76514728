using System.Numerics;
using static Tidelark.Engine.Demo.DemoPalette;

namespace Tidelark.Engine.Demo;

/// <summary>
/// One block of track, 30 units long from z = 0: three railway lanes on ballast between low
/// concrete walls, sidewalks and grass beyond. Every block shares this one mesh (and the far
/// version, with half the sleepers: at a distance nobody counts them).
/// </summary>
static class DemoTrackMesh
{
    public static Mesh Build(float length, bool detail = true)
    {
        var b = new MeshBuilder();
        // The camera runs behind everything on the track: backs (+z) and bottoms are never seen.
        var up = BoxFaces.Top | BoxFaces.Front | BoxFaces.Left | BoxFaces.Right;
        float mid = length * 0.5f;
        float tieStep = detail ? 2f : 4f;
        foreach (float lane in DemoWorld.Lanes)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float x = lane + side * 0.78f;
                b.AddBox(new Vector3(x, 0.16f, mid), new Vector3(0.16f, 0.16f, length), new BoxColors(RailTop, Rail), 0f, null,
                    BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
            }
            for (float z = tieStep * 0.5f; z < length; z += tieStep)
                b.AddBox(new Vector3(lane, 0.06f, z), new Vector3(3.0f, 0.14f, 0.55f), new BoxColors(Shade(Tie, 1.1f), Tie), 0f, null, up);
            for (int side = -1; side <= 1; side += 2)
            {
                float x = lane + side * 0.78f;
                if (detail)
                    b.AddBox(new Vector3(x, 0.1f, mid), new Vector3(0.3f, 0.05f, length), new BoxColors(Shade(Rail, 0.8f)), 0f, null,
                        BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
            }
            b.AddBox(new Vector3(lane, -0.04f, mid), new Vector3(4.0f, 0.16f, length), new BoxColors(Ballast, BallastDark), 0f, null,
                BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            // Low wall along the track, then the sidewalk with a bright curb.
            b.AddBox(new Vector3(side * 7.95f, 0.3f, mid), new Vector3(0.7f, 0.8f, length), new BoxColors(Curb, Concrete, ConcreteDark),
                detail ? 0.08f : 0f, null, BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
            b.AddBox(new Vector3(side * 9.6f, 0.02f, mid), new Vector3(2.6f, 0.3f, length), new BoxColors(Sidewalk, ConcreteDark), 0f, null, BoxFaces.Top);
            if (!detail) continue;
            for (float z = 0f; z < length; z += 3f)
                b.AddPanel(new Vector3(side * 9.6f, 0.175f, z + 1.5f), new Vector2(2.5f, 0.08f), Vector3.UnitY, ConcreteDark);
        }
        // Lowest layers last: triangles draw in the order they were added, so what lies on top
        // is drawn first and the depth test skips the ground hidden under it.
        // The bed the three lanes sit on, with darker gravel between the lanes.
        b.AddBox(new Vector3(0f, -0.12f, mid), new Vector3(15.4f, 0.24f, length), new BoxColors(BallastDark), 0f, null, BoxFaces.Top);
        // Ground: grass far out to both sides, under everything.
        b.AddBox(new Vector3(0f, -0.45f, mid), new Vector3(90f, 0.5f, length), new BoxColors(Grass, GrassDark), 0f, null, BoxFaces.Top);
        return b.ToMesh(detail ? "demo track block" : "demo track block far");
    }
}

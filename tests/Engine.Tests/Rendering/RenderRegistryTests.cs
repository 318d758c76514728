/*
 * Covers what the renderer side keeps up to date between frames: the list of live renderers, the
 * cached world bounds, the mesh chosen by distance, and `Camera.main`. The first three tests build
 * their objects through `Renderer`, which makes a unit box with a filter and a renderer. The
 * registry and the world are static, so each test calls `World.Reset` before it creates anything
 * and again at its end.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Rendering;

public class RenderRegistryTests
{
    /// <summary>
    /// The filter gets its mesh before the renderer is added. The unit box is centred on the
    /// object, which the expected centres and radii below rely on.
    /// </summary>
    static MeshRenderer Renderer(string name, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One, new Color(1f, 1f, 1f, 1f));
        go.AddComponent<MeshFilter>().sharedMesh = b.ToMesh(name);
        return go.AddComponent<MeshRenderer>();
    }

    static bool Listed(MeshRenderer r)
    {
        var list = RenderRegistry.Renderers;
        for (int i = 0; i < list.Count; i++) if (list[i] == r) return true;
        return false;
    }

    [Fact]
    public void Renderers_are_listed_exactly_while_enabled_in_an_active_hierarchy()
    {
        World.Reset();
        var parent = new GameObject("Block");
        var a = Renderer("a", parent.transform);
        var b = Renderer("b", parent.transform);
        var c = Renderer("c");
        // An exact count, which holds only because the reset emptied the registry first.
        Assert.Equal(3, RenderRegistry.Renderers.Count);

        parent.SetActive(false);               // a whole terrain block leaves
        Assert.False(Listed(a)); Assert.False(Listed(b)); Assert.True(Listed(c));
        // With `a` and `b` already out through their parent, switching off the component alone
        // must empty the list.
        c.enabled = false;
        Assert.Equal(0, RenderRegistry.Renderers.Count);
        parent.SetActive(true);
        c.enabled = true;
        Assert.True(Listed(a) && Listed(b) && Listed(c));
        Assert.Equal(3, RenderRegistry.Renderers.Count);

        World.DestroyImmediate(a.gameObject);
        Assert.False(Listed(a));
        Assert.True(Listed(b) && Listed(c));
        World.Reset();
        Assert.Equal(0, RenderRegistry.Renderers.Count);
    }

    [Fact]
    public void Cached_world_bounds_follow_the_transform_and_the_mesh()
    {
        World.Reset();
        var parent = new GameObject("Block");
        var r = Renderer("crate", parent.transform);
        r.transform.localPosition = new Vector3(0f, 1f, 0f);
        parent.transform.localPosition = new Vector3(0f, 0f, 30f);
        Assert.True(r.RefreshCache());
        // The box is centred on its object, so the centre is the sum of the offsets: (0,1,0) +
        // (0,0,30).
        Assert.Equal(new Vector3(0f, 1f, 30f), r.worldCenter);

        parent.transform.localPosition = new Vector3(0f, 0f, 10f);   // the stream moves the block
        r.RefreshCache();
        Assert.Equal(new Vector3(0f, 1f, 10f), r.worldCenter);

        var bigger = new MeshBuilder();
        // The mesh now has its own centre, (2,0,0), which is added to the object's (0,1,10). Its
        // half size is 1 on each axis, so the radius is the square root of 3.
        bigger.AddBox(new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 2f), new Color(1f, 1f, 1f, 1f));
        r.GetComponent<MeshFilter>()!.sharedMesh = bigger.ToMesh("bigger");
        r.RefreshCache();
        Assert.Equal(new Vector3(2f, 1f, 10f), r.worldCenter);
        Assert.Equal(MathF.Sqrt(3f), r.worldRadius, 4);
        World.Reset();
    }

    [Fact]
    public void Far_renderers_switch_to_their_stand_in_and_then_drop_out()
    {
        World.Reset();
        var r = Renderer("house");
        var far = new MeshBuilder();
        far.AddBox(Vector3.Zero, Vector3.One, new Color(1f, 1f, 1f, 1f));
        r.lodMesh = far.ToMesh("house far");
        r.lodDistance = 50f;
        r.cullDistance = 120f;
        Assert.True(r.RefreshCache());
        // The switch comes only past `lodDistance`, so 50 still gives the full mesh. The far limit
        // is `cullDistance` plus the radius: a unit box has a radius of about 0.866, so it drops
        // out near 120.87.
        var cases = new (float distance, Mesh? expected)[]
        {
            (10f, r.mesh), (50f, r.mesh), (50.5f, r.lodMesh), (120f, r.lodMesh),
            (120f + r.worldRadius - 0.01f, r.lodMesh), (120f + r.worldRadius + 0.01f, null),
        };
        foreach (var (distance, expected) in cases) Assert.Same(expected, r.MeshAtDistance(distance));
        // At 80 the far mesh would be chosen, but once it is destroyed the full mesh is drawn
        // instead of nothing.
        r.lodMesh.Destroy();
        Assert.Same(r.mesh, r.MeshAtDistance(80f));
        World.Reset();
    }

    [Fact]
    public void Main_camera_prefers_the_tagged_one_and_falls_back_to_the_first()
    {
        World.Reset();
        Assert.Null(Camera.main);
        // Creation order matters: the untagged camera comes first, so `tagged` can win only by its
        // tag.
        var first = new GameObject("Minimap").AddComponent<Camera>();
        var tagged = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var later = new GameObject("Other").AddComponent<Camera>();
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        // An inactive object takes its camera out of the choice just as a disabled component does,
        // so the next one in line is used.
        first.gameObject.SetActive(false);
        Assert.Same(later, Camera.main);
        tagged.enabled = true;
        Assert.Same(tagged, Camera.main);
        World.Reset();
    }
}

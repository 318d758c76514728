using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The show room the collection draws its entry in: a floor, a lit podium and a backdrop
/// placed in front of the menu camera, so the street is out of sight, and a turntable that
/// carries the shown model round and round. Built once, shown while the page is open.
/// </summary>
public sealed class CollectionStage : MonoBehaviour
{
    /// <summary>Where the model stands, in the camera's frame: a little above the view's centre, close in.</summary>
    public Vector3 standInCamera = new(0f, 0.6f, 5.6f);
    /// <summary>How high the model's middle is over its feet (the podium rises under the feet).</summary>
    public float modelHalfHeight = 1.1f;
    /// <summary>How high over the podium and how much larger a ride is shown (a board is small and flat).</summary>
    public float rideLift = 0.9f, rideScale = 1.6f;
    /// <summary>Degrees a second the turntable turns.</summary>
    public float turnSpeed = 40f;

    public Transform? turntable;
    GameObject? shown;
    float angle;

    /// <summary>The model on the turntable now (null when none).</summary>
    public GameObject? Shown => shown != null && !shown.IsDestroyed ? shown : null;

    /// <summary>Puts the stage in front of the camera, level, facing it.</summary>
    public void PlaceBefore(Transform camera)
    {
        var centre = camera.TransformPoint(standInCamera);
        var feet = centre - new Vector3(0f, modelHalfHeight, 0f);
        var look = camera.forward;
        float yaw = MathF.Atan2(look.X, look.Z);
        transform.position = feet;
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }

    /// <summary>Shows a fresh model on the turntable (the previous one goes), turned to face the camera.</summary>
    public void Show(GameObject? model)
    {
        Clear();
        if (model == null || turntable == null) return;
        shown = model;
        model.transform.SetParent(turntable, false);
        model.transform.localPosition = Vector3.Zero;
        model.transform.localRotation = Quaternion.Identity;
        angle = 180f;
        ApplyAngle();
    }

    /// <summary>The model hops up in size and settles: it was just bought or put on trial.</summary>
    public void Celebrate()
    {
        if (turntable == null) return;
        turntable.localScale = new Vector3(1.18f);
        Tween.LocalScale(turntable, Vector3.One, 0.45f, Ease.OutBack, unscaled: true).SetTarget(turntable);
        angle = 180f;
        ApplyAngle();
    }

    public void Clear()
    {
        if (shown != null && !shown.IsDestroyed) Destroy(shown);
        shown = null;
    }

    public override void Update()
    {
        if (turntable == null) return;
        // The page is a menu: it turns on unscaled time, so a paused clock does not stop it.
        angle = Mathf.Repeat(angle + turnSpeed * Time.unscaledDeltaTime, 360f);
        ApplyAngle();
    }

    void ApplyAngle()
    {
        if (turntable != null) turntable.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Mathf.Deg2Rad);
    }

    /// <summary>The stage's objects: floor, podium, backdrop and the empty turntable.</summary>
    public static CollectionStage Build()
    {
        var root = new GameObject("CollectionStage");
        var stage = root.AddComponent<CollectionStage>();

        var room = new MeshBuilder();
        var floorTop = new Color(0.16f, 0.24f, 0.46f, 1f);
        var floorFar = new Color(0.1f, 0.14f, 0.32f, 1f);
        // A wide floor a little under the podium's top, reaching past the backdrop.
        float floorY = -0.18f;
        room.AddDisc(new Vector3(0f, floorY, 2f), 26f, 48, floorTop, floorFar);
        Backdrop(room);
        Mesh(root.transform, "Room", room.ToMesh("CollectionRoom"), unlit: true);

        // A soft halo on the backdrop behind the model, and a spotlight pool round the podium.
        var halo = new MeshBuilder();
        // Both windings, so the halo shows whichever way the culling takes it.
        for (int side = -1; side <= 1; side += 2)
        {
            var face = Matrix4x4.CreateRotationX(side * MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(0f, 2.2f, 6.9f);
            halo.AddDisc(Vector3.Zero, 4.2f, 48, new Color(0.55f, 0.8f, 1f, 0.5f), new Color(0.4f, 0.6f, 1f, 0f), face);
        }
        halo.AddDisc(new Vector3(0f, floorY + 0.003f, 0f), 3.4f, 48, new Color(0.5f, 0.7f, 1f, 0.3f), new Color(0.5f, 0.7f, 1f, 0f));
        Mesh(root.transform, "Halo", halo.ToMesh("CollectionHalo"), unlit: true).transparent = true;

        var podium = new MeshBuilder();
        podium.AddCylinder(new Vector3(0f, floorY * 0.5f - 0.01f, 0f), 1.05f, -floorY, 40, Paint.Hex(0x233A6E));
        podium.AddDisc(new Vector3(0f, 0.002f, 0f), 1.05f, 40, Paint.Hex(0x6FD3FF), Paint.Hex(0x2F6FD0));
        podium.AddDisc(new Vector3(0f, 0.004f, 0f), 0.82f, 40, Paint.Hex(0x3B5EA8), Paint.Hex(0x4E86E0));
        Mesh(root.transform, "Podium", podium.ToMesh("CollectionPodium"), unlit: false);

        var glow = new MeshBuilder();
        glow.AddDisc(new Vector3(0f, floorY + 0.005f, 0f), 1.9f, 40, new Color(0.45f, 0.8f, 1f, 0.55f), new Color(0.45f, 0.8f, 1f, 0f));
        var glowRenderer = Mesh(root.transform, "Glow", glow.ToMesh("CollectionGlow"), unlit: true);
        glowRenderer.transparent = true;

        stage.turntable = new GameObject("Turntable", root.transform).transform;
        root.SetActive(false);
        return stage;
    }

    /// <summary>A tall wall behind the podium: a light band at the floor fading to deep blue overhead.</summary>
    static void Backdrop(MeshBuilder m)
    {
        const float z = 7f, halfWidth = 16f, bottom = -0.2f, top = 16f;
        const int bands = 24;
        var low = Paint.Hex(0x4B8BE6);
        var high = Paint.Hex(0x101A44);
        var n = new Vector3(0f, 0f, -1f);
        for (int i = 0; i < bands; i++)
        {
            float t0 = i / (float)bands, t1 = (i + 1) / (float)bands;
            // Most of the change happens low down, where the backdrop meets the floor.
            var c0 = Color.Lerp(low, high, MathF.Sqrt(t0));
            var c1 = Color.Lerp(low, high, MathF.Sqrt(t1));
            Band(m, z, halfWidth, Mathf.Lerp(bottom, top, t0), Mathf.Lerp(bottom, top, t1), c0, c1, n);
        }
    }

    static void Band(MeshBuilder m, float z, float halfWidth, float y0, float y1, Color c0, Color c1, Vector3 n)
    {
        int a = m.AddVertex(new Vector3(-halfWidth, y0, z), n, c0);
        int b = m.AddVertex(new Vector3(halfWidth, y0, z), n, c0);
        int c = m.AddVertex(new Vector3(halfWidth, y1, z), n, c1);
        int d = m.AddVertex(new Vector3(-halfWidth, y1, z), n, c1);
        m.AddTriangle(a, c, b);
        m.AddTriangle(a, d, c);
    }

    static MeshRenderer Mesh(Transform parent, string name, Mesh mesh, bool unlit)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.unlit = unlit;
        r.receiveFog = false;
        r.castShadow = false;
        return r;
    }
}

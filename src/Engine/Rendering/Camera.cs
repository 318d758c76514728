using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The view into the world. Looks along its transform's +z with +y up and +x to the right
/// (the game's left-handed frame); the view and projection matrices keep that frame, so
/// nothing is mirrored on the way to the screen.
/// </summary>
public sealed class Camera : Component, IRenderListItem
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 400f;
    /// <summary>Fills the canvas where the sky gradient is switched off.</summary>
    public Color backgroundColor = new(0.55f, 0.75f, 0.95f, 1f);
    /// <summary>Width over height of the area drawn; the desktop host sets it from the canvas (9:16).</summary>
    public float aspect = 1080f / 1920f;

    int IRenderListItem.ListSlot { get; set; } = -1;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? main
    {
        get
        {
            var list = RenderRegistry.Cameras;
            Camera? first = null;
            Camera? tagged = null;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                // Registration order is not creation order after removals; pick by a stable key.
                if (c.gameObject.tag == "MainCamera" && (tagged == null || c.order < tagged.order)) tagged = c;
                if (first == null || c.order < first.order) first = c;
            }
            return tagged ?? first;
        }
    }

    static int nextOrder;
    readonly int order = Interlocked.Increment(ref nextOrder);

    public override void OnEnable() => RenderRegistry.Cameras.Add(this);
    public override void OnDisable() => RenderRegistry.Cameras.Remove(this);
    public override void OnDestroy() => RenderRegistry.Cameras.Remove(this);

    /// <summary>World to view: the inverse of the camera's position and rotation (scale ignored).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            var m = Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
            Matrix4x4.Invert(m, out var inv);
            return inv;
        }
    }

    /// <summary>View to clip for this camera's aspect; clip w is the view depth.</summary>
    public Matrix4x4 projectionMatrix => Projection(fieldOfView, aspect, nearClipPlane, farClipPlane);

    /// <summary>
    /// Perspective for a view space looking along +z: clip = (x·f/aspect, y·f, depth mapped
    /// to −w..w between near and far, w = z). Row-vector convention, as System.Numerics uses.
    /// </summary>
    public static Matrix4x4 Projection(float fovDegrees, float aspect, float near, float far)
    {
        fovDegrees = Mathf.Clamp(fovDegrees, 1f, 179f);
        if (!(aspect > 0f)) aspect = 1f;
        if (!(near > 0f)) near = 0.01f;
        if (!(far > near)) far = near + 1f;
        float f = 1f / MathF.Tan(fovDegrees * Mathf.Deg2Rad * 0.5f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>
    /// Where a world point shows on the canvas: x, y in 0..1 from the bottom-left, z the view
    /// depth (negative behind the camera). The curved-horizon bend is applied, so labels stay
    /// on what they follow.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        clip = CurvedWorld.BendClip(clip);
        if (MathF.Abs(clip.W) < 1e-6f) return new Vector3(0.5f, 0.5f, view.Z);
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, view.Z);
    }
}

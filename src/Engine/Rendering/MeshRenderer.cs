using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Draws the mesh of the <see cref="MeshFilter"/> on the same object with the object's world
/// matrix. Registers itself while enabled in an active hierarchy, so the backend walks only
/// what is visible instead of the whole scene graph.
/// </summary>
public sealed class MeshRenderer : Component, IRenderListItem
{
    /// <summary>Multiplies the vertex colours (alpha too: see <see cref="transparent"/>).</summary>
    public Color color = new(1f, 1f, 1f, 1f);
    /// <summary>Only read by blob-shadow helpers; there are no cast shadows on this renderer.</summary>
    public bool castShadow = true;
    public bool receiveFog = true;
    /// <summary>Vertex colour as is, no sun or ambient: signs, sky-line decorations.</summary>
    public bool unlit;
    /// <summary>Glows: unlit, and the fog takes only part of it, so lamps and headlights read from afar.</summary>
    public bool emissive;
    /// <summary>Blended with what is behind, drawn after the opaque pass without writing depth.</summary>
    public bool transparent;

    /// <summary>A lighter stand-in drawn when the object's centre is farther than <see cref="lodDistance"/> from the camera.</summary>
    public Mesh? lodMesh;
    public float lodDistance = float.PositiveInfinity;
    /// <summary>Not drawn at all once its nearest point is farther than this from the camera.</summary>
    public float cullDistance = float.PositiveInfinity;

    /// <summary>Shared look: its colour multiplies <see cref="color"/>. Changing it changes every user.</summary>
    public Material? sharedMaterial;

    /// <summary>This renderer's own material: the shared one is copied on first use, as scripts expect.</summary>
    public Material material
    {
        get
        {
            if (sharedMaterial == null) sharedMaterial = new Material(name + " (instance)");
            else if (!ownsMaterial) sharedMaterial = sharedMaterial.Clone();
            ownsMaterial = true;
            return sharedMaterial;
        }
        set { sharedMaterial = value; ownsMaterial = true; }
    }

    bool ownsMaterial;

    /// <summary>The colour the draw uses: the tint times the material's colour.</summary>
    public Color drawColor => sharedMaterial == null ? color : color * sharedMaterial.color;

    MeshFilter? filter;
    int IRenderListItem.ListSlot { get; set; } = -1;

    // The culler's cache: rebuilt only when the transform (or an ancestor) or the mesh moved.
    internal int cachedTransformVersion = int.MinValue;
    internal int cachedMeshVersion = int.MinValue;
    /// <summary>The mesh the cached values were made for.</summary>
    public Mesh? cachedMesh { get; private set; }

    /// <summary>World matrix as of the last <see cref="RefreshCache"/>.</summary>
    public Matrix4x4 worldMatrix;
    /// <summary>Inverse transpose of the world matrix, for normals under non-uniform scale.</summary>
    public Matrix4x4 normalMatrix;
    /// <summary>World-space bounding sphere of the mesh.</summary>
    public Vector3 worldCenter;
    public float worldRadius;

    public Mesh? mesh
    {
        get
        {
            if (filter == null || filter.IsDestroyed) filter = IsAttached ? gameObject.GetComponent<MeshFilter>() : null;
            return filter?.sharedMesh;
        }
    }

    /// <summary>
    /// The mesh to draw when the camera is this far from the bounds' centre (radius: the
    /// bounds' radius): null past <see cref="cullDistance"/>, the stand-in past
    /// <see cref="lodDistance"/>, else the mesh. Call after <see cref="RefreshCache"/>.
    /// </summary>
    public Mesh? MeshAtDistance(float distance)
    {
        if (distance - worldRadius > cullDistance) return null;
        var lod = lodMesh;
        if (lod != null && distance > lodDistance && !lod.isDestroyed && lod.triangleCount > 0) return lod;
        return cachedMesh;
    }

    public override void OnEnable() => RenderRegistry.Renderers.Add(this);
    public override void OnDisable() => RenderRegistry.Renderers.Remove(this);
    public override void OnDestroy() => RenderRegistry.Renderers.Remove(this);

    /// <summary>Brings the cached matrices and bounds up to date; false when there is nothing to draw.</summary>
    public bool RefreshCache()
    {
        var m = mesh;
        if (m == null || m.isDestroyed || m.triangleCount == 0) return false;
        var t = transform;
        if (t.version == cachedTransformVersion && m == cachedMesh && m.version == cachedMeshVersion) return true;
        worldMatrix = t.localToWorldMatrix;
        normalMatrix = NormalMatrix.Of(worldMatrix);
        var b = m.bounds.Transformed(worldMatrix);
        worldCenter = b.center;
        worldRadius = b.extents.Length();
        cachedTransformVersion = t.version;
        cachedMesh = m;
        cachedMeshVersion = m.version;
        return true;
    }
}

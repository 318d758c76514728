using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Position, rotation and scale in a parent chain. World values are cached and recomputed
/// lazily: a write marks this transform and its subtree dirty, a read rebuilds only what it needs.
/// </summary>
public sealed class Transform : Component
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Transform? parentT;
    readonly List<Transform> children = new();
    Matrix4x4 world = Matrix4x4.Identity;
    Quaternion worldRot = Quaternion.Identity;
    bool dirty = true;

    /// <summary>Bumped on every change to this transform or an ancestor; renderers use it to skip work.</summary>
    public int version { get; private set; }

    internal Transform() { }

    public Transform? parent
    {
        get => parentT;
        set => SetParent(value, true);
    }

    /// <summary>True when this transform is <paramref name="ancestor"/> or sits anywhere below it.</summary>
    public bool IsChildOf(Transform? ancestor)
    {
        if (ancestor == null) return false;
        for (var t = this; t != null; t = t.parent)
            if (t == ancestor) return true;
        return false;
    }

    public int childCount => children.Count;

    /// <summary>Makes room for that many children, so parenting up to that many later does not grow the list.</summary>
    public void EnsureChildCapacity(int count) => children.EnsureCapacity(count);
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    public Transform root { get { var t = this; while (t.parentT != null) t = t.parentT; return t; } }

    public Vector3 localPosition
    {
        get => localPos;
        set { if (!Mathf.IsFinite(value)) { Log.Warn($"ignored non-finite position on '{gameObject.name}'"); return; } localPos = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set { if (!float.IsFinite(value.W) || !float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z)) return; localRot = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { if (!Mathf.IsFinite(value)) return; localScl = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => Euler.ToEuler(localRot);
        set => localRotation = Euler.FromEuler(value);
    }

    public Matrix4x4 localToWorldMatrix { get { Refresh(); return world; } }

    public Matrix4x4 worldToLocalMatrix
    {
        get { Matrix4x4.Invert(localToWorldMatrix, out var inv); return inv; }
    }

    public Vector3 position
    {
        get { Refresh(); return world.Translation; }
        set
        {
            if (!Mathf.IsFinite(value)) { Log.Warn($"ignored non-finite position on '{gameObject.name}'"); return; }
            localPosition = parentT == null ? value : parentT.InverseTransformPoint(value);
        }
    }

    public Quaternion rotation
    {
        get { Refresh(); return worldRot; }
        set
        {
            localRotation = parentT == null ? value : Quaternion.Inverse(parentT.rotation) * value;
        }
    }

    public Vector3 eulerAngles
    {
        get => Euler.ToEuler(rotation);
        set => rotation = Euler.FromEuler(value);
    }

    /// <summary>Scale as seen from the world, ignoring shear (as engines usually report it).</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentT; p != null; p = p.parentT) s *= p.localScl;
            return s;
        }
    }

    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = LookRotation(value, Vector3.UnitY); }
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentT) return;
        for (var p = newParent; p != null; p = p.parentT)
            if (p == this) { Log.Warn($"refused to parent '{gameObject.name}' under its own child"); return; }

        Vector3 wp = default; Quaternion wr = default; Vector3 ws = default;
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }

        bool wasRoot = parentT == null;
        parentT?.children.Remove(this);
        parentT = newParent;
        newParent?.children.Add(this);
        gameObject.OnParentChanged(wasRoot);

        if (worldPositionStays)
        {
            // A parent scaled to nothing has no local point for the old world point (the
            // inverse is all NaN): keep the local position rather than poison the subtree.
            var lp = newParent == null ? wp : newParent.InverseTransformPoint(wp);
            if (Mathf.IsFinite(lp)) localPos = lp;
            localRot = newParent == null ? wr : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * wr);
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScl = new Vector3(ps.X != 0 ? ws.X / ps.X : ws.X, ps.Y != 0 ? ws.Y / ps.Y : ws.Y, ps.Z != 0 ? ws.Z / ps.Z : ws.Z);
        }
        MarkDirty();
    }

    public int GetSiblingIndex() => parentT?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parentT == null) return;
        parentT.children.Remove(this);
        parentT.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parentT == null) return;
        parentT.children.Remove(this);
        parentT.children.Insert(0, this);
    }

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'. Null when missing.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        // Walked a name at a time over the path itself: a lookup builds no strings.
        Transform? current = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var c in current.children)
                if (part.SequenceEqual(c.gameObject.name)) { next = c; break; }
            if (next == null || slash < 0) return next;
            current = next;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Depth-first search of the whole subtree for a name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.gameObject.name == name) return c;
            var hit = c.FindDeep(name);
            if (hit != null) return hit;
        }
        return null;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public void Translate(Vector3 delta, bool relativeToSelf = false)
    {
        if (relativeToSelf) delta = TransformDirection(delta);
        position += delta;
    }

    public void Rotate(Vector3 eulerDegrees, bool relativeToSelf = true)
    {
        var q = Euler.FromEuler(eulerDegrees);
        if (relativeToSelf) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - position;
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Rotation whose +z looks along forward with +y as close to up as possible (left-handed game frame: +x right).</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    void MarkDirty()
    {
        version++;
        if (dirty) { MarkChildren(); return; }
        dirty = true;
        MarkChildren();
    }

    void MarkChildren()
    {
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void Refresh()
    {
        if (!dirty) return;
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentT == null) { world = local; worldRot = localRot; }
        else
        {
            world = local * parentT.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentT.rotation * localRot);
        }
        dirty = false;
    }
}

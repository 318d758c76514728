using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Blends what the playing clips of one player want into the transforms they drive. Each clip
/// adds its sample with a weight; <see cref="Apply"/> then writes every touched channel once.
/// When the weights of a channel add up to less than 1 the rest goes to the value the channel
/// has now, which is what makes a cross-fade start from the current pose; above 1 they are
/// normalised. Euler keys are composed per clip (unkeyed axes keep the bone's rest angle) and
/// the resulting rotations are blended as quaternions.
/// </summary>
sealed class PoseMixer(Transform root)
{
    sealed class TransformSlot(Transform t, Vector3 restEuler)
    {
        public readonly Transform t = t;
        public readonly Vector3 restEuler = restEuler;
        public Vector3 pos, posW, scale, scaleW;
        public Vector4 rot;
        public float rotW;
        public Vector3 euler;
        public bool eulerOpen;
    }

    sealed class PropertySlot(object target, FloatProperty property)
    {
        public readonly object target = target;
        public readonly FloatProperty property = property;
        public float sum, weight;
        public bool dead;
    }

    readonly Dictionary<AnimationClip, ClipBinding> bindings = new();
    readonly List<TransformSlot> transforms = new();
    readonly List<PropertySlot> properties = new();
    // Rest angles outlive rebinds: captured again later they would pick up an animated pose.
    readonly Dictionary<Transform, Vector3> restEulers = new();
    bool stale;

    /// <summary>The cached binding of the clip to this object, built on first use or after the clip changed.</summary>
    public ClipBinding Bind(AnimationClip clip)
    {
        if (stale) Clear();
        if (bindings.TryGetValue(clip, out var b) && b.version == clip.version)
        {
            if (b.unreported != null) { foreach (var w in b.unreported) Log.Warn(w); b.unreported = null; }
            return b;
        }
        b = Build(clip, quiet: false);
        bindings[clip] = b;
        return b;
    }

    /// <summary>
    /// Binds a clip ahead of its first play, so starting it later costs nothing. A path it
    /// cannot find is only reported when the clip is really played.
    /// </summary>
    public void Prepare(AnimationClip clip)
    {
        if (stale) Clear();
        if (bindings.TryGetValue(clip, out var b) && b.version == clip.version) return;
        bindings[clip] = Build(clip, quiet: true);
    }

    /// <summary>Drops every binding: the next frame finds the paths again (after a rig was rebuilt).</summary>
    public void Rebind() => stale = true;

    void Clear()
    {
        stale = false;
        bindings.Clear();
        transforms.Clear();
        properties.Clear();
        var dead = new List<Transform>();
        foreach (var t in restEulers.Keys) if (t.IsDestroyed) dead.Add(t);
        foreach (var t in dead) restEulers.Remove(t);
    }

    ClipBinding Build(AnimationClip clip, bool quiet)
    {
        List<string>? held = null;
        var curves = clip.CurveList;
        var slot = new int[curves.Count];
        var isProperty = new bool[curves.Count];
        var rotations = new List<int>();
        for (int i = 0; i < curves.Count; i++)
        {
            var c = curves[i];
            slot[i] = -1;
            var t = c.path.Length == 0 ? root : root.Find(c.path);
            if (t == null)
            {
                Warn(ref held, quiet, $"clip '{clip.name}': no child '{c.path}' under '{root.gameObject.name}'");
                continue;
            }
            if (c.property == null)
            {
                int s = TransformSlotOf(t);
                slot[i] = s;
                if (c.prop.Group() == 1 && !rotations.Contains(s)) rotations.Add(s);
                continue;
            }
            var target = c.property.Resolve(t.gameObject);
            if (target == null)
            {
                Warn(ref held, quiet, $"clip '{clip.name}': '{t.gameObject.name}' has no target for its {c.property.Describe()}");
                continue;
            }
            slot[i] = PropertySlotOf(target, c.property);
            isProperty[i] = true;
        }
        return new ClipBinding(clip, slot, isProperty, rotations.ToArray()) { unreported = held };
    }

    static void Warn(ref List<string>? held, bool quiet, string message)
    {
        if (quiet) (held ??= new()).Add(message);
        else Log.Warn(message);
    }

    int TransformSlotOf(Transform t)
    {
        for (int i = 0; i < transforms.Count; i++) if (transforms[i].t == t) return i;
        if (!restEulers.TryGetValue(t, out var rest))
        {
            rest = t.localEulerAngles;
            restEulers[t] = rest;
        }
        transforms.Add(new TransformSlot(t, rest));
        return transforms.Count - 1;
    }

    int PropertySlotOf(object target, FloatProperty property)
    {
        for (int i = 0; i < properties.Count; i++)
            if (ReferenceEquals(properties[i].target, target) && Equals(properties[i].property.Key, property.Key)) return i;
        properties.Add(new PropertySlot(target, property));
        return properties.Count - 1;
    }

    /// <summary>Adds the clip's pose at clip time with a weight.</summary>
    public void Add(ClipBinding b, float time, float weight)
    {
        if (!(weight > 0f)) return;
        var curves = b.clip.CurveList;
        if (curves.Count != b.slot.Length) return; // clip changed after binding; the next Bind rebuilds
        for (int i = 0; i < curves.Count; i++)
        {
            int s = b.slot[i];
            if (s < 0) continue;
            var c = curves[i];
            float v = c.curve.Evaluate(time);
            if (b.isProperty[i])
            {
                var p = properties[s];
                p.sum += weight * v;
                p.weight += weight;
                continue;
            }
            var ts = transforms[s];
            int axis = c.prop.Axis();
            switch (c.prop.Group())
            {
                case 0:
                    Component(ref ts.pos, axis) += weight * v;
                    Component(ref ts.posW, axis) += weight;
                    break;
                case 1:
                    if (!ts.eulerOpen) { ts.euler = ts.restEuler; ts.eulerOpen = true; }
                    Component(ref ts.euler, axis) = v;
                    break;
                default:
                    Component(ref ts.scale, axis) += weight * v;
                    Component(ref ts.scaleW, axis) += weight;
                    break;
            }
        }
        foreach (int s in b.rotationSlots)
        {
            var ts = transforms[s];
            if (!ts.eulerOpen) continue;
            ts.eulerOpen = false;
            var q = Euler.FromEuler(ts.euler);
            var reference = ts.rotW > 0f ? ts.rot : AsVector(ts.t.localRotation);
            var qv = AsVector(q);
            if (Vector4.Dot(qv, reference) < 0f) qv = -qv;
            ts.rot += weight * qv;
            ts.rotW += weight;
        }
    }

    /// <summary>Writes every channel the clips touched since the last Apply, and clears the sums.</summary>
    public void Apply()
    {
        for (int i = 0; i < transforms.Count; i++)
        {
            var ts = transforms[i];
            if (ts.posW == Vector3.Zero && ts.scaleW == Vector3.Zero && ts.rotW == 0f) continue;
            if (ts.t.IsDestroyed) { stale = true; Reset(ts); continue; }
            if (ts.posW != Vector3.Zero) ts.t.localPosition = Mix(ts.pos, ts.posW, ts.t.localPosition);
            if (ts.scaleW != Vector3.Zero) ts.t.localScale = Mix(ts.scale, ts.scaleW, ts.t.localScale);
            if (ts.rotW > 0f)
            {
                var acc = ts.rot;
                if (ts.rotW < 1f)
                {
                    var cur = AsVector(ts.t.localRotation);
                    if (Vector4.Dot(cur, acc) < 0f) cur = -cur;
                    acc += (1f - ts.rotW) * cur;
                }
                if (acc.LengthSquared() > 1e-12f) ts.t.localRotation = new Quaternion(acc.X, acc.Y, acc.Z, acc.W);
            }
            Reset(ts);
        }
        for (int i = 0; i < properties.Count; i++)
        {
            var p = properties[i];
            if (p.weight <= 0f) continue;
            float value = p.sum / p.weight;
            p.sum = p.weight = 0f;
            if (p.dead) continue;
            try { p.property.Set(p.target, value); }
            catch (Exception e)
            {
                p.dead = true;
                Log.Error($"animated {p.property.Describe()} threw, it is no longer driven: {e}");
            }
        }
    }

    static void Reset(TransformSlot ts)
    {
        ts.pos = ts.posW = ts.scale = ts.scaleW = Vector3.Zero;
        ts.rot = Vector4.Zero;
        ts.rotW = 0f;
        ts.eulerOpen = false;
    }

    static Vector3 Mix(Vector3 sum, Vector3 weight, Vector3 current)
    {
        return new Vector3(Axis(sum.X, weight.X, current.X), Axis(sum.Y, weight.Y, current.Y), Axis(sum.Z, weight.Z, current.Z));

        static float Axis(float s, float w, float cur) => w <= 0f ? cur : w >= 1f ? s / w : s + (1f - w) * cur;
    }

    static ref float Component(ref Vector3 v, int axis)
    {
        if (axis == 0) return ref v.X;
        if (axis == 1) return ref v.Y;
        return ref v.Z;
    }

    static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}

using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A named node of the scene: a transform, its components, a tag, a layer and an active flag.
/// Root objects are tracked by the <see cref="World"/>; a destroyed object leaves it at frame end.
/// </summary>
public sealed class GameObject
{
    static int lastInstanceId;
    readonly int instanceId = Interlocked.Increment(ref lastInstanceId);
    readonly List<Component> components = new();
    bool activeSelfFlag = true;
    internal bool activeInHierarchyCached;
    internal bool dontDestroyOnLoad;
    internal bool destroyed;
    internal bool registered;

    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed => destroyed;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        activeInHierarchyCached = true;
        World.Register(this);
        if (parent != null) transform.SetParent(parent, false);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var t in componentTypes) AddComponent(t);
    }

    /// <summary>A whole number of this object's own: never 0, never shared with another object made in this process.</summary>
    public int GetInstanceID() => instanceId;

    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyCached && !destroyed;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || destroyed) return;
        activeSelfFlag = value;
        RecomputeActive();
    }

    internal void OnParentChanged(bool wasRoot)
    {
        bool isRoot = transform.parent == null;
        if (wasRoot != isRoot) World.RootChanged(this, isRoot);
        RecomputeActive();
    }

    void RecomputeActive()
    {
        var p = transform.parent;
        bool now = activeSelfFlag && (p == null || p.gameObject.activeInHierarchyCached);
        if (now == activeInHierarchyCached) return;
        activeInHierarchyCached = now;
        // Parents before children on activation, children first on deactivation is what
        // scripts expect; keeping one order (top-down) is simpler and good enough here.
        for (int i = 0; i < components.Count; i++) World.ActiveChanged(components[i], now);
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.RecomputeActive();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddExisting(c);
        return c;
    }

    public Component AddComponent(Type t)
    {
        var c = (Component)(Activator.CreateInstance(t) ?? throw new ArgumentException($"cannot create {t}"));
        AddExisting(c);
        return c;
    }

    /// <summary>Attaches a component made elsewhere (templates that set fields before Awake use this).</summary>
    public T AddExisting<T>(T c) where T : Component
    {
        if (c.IsAttached) throw new InvalidOperationException("component already attached");
        c.Attach(this);
        components.Add(c);
        World.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.destroyed && ComponentMatch<T>.Is(c)) return ComponentMatch<T>.As(c);
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (!c.destroyed && ComponentMatch<T>.Is(c)) list.Add(ComponentMatch<T>.As(c));
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < transform.childCount; i++)
        {
            var hit = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        foreach (var c in go.components) if (!c.destroyed && ComponentMatch<T>.Is(c)) into.Add(ComponentMatch<T>.As(c));
        for (int i = 0; i < go.transform.childCount; i++) Collect(go.transform.GetChild(i).gameObject, into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>Calls every method of that name on this object's components (no argument or one).</summary>
    public void SendMessage(string methodName, object? arg = null, bool requireReceiver = false)
    {
        bool any = false;
        for (int i = 0; i < components.Count; i++)
            if (Messages.TryCall(components[i], methodName, arg)) any = true;
        if (!any && requireReceiver) Log.Warn($"SendMessage '{methodName}' had no receiver on '{name}'");
    }

    /// <summary>SendMessage to this object and every descendant.</summary>
    public void BroadcastMessage(string methodName, object? arg = null)
    {
        SendMessage(methodName, arg);
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.BroadcastMessage(methodName, arg);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>First active root-level or nested object with this name; a path with '/' walks from a root.</summary>
    public static GameObject? Find(string nameOrPath) => World.Find(nameOrPath);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.FindWithTag(tag);

    public static GameObject? FindWithTag(string tag)
    {
        var all = World.FindWithTag(tag);
        return all.Length > 0 ? all[0] : null;
    }

    public static void Destroy(GameObject? go, float delay = 0f) => World.Destroy(go, delay);

    public override string ToString() => name;

    /// <summary>Convenience for builders: a child object at a local position.</summary>
    public GameObject CreateChild(string childName, Vector3 localPosition = default)
    {
        var go = new GameObject(childName, transform);
        go.transform.localPosition = localPosition;
        return go;
    }
}

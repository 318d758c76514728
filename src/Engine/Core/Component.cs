/*
 * Ties a script to the GameObject that owns it and gives it the empty lifecycle and contact
 * methods that subclasses override. Attach sets the owner; until then gameObject and what goes
 * through it throw, while the component lookups give null or an empty array. The enabled flag is
 * kept here, but a change is passed on to World only while the owner is active in the hierarchy.
 * The static helpers at the end hand their work to World, a Prefab or the GameObject.
 */
namespace Tidelark.Engine;

/// <summary>
/// Base of everything attached to a GameObject.
/// Lifecycle, in order: Awake (first activation) → OnEnable → Start (before its first
/// FixedUpdate/Update) → FixedUpdate / Update / LateUpdate each frame → OnDisable → OnDestroy.
/// Only the phases a type overrides are scheduled (see <see cref="PhaseMask"/>), so a plain
/// component costs nothing per frame.
/// </summary>
public abstract class Component
{
    GameObject? owner;
    bool enabledFlag = true;
    internal bool awoken, started, enabledCalled, destroyed;
    internal readonly PhaseMask phases;

    /// <summary>
    /// GetType gives the most derived class even in this base constructor, so the mask is worked
    /// out for the concrete type before any subclass constructor body runs.
    /// </summary>
    protected Component() { phases = PhaseMaskExtensions.Of(GetType()); }

    public GameObject gameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    internal bool IsAttached => owner != null;
    public bool IsDestroyed => destroyed;

    /// <summary>A disabled component gets no per-frame calls and no contacts.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            // The flag is stored before this call, so RefreshEnabled already sees the new value.
            // On an inactive object only the flag changes, and isActiveAndEnabled stays false
            // until the object is active too.
            if (owner != null && owner.activeInHierarchy) World.RefreshEnabled(this);
        }
    }

    /// <summary>
    /// The null test comes before activeInHierarchy, so an unattached component gives false here
    /// instead of throwing as gameObject does.
    /// </summary>
    public bool isActiveAndEnabled => !destroyed && enabledFlag && owner != null && owner.activeInHierarchy;

    internal void Attach(GameObject go) => owner = go;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    public virtual void OnCollisionEnter(Collision collision) { }
    public virtual void OnCollisionStay(Collision collision) { }
    public virtual void OnCollisionExit(Collision collision) { }
    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }

    public T? GetComponent<T>() where T : class => owner?.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner?.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => owner?.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner?.GetComponentsInChildren<T>(includeInactive) ?? Array.Empty<T>();
    /// <summary>
    /// Without an owner the left side is null, so the answer is false for any non-null tag.
    /// </summary>
    public bool CompareTag(string t) => owner?.tag == t;

    // Object-level helpers every script reaches for.
    public static void Destroy(GameObject? go, float delay = 0f) => World.Destroy(go, delay);
    public static void Destroy(Component? c) => World.Destroy(c);
    public static void DestroyImmediate(GameObject? go) => World.DestroyImmediate(go);
    public static void DontDestroyOnLoad(GameObject go) => go.dontDestroyOnLoad = true;
    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) => prefab.Instantiate(parent);
    public static GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        => prefab.Instantiate(position, rotation, parent);
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindObjectOfType<T>(includeInactive);
}

namespace Tidelark.Game;

/// <summary>
/// A trap on the track: a bear trap that snaps shut on the hero's leg, or a bomb that goes off
/// and takes coins. Traps are laid as items; a fly cam can also drop one, which then falls
/// onto the track, growing to full size on the way.
///
/// Lifecycle: <see cref="CallStart"/> each time its block is laid (a trap that closed on a leg
/// or blew up comes back to its place, then the item record on the same object sets itself up)
/// → <see cref="SetTrapPlay"/> when the hero steps in, or <see cref="SetTrapDrop"/> when a fly
/// cam lets go → Update each frame while falling.
/// </summary>
public sealed class TrapController : MonoBehaviour, IResettable
{
    /// <summary>Fall speed, units per second.</summary>
    public float speedDrop = 5f;
    /// <summary>Growth of scale per second while falling.</summary>
    public float speedGrow = 1f;
    /// <summary>Closing animator ("TriPlay").</summary>
    public Animator? myAni;
    /// <summary>Floating animator of a sea trap ("TriIdle", "TriPlay").</summary>
    public Animator? aniFloat;
    /// <summary>The trap is a bomb.</summary>
    public bool exploNow;
    public Prefab? effectDestroy;
    public GameObject? effectFloat;
    /// <summary>Falling.</summary>
    public bool mesDrop;
    /// <summary>Scale taken on the hero's leg (the trap's own model size there).</summary>
    public float scaleOnBone = 0.1f;

    public const string TriggerPlay = "TriPlay", TriggerIdle = "TriIdle";
    /// <summary>A dropped trap below this local height has fallen past everything.</summary>
    public const float LostHeight = -50f;
    /// <summary>A landed trap sits this far into the surface.</summary>
    public const float LandSink = 0.3f;

    /// <summary>Seconds a trap of the track holds the leg before it lets go.</summary>
    public float onLegSeconds = 3f;

    /// <summary>Closed or blown up on this pass of its block.</summary>
    public bool sprungThisPass;

    /// <summary>Its block is laid again: the trap may be set once more.</summary>
    public void BeginPass()
    {
        sprungThisPass = false;
        SetTouchable(true);
    }

    /// <summary>
    /// Switches the trap's colliders. Closed on a leg it rides on the hero's body, where a live
    /// trigger would count as a second hero: whatever it brushed (a coin, the delivery pad)
    /// would reach the hero as one more touch.
    /// </summary>
    void SetTouchable(bool on)
    {
        var colliders = GetComponentsInChildren<Collider>(true);
        for (int i = 0; i < colliders.Length; i++) colliders[i].enabled = on;
    }

    Transform? homeParent;
    Vector3 homePosition, homeScale = Vector3.One;
    Quaternion homeRotation = Quaternion.Identity;
    bool homeKnown;

    /// <summary>The block is laid: back to the trap's own place, open; then the item record on this object.</summary>
    public void CallStart()
    {
        // Closed on a leg or blown up on this pass of its block: it stays so until the block is laid again.
        if (sprungThisPass) return;
        if (!homeKnown) RememberHome();
        else ReturnHome();
        mesDrop = false;
        StartItemRecord();
    }

    /// <summary>The item record beside this component (the trap is an item too) sets itself up.</summary>
    void StartItemRecord()
    {
        var comps = gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IResettable other && !ReferenceEquals(other, this)) other.CallStart();
    }

    void RememberHome()
    {
        var t = transform;
        homeParent = t.parent;
        homePosition = t.localPosition;
        homeRotation = t.localRotation;
        homeScale = t.localScale;
        homeKnown = true;
    }

    void ReturnHome()
    {
        var t = transform;
        if (homeParent != null && !homeParent.gameObject.IsDestroyed && t.parent != homeParent) t.SetParent(homeParent, false);
        t.localPosition = homePosition;
        t.localRotation = homeRotation;
        t.localScale = homeScale;
    }

    /// <summary>The hero stepped in: the jaws close on its leg, or the bomb goes off.</summary>
    public void SetTrapPlay(Transform? boneTrap)
    {
        sprungThisPass = true;
        if (exploNow)
        {
            Modules.ExploTrapBoom(Random.Range(10, 30));
            if (effectDestroy != null) Instantiate(effectDestroy, transform.position, Quaternion.Identity);
            gameObject.SetActive(false);
            return;
        }
        if (boneTrap == null) return;
        SetTouchable(false);
        var t = transform;
        t.SetParent(boneTrap, true);
        t.localScale = new Vector3(scaleOnBone);
        t.localPosition = Vector3.Zero;
        Modules.PlayAudioClipFree(Modules.audioTrapClose, false);
        if (myAni != null) myAni.SetTrigger(TriggerPlay);
        CancelInvoke(nameof(LetGo));
        Invoke(nameof(LetGo), onLegSeconds);
    }

    /// <summary>
    /// A trap of the track lets go of the leg and waits at its place, hidden, until its block is
    /// laid again. Its block may not come round for minutes; held till then, it stayed on the
    /// hero's leg through the menu and the next runs.
    /// </summary>
    public void LetGo()
    {
        if (!homeKnown || !sprungThisPass || transform.parent == homeParent) return;
        ReturnHome();
        gameObject.SetActive(false);
    }

    /// <summary>A fly cam lets go of the trap at <paramref name="pointStart"/>.</summary>
    public void SetTrapDrop(Vector3 pointStart, Transform? containTrap)
    {
        var t = transform;
        t.SetParent(containTrap, true);
        if (aniFloat != null) aniFloat.SetTrigger(TriggerIdle);
        if (effectFloat != null) effectFloat.SetActive(false);
        t.localScale = new Vector3(0.1f);
        t.position = pointStart;
        t.rotation = Quaternion.Identity;
        mesDrop = true;
    }

    public override void Update()
    {
        if (!mesDrop || Time.timeScale == 0f) return;
        float step = speedDrop * Time.deltaTime;
        var t = transform;
        if (step > 0f && Physics.Raycast(t.position, -Vector3.UnitY, out var hit, step, Physics.AllLayers, QueryTriggerInteraction.Ignore)
            && hit.collider is BoxCollider)
        {
            Land(hit);
            return;
        }
        float s = MathF.Min(t.localScale.X + speedGrow * Time.deltaTime, 1f);
        t.localScale = new Vector3(s);
        var p = t.localPosition;
        p.Y -= step;
        t.localPosition = p;
        if (p.Y < LostHeight) gameObject.SetActive(false);
    }

    void Land(in RaycastHit hit)
    {
        if (hit.collider.CompareTag(Content.GameLayers.WaterSurfaceTag))
        {
            if (aniFloat != null) aniFloat.SetTrigger(TriggerPlay);
            if (effectFloat != null)
            {
                effectFloat.SetActive(true);
                var particles = effectFloat.GetComponent<ParticleSystem>();
                if (particles != null) { particles.Clear(); particles.Play(); }
            }
        }
        var t = transform;
        // The surface's block carries the trap from here on.
        t.SetParent(hit.collider.transform.parent, true);
        t.localScale = Vector3.One;
        t.position = hit.point - new Vector3(0f, LandSink, 0f);
        mesDrop = false;
        StartItemRecord();
    }
}

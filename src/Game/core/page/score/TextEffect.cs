namespace Tidelark.Game;

/// <summary>
/// A text that flashes up over the run (a praise, a banner): it plays its chime, asks the HUD
/// group it covers to step aside ("TriHide"), removes itself after its effect's duration plus a
/// little extra, and gives the group back ("TriShow") when it goes, however it goes.
/// </summary>
public sealed class TextEffect : MonoBehaviour
{
    public const string TriHide = "TriHide", TriShow = "TriShow";

    /// <summary>Seconds the effect plays, and the extra time it stays on screen after that.</summary>
    public float durationEffect = 1.2f, timeExtra = 0.3f;
    public AudioClip? audioEffect;
    /// <summary>The HUD group to hide while this shows.</summary>
    public GameObject? objectHide;
    bool hidden;

    /// <summary>Hands over the group to hide (the holder's owner gives it right after creating the text).</summary>
    public void SetObjectHide(GameObject? hide)
    {
        objectHide = hide;
        if (started && hide != null) Hide();
    }

    bool started;

    public override void Start()
    {
        started = true;
        Begin();
    }

    void Begin()
    {
        Modules.PlayAudioClipFree(audioEffect, false);
        Hide();
        Invoke(nameof(Remove), durationEffect + timeExtra);
    }

    /// <summary>Plays the effect again from its start (a kept copy shown once more).</summary>
    public void Replay()
    {
        if (!started) return; // its Start plays it
        CancelInvoke(nameof(Remove));
        GetComponent<Animation>()?.Rewind();
        Begin();
    }

    /// <summary>Hides a kept copy and gives the group back, as its removal would.</summary>
    public void PutAway()
    {
        CancelInvoke(nameof(Remove));
        GiveBack();
        gameObject.SetActive(false);
    }

    void Hide()
    {
        if (hidden) return;
        var animator = AnimatorOf(objectHide);
        if (animator == null) return;
        animator.SetTrigger(TriHide);
        hidden = true;
    }

    /// <summary>The effect is over: a copy the holder keeps is put away, any other is destroyed.</summary>
    public void Remove()
    {
        if (GetComponent<BannerCopy>() != null) PutAway();
        else Destroy(gameObject);
    }

    public override void OnDestroy() => GiveBack();

    void GiveBack()
    {
        if (!hidden) return;
        hidden = false;
        AnimatorOf(objectHide)?.SetTrigger(TriShow);
    }

    static Animator? AnimatorOf(GameObject? go) => go != null && !go.IsDestroyed ? go.GetComponent<Animator>() : null;
}

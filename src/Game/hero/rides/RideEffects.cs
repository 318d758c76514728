namespace Tidelark.Game;

/// <summary>The boat's spray: shown on boarding and on each landing, hidden during a jump.</summary>
public sealed class PlaySparksBoat : MonoBehaviour
{
    public GameObject? containSparks;

    public void ShowHideSparks(bool show)
    {
        if (containSparks == null || containSparks.IsDestroyed) return;
        containSparks.SetActive(show);
        if (!show) return;
        var t = containSparks.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var ps = t.GetChild(i).gameObject.GetComponent<ParticleSystem>();
            if (ps == null) continue;
            ps.Stop();
            ps.Play();
        }
    }
}

/// <summary>One flame of a board: its particles and their calm and boosted start speeds.</summary>
public sealed class FlameSkis
{
    public GameObject? effect;
    public float normalValue = 1f, speedValue = 4f;
}

/// <summary>A board's flames roar for a while after a roll, then calm down.</summary>
public sealed class PlayFlameSkis : MonoBehaviour
{
    public List<FlameSkis> listFrames = new();
    public float timeReset = 3f;

    public void PlaySpeedFlame()
    {
        foreach (var f in listFrames) SetSpeed(f, f.speedValue);
        CancelInvoke(nameof(ResetStatus));
        Invoke(nameof(ResetStatus), timeReset);
    }

    public void ResetStatus()
    {
        foreach (var f in listFrames) SetSpeed(f, f.normalValue);
    }

    static void SetSpeed(FlameSkis f, float speed)
    {
        var ps = f.effect != null && !f.effect.IsDestroyed ? f.effect.GetComponent<ParticleSystem>() : null;
        if (ps != null) ps.startSpeed = speed;
    }
}

/// <summary>Sparks off a board's edge when it scrapes a wall.</summary>
public sealed class PlaySparksSkis : MonoBehaviour
{
    public ParticleSystem? parLeft, parRight;

    public void PlayParticle(bool leftSide)
    {
        var ps = leftSide ? parLeft : parRight;
        if (ps == null || ps.IsDestroyed) return;
        ps.Stop();
        ps.Clear();
        ps.Emit(12);
    }
}

/// <summary>A copy of a jetpack shown in a menu keeps its flames off.</summary>
public sealed class TurnOffJectpackEffect : MonoBehaviour
{
    public List<GameObject> listEffect = new();

    public override void Start()
    {
        if (!RideEffectsState.MenuCopy) return;
        foreach (var go in listEffect)
            if (go != null && !go.IsDestroyed) go.SetActive(false);
    }
}

/// <summary>
/// Flaps a winged jetpack during a run: plays the clips of <see cref="listAnimations"/> in the
/// order <see cref="listIndex"/> gives, one after another, round and round.
/// </summary>
public sealed class RunAnimationWings : MonoBehaviour
{
    public List<AnimationClip> listAnimations = new();
    public List<int> listIndex = new();
    public float speedAni = 1f;

    Animation? player;
    AnimationState? playing;
    int position;
    bool running;

    public override void OnEnable()
    {
        running = false;
        if (RideEffectsState.MenuCopy) return;
        player = GetComponent<Animation>();
        if (player == null || listIndex.Count == 0) return;
        position = 0;
        running = true;
        PlayAt(position);
    }

    public override void OnDisable()
    {
        running = false;
        player?.Stop();
    }

    public override void Update()
    {
        if (!running || player == null) return;
        if (playing != null && playing.enabled) return;
        position = (position + 1) % listIndex.Count;
        PlayAt(position);
    }

    void PlayAt(int at)
    {
        int index = listIndex[at];
        if (player == null || index < 0 || index >= listAnimations.Count) { playing = null; return; }
        var clip = listAnimations[index];
        playing = player[clip.name];
        if (playing == null) return;
        playing.speed = speedAni;
        playing.time = 0f;
        playing.wrapMode = WrapMode.Once;
        player.Play(clip.name);
    }
}

/// <summary>A hoverbike model hides itself when the head start is locked (a roof over the lane).</summary>
public sealed class TurnOffHoverbike : MonoBehaviour
{
    public override void OnEnable()
    {
        if (!Modules.allowHoverbike) gameObject.SetActive(false);
    }
}

/// <summary>Whether a ride model that wakes now is a copy shown in a menu: the run page is there but hidden.</summary>
static class RideEffectsState
{
    public static bool MenuCopy
    {
        get
        {
            var run = Modules.containMainGame;
            return run != null && !run.IsDestroyed && !run.activeInHierarchy;
        }
    }
}

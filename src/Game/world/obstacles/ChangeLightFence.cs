namespace Tidelark.Game;

/// <summary>
/// A traffic light on a fence or gate: red, then green, then (when it has one) yellow, then red
/// again, each held for a random time.
///
/// Lifecycle: Start (shows red, draws the first wait) → Update counts the wait down while the
/// light is in view and changes colour when it runs out. Counting in Update rather than by a
/// delayed call keeps the hundreds of lights in pooled blocks idle while they are put away.
/// </summary>
public sealed class ChangeLightFence : MonoBehaviour
{
    public Material? lightRed, lightGreen, lightYellow;
    /// <summary>Seconds a colour is held: a random time in [x, y).</summary>
    public Vector2 timeChange = new(5f, 10f);
    public bool lightRedNow = true;
    /// <summary>Material slot of the lamp mesh that changes; the lamp meshes here have one (slot 0).</summary>
    public int indexMat;
    public bool lightYellowNow;
    public MeshRenderer? myMesh;

    /// <summary>Seconds until the next change.</summary>
    public float timeLeft;

    public override void Start()
    {
        lightRedNow = true;
        lightYellowNow = false;
        Apply(lightRed);
        ScheduleChange();
    }

    public override void Update()
    {
        timeLeft -= Time.deltaTime;
        if (timeLeft <= 0f) ChangeLight();
    }

    public void ChangeLight()
    {
        if (lightRedNow)
        {
            lightRedNow = false;
            Apply(lightGreen);
        }
        else if (lightYellow != null && !lightYellowNow)
        {
            lightYellowNow = true;
            Apply(lightYellow);
        }
        else
        {
            lightYellowNow = false;
            lightRedNow = true;
            Apply(lightRed);
        }
        ScheduleChange();
    }

    /// <summary>Which colour shows now.</summary>
    public Material? Current => lightRedNow ? lightRed : lightYellowNow ? lightYellow : lightGreen;

    void ScheduleChange()
    {
        float a = MathF.Min(timeChange.X, timeChange.Y), b = MathF.Max(timeChange.X, timeChange.Y);
        timeLeft = MathF.Max(Random.Range(a, b), 0.05f);
    }

    /// <summary>The lamp takes the colour's material as it is (shared: nothing is copied per lamp).</summary>
    void Apply(Material? from)
    {
        if (from == null || myMesh == null || indexMat != 0) return;
        myMesh.sharedMaterial = from;
    }
}

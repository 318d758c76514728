namespace Tidelark.Game;

/// <summary>
/// A traffic light on a fence or gate: red, then green, then (when it has one) yellow, then red
/// again, each held for a random time.
///
/// Lifecycle: Start (shows red, schedules the first change) → ChangeLight by delayed call, each
/// scheduling the next.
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

    public override void Start()
    {
        lightRedNow = true;
        lightYellowNow = false;
        Apply(lightRed);
        ScheduleChange();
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
        Invoke(nameof(ChangeLight), MathF.Max(Random.Range(a, b), 0.05f));
    }

    void Apply(Material? from)
    {
        if (from == null || myMesh == null || indexMat != 0) return;
        myMesh.material.color = from.color;
    }
}

namespace Tidelark.Game;

/// <summary>
/// The wheel's rim lights. Each rim object's second child is its light. The pattern runs one
/// step every <see cref="timeBlink"/> seconds: lights on one by one, off one by one, then even
/// and odd lights in turn eleven times, and over again.
/// Lifecycle: CallStart (all off, first step scheduled) → BlinkStepLight (reschedules itself).
/// </summary>
public sealed class BlinkLightWheel : MonoBehaviour
{
    public float timeBlink = 0.1f;
    /// <summary>The rim objects, in order around the wheel.</summary>
    public List<GameObject> listRim = new();

    int phase, index, alternations;

    public void CallStart()
    {
        CancelInvoke(nameof(BlinkStepLight));
        for (int i = 0; i < listRim.Count; i++) SetLight(i, false);
        phase = index = alternations = 0;
        Invoke(nameof(BlinkStepLight), timeBlink);
    }

    public void BlinkStepLight()
    {
        int n = listRim.Count;
        switch (phase)
        {
            case 0:
                if (index < n) SetLight(index++, true);
                if (index >= n) { phase = 1; index = 0; }
                break;
            case 1:
                if (index < n) SetLight(index++, false);
                if (index >= n) { phase = 2; index = 0; alternations = 0; }
                break;
            case 2:
            case 3:
                for (int i = 0; i < n; i++) SetLight(i, (i % 2 == 0) == (phase == 2));
                alternations++;
                phase = alternations >= 11 * 2 ? 0 : phase == 2 ? 3 : 2;
                if (phase == 0) { index = 0; for (int i = 0; i < n; i++) SetLight(i, false); }
                break;
        }
        Invoke(nameof(BlinkStepLight), timeBlink);
    }

    /// <summary>Whether light i is on now.</summary>
    public bool IsOn(int i) => Light(i)?.activeSelf == true;

    void SetLight(int i, bool on) => Light(i)?.SetActive(on);

    GameObject? Light(int i)
    {
        if ((uint)i >= (uint)listRim.Count) return null;
        var rim = listRim[i];
        if (rim == null || rim.IsDestroyed || rim.transform.childCount < 2) return null;
        return rim.transform.GetChild(1).gameObject;
    }
}

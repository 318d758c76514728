namespace Tidelark.Game;

/// <summary>Every <see cref="timeCheck"/> seconds of the run page a resting plane may cross the sky.</summary>
public class PlaneController : MonoBehaviour
{
    public List<PlaneFly> listPlane = new();
    public float timeCheck = 10f;
    public int percentShow = 100;
    public float runCheck;
    public bool scheduled = true;

    public void CallPlaneStart()
    {
        scheduled = true;
        runCheck = 0f;
    }

    public void RemoveCallPlane() => scheduled = false;

    public void RemoveAllPlane()
    {
        foreach (var p in listPlane)
        {
            p.startFly = false;
            p.gameObject.SetActive(false);
        }
    }

    public override void Update()
    {
        if (!scheduled) return;
        runCheck += Time.deltaTime;
        if (runCheck < timeCheck) return;
        runCheck = 0f;
        CallPlane();
    }

    /// <summary>One check: a random resting plane takes off (not in the temple, not while the run page is hidden).</summary>
    public PlaneFly? CallPlane()
    {
        var page = Modules.containMainGame;
        if (page == null || !page.activeInHierarchy || Modules.useTemple) return null;
        if (Random.Range(0, 100) >= percentShow) return null;
        int free = 0;
        foreach (var p in listPlane) if (!p.gameObject.activeSelf) free++;
        if (free == 0) return null;
        int pick = Random.Range(0, free);
        foreach (var p in listPlane)
        {
            if (p.gameObject.activeSelf) continue;
            if (pick-- > 0) continue;
            p.gameObject.SetActive(true);
            p.CallStart();
            return p;
        }
        return null;
    }
}

namespace Tidelark.Game;

// Lifecycle: the pools call GetStart once right after building the block; the stream calls
// Restart each time it lays the block; Update carries out a deferred reset over a few frames.
public partial class TerrainInformation
{
    /// <summary>
    /// Collects the block's display and instead objects and their local positions. The pools
    /// call it once, right after building the block; calling it again starts the lists afresh.
    /// </summary>
    public void GetStart()
    {
        listDisplays.Clear();
        listInsteads.Clear();
        listOriginPointDisplays.Clear();
        listOriginPointInsteads.Clear();

        AddChildren(containDisplays, listDisplays, listOriginPointDisplays);
        AddChildren(containInsteads, listInsteads, listOriginPointInsteads);
        AddGrandChildren(coinDisplays, listDisplays, listOriginPointDisplays);
        AddGrandChildren(coinInsteads, listInsteads, listOriginPointInsteads);

        foreach (var obj in listObjectChilds)
        {
            if (obj == null) continue;
            // An obstacle or item is reset itself; any other holder only groups them.
            if (obj.GetComponent<IResettable>() != null) Add(obj, listDisplays, listOriginPointDisplays);
            else AddChildren(obj, listDisplays, listOriginPointDisplays);
        }
    }

    static void Add(GameObject obj, List<GameObject> into, List<Vector3> points)
    {
        into.Add(obj);
        points.Add(obj.transform.localPosition);
    }

    static void AddChildren(GameObject? holder, List<GameObject> into, List<Vector3> points)
    {
        if (holder == null) return;
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++) Add(t.GetChild(i).gameObject, into, points);
    }

    static void AddGrandChildren(GameObject? holder, List<GameObject> into, List<Vector3> points)
    {
        if (holder == null) return;
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++) AddChildren(t.GetChild(i).gameObject, into, points);
    }

    /// <summary>
    /// Puts the block's objects back as they were built. With <paramref name="handleSafe"/> the
    /// work is spread over the next frames, <see cref="handelPerTime"/> objects a frame, so a
    /// block laid while running never costs a frame spike.
    /// </summary>
    public void Restart(bool handleSafe)
    {
        if (objectRotate != null) objectRotate.transform.localRotation = Quaternion.Identity;
        if (objectTwoSide != null) objectTwoSide.SetActive(Modules.reducedEffect != 2);
        if (objectWater != null) objectWater.SetActive(Modules.reducedEffect < 1);

        for (int i = 0; i < listInsteads.Count; i++) BeginPass(listInsteads[i]);
        for (int i = 0; i < listDisplays.Count; i++) BeginPass(listDisplays[i]);
        runReset = 0;
        typeReset = 0;
        if (handleSafe)
        {
            startReset = true;
            return;
        }

        // A deferred reset still pending from an earlier laying would run the obstacles'
        // set-up a second time after this one, so it is dropped.
        startReset = false;
        for (int i = 0; i < listInsteads.Count; i++) ResetInstead(i);
        for (int i = 0; i < listDisplays.Count; i++) ResetDisplay(i, showFirst: false);
    }

    public override void Update()
    {
        if (!startReset || Time.timeScale == 0f) return;
        // Zero would leave the reset hanging for ever.
        int actions = handelPerTime < 1 ? 1 : handelPerTime;
        for (int n = 0; n < actions; n++)
        {
            if (typeReset == 0)
            {
                if (runReset < listInsteads.Count) ResetInstead(runReset++);
                else { typeReset = 1; runReset = 0; }
            }
            else if (runReset < listDisplays.Count) ResetDisplay(runReset++, showFirst: true);
            else
            {
                startReset = false;
                runReset = 0;
                typeReset = 0;
                return;
            }
        }
    }

    static void BeginPass(GameObject? obj)
    {
        if (obj != null && !obj.IsDestroyed) obj.GetComponent<IResettable>()?.BeginPass();
    }

    void ResetInstead(int i)
    {
        var obj = listInsteads[i];
        if (obj == null || obj.IsDestroyed) return;
        if (i < listOriginPointInsteads.Count) obj.transform.localPosition = listOriginPointInsteads[i];
        obj.SetActive(false);
    }

    void ResetDisplay(int i, bool showFirst)
    {
        var obj = listDisplays[i];
        if (obj == null || obj.IsDestroyed) return;
        if (showFirst) obj.SetActive(true);
        if (i < listOriginPointDisplays.Count) obj.transform.localPosition = listOriginPointDisplays[i];
        if (!showFirst) obj.SetActive(true);
        obj.GetComponent<IResettable>()?.CallStart();
    }
}

namespace Tidelark.Game;

// Laying: whether the obstacle shows, its alternatives, its livery, and its clearing.
public sealed partial class BarrierController
{
    /// <summary>Obstacles this short are the ones a flying ride would drop onto; they stay away meanwhile.</summary>
    public const float ShortLength = 3f;

    /// <summary>Each time the block is laid (and when the obstacle is another's alternative).</summary>
    public void CallStart()
    {
        // Passed, cleared away or swapped out already on this pass of its block: it stays so.
        if (hiddenThisPass)
        {
            gameObject.SetActive(false);
            return;
        }
        if (Modules.useTakeBag || Modules.gameGuide == "YES")
        {
            Hide();
            return;
        }
        switch (Modules.statusGame)
        {
            case StatusGame.play:
                break;
            case StatusGame.menu:
            case StatusGame.start:
            case StatusGame.flyScene:
                // Nothing may appear close in front of a hero who is about to start or land.
                if (TooCloseToAppear()) { Hide(); return; }
                break;
            case StatusGame.bonusEffect:
                if (!Modules.useBonus && TooCloseToAppear()) { Hide(); return; }
                break;
            default:
                Hide();
                return;
        }
        if ((Modules.useRocket || Modules.useCable || Modules.useJetBall) && lengthBarrier <= ShortLength)
        {
            Hide();
            return;
        }

        int r = Random.Range(0, 100);
        if (r >= percentShow)
        {
            CallStartObject(objectOther);
            Hide();
            return;
        }
        CallStartObject(objectMore);
        SetLights(false);
        statusPlay = false;
        startNow = true;
        PaintLivery();
    }

    /// <summary>A moving train needs more room: it closes in on its own as well.</summary>
    bool TooCloseToAppear() => FrontZ <= Modules.rangeTakeOff + MathF.Abs(speedMove) * 100f;

    /// <summary>
    /// Shows a list of objects: an obstacle decides for itself, an item sets itself up, and
    /// anything else is a holder (a coin row) whose children are shown and set up.
    /// </summary>
    public static void CallStartObject(List<GameObject> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var obj = list[i];
            if (obj == null || obj.IsDestroyed) continue;
            obj.SetActive(true);
            var barrier = obj.GetComponent<BarrierController>();
            if (barrier != null) { barrier.CallStart(); continue; }
            var item = obj.GetComponent<IResettable>();
            if (item != null) { item.CallStart(); continue; }
            var t = obj.transform;
            for (int c = 0; c < t.childCount; c++)
            {
                var child = t.GetChild(c).gameObject;
                child.SetActive(true);
                child.GetComponent<IResettable>()?.CallStart();
            }
        }
    }

    /// <summary>Taken out of the run by a continue or a board's save; the caller hides it.</summary>
    public void ResetBarrier()
    {
        startNow = false;
        hiddenThisPass = true;
    }

    /// <summary>Its block is laid again: it may show once more.</summary>
    public void BeginPass() => hiddenThisPass = false;

    void Hide()
    {
        hiddenThisPass = true;
        gameObject.SetActive(false);
    }

    void SetLights(bool on)
    {
        if (listLights != null) listLights.SetActive(on);
    }

    /// <summary>One livery, drawn from the shared list, on every car body of the train.</summary>
    void PaintLivery()
    {
        var liveries = Modules.listMaterTrain;
        if (listMaterials.Count == 0 || liveries.Count == 0) return;
        var livery = liveries[Random.Range(0, liveries.Count)];
        if (livery == null) return;
        for (int i = 0; i < listMaterials.Count; i++)
        {
            var body = listMaterials[i];
            var renderer = body != null ? body.GetComponent<MeshRenderer>() : null;
            // The livery material itself, shared by every train that draws it: a copy per
            // train would cost an allocation the first time each train is laid.
            if (renderer != null) renderer.sharedMaterial = livery;
        }
    }
}

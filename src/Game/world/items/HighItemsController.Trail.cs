namespace Tidelark.Game;

// The air trail: a run of coins in one lane, a half-step coin when it changes lane, and now
// and then power-ups in the other lanes. Each object rides on the last laid block.
public sealed partial class HighItemsController
{
    /// <summary>x of lane n.</summary>
    public const float LaneWidth = 5f;

    TerrainController? terrain;
    readonly List<int> candidates = new(16);

    public override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (!(Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall))
        {
            if (!lockAllItem)
            {
                ResetAllItems();
                lockAllItem = true;
            }
            return;
        }
        lockAllItem = false;
        TrailStep();
    }

    /// <summary>One step of the trail (public for the tests, which drive it without a ride).</summary>
    public void TrailStep()
    {
        if (listCoins.Count == 0) return;
        if ((uint)oldIndexCoins >= (uint)listCoins.Count) oldIndexCoins = 0;
        var last = listCoins[oldIndexCoins];
        if (last == null || last.IsDestroyed) return;
        if (!last.activeSelf)
        {
            Place(last, LaneWidth * indexLane);
            runCoinLane = 1;
            totalCoinLane = NewRunLength();
            return;
        }
        if (last.transform.position.Z > farMaxItems - distance) return;
        int free = FirstInactive(listCoins);
        if (free < 0) return;
        float x = oldLane == indexLane ? LaneWidth * indexLane : LaneWidth * 0.5f * (indexLane != 0 ? indexLane : oldLane);
        oldLane = indexLane;
        Place(listCoins[free], x);
        oldIndexCoins = free;
        runCoinLane += 1;

        if (runCoinLane == (int)MathF.Round(rangeChange.x * 0.5f, MidpointRounding.ToEven)
            && (Random.Range(0, 100) < percentItems || Modules.useJumper))
            PlaceItems();

        if (runCoinLane >= totalCoinLane)
        {
            oldLane = indexLane;
            indexLane = indexLane != 0 ? 0 : (Random.Range(0, 100) < 50 ? -1 : 1);
            runCoinLane = 1;
            totalCoinLane = NewRunLength();
        }
    }

    int NewRunLength() => Random.Range((int)MathF.Round(rangeChange.x), (int)MathF.Round(rangeChange.y));

    /// <summary>Power-ups beside the coin run: two lanes during a jumper (or on a coin toss), else one.</summary>
    void PlaceItems()
    {
        candidates.Clear();
        bool jumper = Modules.useJumper;
        for (int i = 0; i < listItems.Count; i++)
        {
            var go = listItems[i];
            if (go == null || go.IsDestroyed || go.activeSelf) continue;
            var kind = go.GetComponent<ItemInformation>()?.typeItem ?? TypeItems.coin;
            if (kind == TypeItems.hoverbike && !Modules.allowHoverbike) continue;
            if (kind is TypeItems.jetpack or TypeItems.hoverbike or TypeItems.jetball)
            {
                if (!jumper) continue;
                if (Random.Range(0, 100) > 49) continue;
            }
            candidates.Add(i);
        }
        bool two = jumper || Random.Range(0, 100) < 50;
        if (two)
        {
            if (candidates.Count < 2) return;
            // The two lanes the coins are not in: the centre first for a side trail.
            int first = indexLane != 0 ? 0 : -1;
            int second = indexLane != 0 ? -indexLane : 1;
            PlaceOne(first);
            PlaceOne(second);
        }
        else
        {
            if (candidates.Count < 1) return;
            PlaceOne(indexLane != 0 ? 0 : (Random.Range(0, 100) < 50 ? -1 : 1));
        }
    }

    void PlaceOne(int lane)
    {
        int pick = Random.Range(0, candidates.Count);
        int index = candidates[pick];
        candidates.RemoveAt(pick);
        Place(listItems[index], LaneWidth * lane);
    }

    static int FirstInactive(List<GameObject> list)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] != null && !list[i].IsDestroyed && !list[i].activeSelf) return i;
        return -1;
    }

    /// <summary>Shows a trail object far ahead at trail height, sets it up and hands it to the last laid block.</summary>
    void Place(GameObject go, float x)
    {
        go.SetActive(true);
        var t = go.transform;
        t.position = new Vector3(x, heighItems, farMaxItems);
        go.GetComponent<ItemInformation>()?.CallStart();
        var block = LastBlock();
        if (block != null) t.SetParent(block, true);
    }

    Transform? LastBlock()
    {
        if (terrain == null || terrain.IsDestroyed)
        {
            var cam = Camera.main;
            terrain = cam != null ? cam.GetComponent<TerrainController>() : null;
        }
        if (terrain == null) return null;
        var list = terrain.listShowTerrain;
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i] != null && !list[i].IsDestroyed && list[i].activeInHierarchy) return list[i].transform;
        return null;
    }
}

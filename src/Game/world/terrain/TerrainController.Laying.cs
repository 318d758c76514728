namespace Tidelark.Game;

// Laying one block at the far end of the queue.
public partial class TerrainController
{
    /// <summary>
    /// Lays the next block of the current scene. <paramref name="handleSafe"/> spreads the
    /// block's object reset over the next frames (blocks laid while running); scene starts
    /// reset at once.
    /// </summary>
    public void AddNewTerrain(bool handleSafe)
    {
        if (!TryGetScene(indexScenesNow, out var codes, out var blocks)) return;
        // A hole in the pool (a code with no template) is stepped over with a warning rather
        // than stalling the stream; the guard stops a scene made only of holes.
        for (int tries = 0; tries <= codes.Count; tries++)
        {
            if (!LayOne(handleSafe, codes, blocks)) return;
        }
    }

    /// <summary>The code list and pooled blocks of a scene; false (with a warning) when it cannot be laid.</summary>
    bool TryGetScene(int scene, out List<string> codes, out List<GameObject?> blocks)
    {
        codes = null!;
        blocks = null!;
        var pools = poolTerrains ??= Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
        if (pools == null)
        {
            Log.Warn("terrain stream has no pools");
            return false;
        }
        var c = scene >= 0 && scene < pools.listSceneTerrain.Count ? pools.listSceneTerrain[scene]?.listTerrain : null;
        var b = scene >= 0 && scene < pools.listUseTerrain.Count ? pools.listUseTerrain[scene]?.listTerrain : null;
        if (c == null || c.Count == 0 || b == null || b.Count == 0)
        {
            Log.Warn($"terrain scene {scene} has no blocks to lay");
            return false;
        }
        codes = c;
        blocks = b;
        return true;
    }

    /// <summary>One attempt; true when it met a hole and moved past it, so the caller tries again.</summary>
    bool LayOne(bool handleSafe, List<string> codes, List<GameObject?> blocks)
    {
        if (runCodeTerrain >= codes.Count)
        {
            // Bonus and temple scenes are laid once; normal scenes wrap round.
            if (Modules.useBonus || Modules.useTemple) return false;
            runCodeTerrain = 0;
        }
        else if (runCodeTerrain < 0)
        {
            TurnBonusRoad(handleSafe);
            return false;
        }

        if (Modules.gameGuide == "YES" && runCodeTerrain >= maxShowTerrainFront) runCodeTerrain = 0;

        int k = runCodeTerrain;
        if (runFront == 1) k = ChooseAlternative(k, blocks);

        var block = k < blocks.Count ? blocks[k] : null;
        // The copy at this place may still be out on the track (it stood in for another
        // block): laying it again would pull it from under the hero and leave a hole.
        if (block != null && !block.IsDestroyed && block.activeSelf)
        {
            int free = FreeCopyOf(k, blocks);
            if (free < 0)
            {
                runCodeTerrain += runFront;
                return true;
            }
            block = blocks[free];
        }
        var info = block?.GetComponent<TerrainInformation>();
        if (block == null || block.IsDestroyed || info == null)
        {
            Log.Warn($"terrain scene {indexScenesNow} has no block at {k}");
            runCodeTerrain += runFront;
            return true;
        }

        float z = pointCodeTerrain;
        if (listShowTerrain.Count > 0)
        {
            var last = listShowTerrain[^1];
            float lastLength = last.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;
            z = last.transform.position.Z + runFront * 0.5f * lastLength + runFront * 0.5f * info.lengthTerrain;
        }
        block.transform.position = new Vector3(0f, 0f, z);
        block.SetActive(true);

        ShowFogPlane(info);

        info.Restart(handleSafe);
        listShowTerrain.Add(block);
        Modules.waterTerrain = info.isWaterTerrain;
        runCodeTerrain += runFront;
        return false;
    }

    /// <summary>
    /// Picks the block to lay for scene index <paramref name="k"/>: the replay list decides after
    /// a resume, otherwise a roll against the block's chance. An alternative is only taken from
    /// outside the next <see cref="maxShowTerrainFront"/> blocks, which are about to be laid.
    /// </summary>
    int ChooseAlternative(int k, List<GameObject?> blocks)
    {
        var info = k < blocks.Count ? blocks[k]?.GetComponent<TerrainInformation>() : null;
        var alts = info?.listTerrainRan;
        int v = -1;
        if (listCodeTerrain.Length > 0)
        {
            // Only laying after a resume splits the replay list, one code per block.
            int cut = listCodeTerrain.IndexOf(';');
            string code = cut < 0 ? listCodeTerrain : listCodeTerrain[..cut];
            listCodeTerrain = cut < 0 ? "" : listCodeTerrain[(cut + 1)..];
            if (alts != null && alts.Count > 0) v = alts.IndexOf(code);
        }
        else
        {
            int r = Random.Range(0, 100);
            if (alts != null && info != null && r < info.percentRan && alts.Count > 0) v = Random.Range(0, alts.Count);
        }
        if (v < 0) return k;

        string want = alts![v];
        for (int i = 0; i < k && i < blocks.Count; i++)
            if (IsFreeBlock(blocks[i], want)) return i;
        for (int i = k + maxShowTerrainFront; i < blocks.Count; i++)
            if (IsFreeBlock(blocks[i], want)) return i;
        return k;
    }

    /// <summary>A block not on the track with the code of place <paramref name="k"/>, else one of its alternatives; −1 when there is none.</summary>
    static int FreeCopyOf(int k, List<GameObject?> blocks)
    {
        var info = blocks[k]?.GetComponent<TerrainInformation>();
        if (info == null) return -1;
        for (int i = 0; i < blocks.Count; i++)
            if (IsFreeBlock(blocks[i], info.codeTerrain)) return i;
        var alts = info.listTerrainRan;
        for (int a = 0; alts != null && a < alts.Count; a++)
            for (int i = 0; i < blocks.Count; i++)
                if (IsFreeBlock(blocks[i], alts[a])) return i;
        return -1;
    }

    static bool IsFreeBlock(GameObject? block, string code)
    {
        if (block == null || block.IsDestroyed || block.activeSelf) return false;
        var info = block.GetComponent<TerrainInformation>();
        return info != null && info.codeTerrain == code;
    }

    void ShowFogPlane(TerrainInformation info)
    {
        if (Modules.reducedEffect >= 1)
        {
            if (fakeFogWater != null && fakeFogWater.activeSelf) fakeFogWater.SetActive(false);
        }
        else if (info.fakeFogWater)
        {
            if (fakeFogWater != null)
            {
                var p = fakeFogWater.transform.position;
                fakeFogWater.transform.position = new Vector3(p.X, info.highFogWater, p.Z);
                fakeFogWater.SetActive(true);
            }
            checkFakeWaterBefore = true;
        }
        // The plane stays over one more block after the water ends.
        else if (checkFakeWaterBefore) checkFakeWaterBefore = false;
        else fakeFogWater?.SetActive(false);
    }

    /// <summary>
    /// The reverse bonus road has been read down to its first block: the stream turns round and
    /// carries on upwards, the queue reversed so the block now behind the hero comes first.
    /// </summary>
    void TurnBonusRoad(bool handleSafe)
    {
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        CancelInvoke(nameof(UpdateSpeedBack));
        Modules.speedGame = oldSpeedGame;
        Modules.startBonusRoad = true;
        runFront = 1;
        AddNewTerrain(handleSafe);
        ShowRoadBonusText();
    }

    void ShowRoadBonusText()
    {
        var parent = Modules.parentTextEffect;
        if (parent == null || parent.IsDestroyed) return;
        var t = parent.transform;
        for (int i = t.childCount - 1; i >= 0; i--) Destroy(t.GetChild(i).gameObject);
        int lang = Modules.indexLanguage;
        if (lang < 0 || lang >= Modules.textRoadBonus.Count) return;
        var message = Modules.textRoadBonus[lang].Instantiate(t);
        giveObjectHide?.Invoke(message, Modules.parentShowHide);
    }
}

namespace Tidelark.Game;

// Scene switches: the menu rebuild, the normal city run, the reverse bonus road and the temple.
public partial class TerrainController
{
    /// <summary>Rebuilds the stream at the stored resume point and starts the speed curve.</summary>
    public void ResetTerrain()
    {
        Prepare();
        CancelInvoke(nameof(UpdateSpeedBack));
        CancelInvoke(nameof(UpdateSpeedMap));
        oldIndexScenesNow = -1;
        ClearQueue();
        SetLookNormal(resetColorTemple: true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        runFront = 1;

        indexScenesNow = Modules.indexTypeTerrain;
        runCodeTerrain = Modules.indexRunTerrain;
        pointCodeTerrain = Modules.pointRunTerrain;
        listCodeTerrain = Modules.listCodeTerrain ?? "";
        // A stored resume point that no longer fits the pools reads as the start of scene 0.
        if (!TryGetScene(indexScenesNow, out _, out _) || runCodeTerrain < 0)
        {
            indexScenesNow = 0;
            runCodeTerrain = 0;
            pointCodeTerrain = 0f;
            listCodeTerrain = "";
        }
        LayBlocks(maxShowTerrainFront);

        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
        changeScoreTop = false;
        indexMarkPoint = 0;
    }

    /// <summary>
    /// Switches to a normal scene: the one saved when a bonus or temple scene began, else
    /// <paramref name="indexScene"/>, else (negative) a random normal scene other than the one
    /// just left. The read position is kept, so the scene continues where the last one stopped.
    /// </summary>
    public void SetNewScene(int indexScene)
    {
        Prepare();
        int target = oldIndexScenesNow != -1 ? oldIndexScenesNow : indexScene;
        if (target < 0)
        {
            if (listIndexScenesNormal.Count == 0)
            {
                Log.Warn("no normal terrain scenes to switch to");
                return;
            }
            target = DrawNormalScene(indexScenesNow);
        }
        oldIndexScenesNow = -1;

        ClearQueue();
        SetLookNormal(resetColorTemple: false);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        runFront = 1;
        indexScenesNow = target;
        pointCodeTerrain = 0f;
        listCodeTerrain = "";
        LayBlocks(maxShowTerrainFront);
    }

    /// <summary>
    /// A random normal scene, drawn again while it is the scene just left. When every normal
    /// scene is that one (a single normal scene) it is taken as it is: drawing again could
    /// never end.
    /// </summary>
    int DrawNormalScene(int leaving)
    {
        var list = listIndexScenesNormal;
        bool another = false;
        for (int i = 0; i < list.Count; i++) if (list[i] != leaving) { another = true; break; }
        if (!another) return list[0];
        int pick;
        do pick = list[Random.Range(0, list.Count)]; while (pick == leaving);
        return pick;
    }

    /// <summary>The hero drops into the bonus road: a random bonus scene, streamed in reverse from its end.</summary>
    public void SetBonusScene()
    {
        Prepare();
        Modules.scoreBonusRoadRun = 0f;
        Modules.mesBonusTextAwesome = false;
        Modules.mesBonusTextPerfect = false;
        if (listIndexScenesBonus.Count == 0)
        {
            Log.Warn("no bonus terrain scenes to switch to");
            return;
        }

        ClearQueue();
        SetLook(Modules.skyBonus, city: false, temple: false, Modules.colorFogNormal, 0f, 0f, resetColorTemple: false);
        maxShowTerrainFront = originMaxShowFront + 1;
        maxShowTerrainBack = originMaxShowBack + 1;
        oldSpeedGame = Modules.speedGame;
        Modules.speedGame = 0f;
        runFront = -1;
        oldIndexScenesNow = indexScenesNow;
        indexScenesNow = listIndexScenesBonus[Random.Range(0, listIndexScenesBonus.Count)];
        runCodeTerrain = SceneLength(indexScenesNow) - 1;
        pointCodeTerrain = 0f;
        listCodeTerrain = "";
        LayBlocks(maxShowTerrainBack);
        Invoke(nameof(UpdateSpeedBack), Modules.timeShowChest);
    }

    /// <summary>The fly cam sets the hero down in the temple: a random temple scene from its start.</summary>
    public void SetTempleScene()
    {
        Prepare();
        if (listIndexScenesTemple.Count == 0)
        {
            Log.Warn("no temple terrain scenes to switch to");
            return;
        }

        ClearQueue();
        SetLook(Modules.skyTemple, city: false, temple: true, Modules.colorFogTemple,
            Modules.distanceFoxMaxX, Modules.distanceFoxMaxY, resetColorTemple: false);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        Modules.speedTempleRunBefore = Modules.speedGame;
        Modules.speedGame = Modules.speedTempleRun;
        runFront = 1;
        oldIndexScenesNow = indexScenesNow;
        indexScenesNow = listIndexScenesTemple[Random.Range(0, listIndexScenesTemple.Count)];
        runCodeTerrain = 0;
        pointCodeTerrain = 0f;
        listCodeTerrain = "";
        LayBlocks(maxShowTerrainFront);
        TraceSession.Current?.Zone(HeroController.ZoneTemple, true);
    }

    /// <summary>Every laid block is hidden and the queue starts empty.</summary>
    void ClearQueue()
    {
        for (int i = 0; i < listShowTerrain.Count; i++)
        {
            var block = listShowTerrain[i];
            if (block != null && !block.IsDestroyed) block.SetActive(false);
        }
        listShowTerrain.Clear();
    }

    void LayBlocks(int count)
    {
        for (int i = 0; i < count; i++) AddNewTerrain(false);
    }

    int SceneLength(int scene)
    {
        var pools = poolTerrains;
        if (pools == null || scene < 0 || scene >= pools.listSceneTerrain.Count) return 0;
        return pools.listSceneTerrain[scene]?.listTerrain?.Count ?? 0;
    }

    void SetLookNormal(bool resetColorTemple) =>
        SetLook(Modules.skyNormal, city: true, temple: false, Modules.colorFogNormal, 0f, 0f, resetColorTemple);

    void SetLook(Material? sky, bool city, bool temple, Color fogColor, float fogTempleX, float fogTempleY, bool resetColorTemple)
    {
        Modules.panelFakeCity?.SetActive(city);
        Modules.panelFakeTemple?.SetActive(temple);
        SetSkyBox(sky);
        RenderSettings.fogColor = fogColor;
        Modules.distanceFogTempleX = fogTempleX;
        Modules.distanceFogTempleY = fogTempleY;
        heightFog ??= GetComponent<ChangeHeightFog>();
        heightFog?.ResetValue(resetColorTemple);
    }
}

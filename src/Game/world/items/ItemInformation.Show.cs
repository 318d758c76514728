namespace Tidelark.Game;

// Laying: whether the item shows, its alternatives, the challenge letter and mission model it
// takes on, and the reveal of coins as they come near.
public sealed partial class ItemInformation
{
    /// <summary>The temple zone resets the chest on a chest item when it is laid (the zone code plugs in here).</summary>
    public static Action<GameObject>? resetChestTemple;

    /// <summary>Each time the block is laid, when shown as an alternative, placed by the air trail or dropped as a trap.</summary>
    public void CallStart()
    {
        if (!MayShow())
        {
            startNow = false;
            gameObject.SetActive(false);
            return;
        }
        if (Random.Range(0, 100) >= percentShow)
        {
            BarrierController.CallStartObject(objectOther);
            startNow = false;
            gameObject.SetActive(false);
            return;
        }
        BarrierController.CallStartObject(objectMore);
        if (typeItem == TypeItems.coin || heightItem)
        {
            var t = transform;
            for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
            checkShowItems = true;
        }
        switch (typeItem)
        {
            case TypeItems.chestTemple:
                resetChestTemple?.Invoke(gameObject);
                break;
            case TypeItems.challenge:
                if (!TakeChallengeLetter()) { Hide(); return; }
                break;
            case TypeItems.missions:
                if (!TakeMissionModel()) { Hide(); return; }
                break;
        }
        startNow = true;
        playedAudio = false;
        // From where the coin lies, not from the game's random stream: a look must not change the run.
        var at = transform.localPosition;
        glintPhase = at.X * 1.7f + at.Z * 0.9f;
    }

    /// <summary>The rules that keep an item away whatever its chance: a delivery, the tutorial, the state, flying, no record.</summary>
    bool MayShow()
    {
        if (Modules.useTakeBag) return typeItem == TypeItems.endBag;
        if (Modules.gameGuide == "YES" && typeItem != TypeItems.trap && typeItem != TypeItems.playAudio) return false;
        if (typeItem != TypeItems.playAudio)
        {
            switch (Modules.statusGame)
            {
                case StatusGame.play:
                    break;
                case StatusGame.menu:
                case StatusGame.start:
                case StatusGame.flyScene:
                    if (TooCloseToAppear()) return false;
                    break;
                case StatusGame.bonusEffect:
                    if (!Modules.useBonus && TooCloseToAppear()) return false;
                    break;
                default:
                    return false;
            }
        }
        if (FlyingRide && !heightItem && typeItem != TypeItems.trap && typeItem != TypeItems.endBag) return false;
        if (typeItem == TypeItems.missions && Modules.dataMissionsUse.Length == 0) return false;
        if (typeItem == TypeItems.challenge && Modules.dataChallengeUse.Length == 0) return false;
        return true;
    }

    bool TooCloseToAppear() => transform.position.Z <= Modules.rangeTakeOff + MathF.Abs(speedMove) * 100f;

    static bool FlyingRide => Modules.useRocket || Modules.useCable || Modules.useJetBall;

    void Hide()
    {
        startNow = false;
        gameObject.SetActive(false);
    }

    /// <summary>The next letter of the word, drawn by its own model; false when the word is done or the letter has no model.</summary>
    bool TakeChallengeLetter()
    {
        int count = Modules.listTextColect.Count;
        if (count >= Modules.listTextRequire.Count) return false;
        valueText = Modules.listTextRequire[count];
        indexText = count;
        Prefab? model = null;
        foreach (var entry in Modules.listChallenge)
            if (entry.value == valueText) { model = entry.model; break; }
        return ReplaceModel(model);
    }

    bool TakeMissionModel()
    {
        int index = Modules.indexItemMissions;
        if ((uint)index >= (uint)Modules.listMissions.Count) return false;
        return ReplaceModel(Modules.listMissions[index].model);
    }

    bool ReplaceModel(Prefab? model)
    {
        if (meshShow != null && !meshShow.IsDestroyed) Destroy(meshShow);
        meshShow = null;
        if (model == null) return false;
        meshShow = model.Instantiate(transform);
        meshShow.transform.localPosition = Vector3.Zero;
        return true;
    }

    /// <summary>Coins show when they come within range ahead of the hero; ground coins wait out a flight, high ones wait for one.</summary>
    void RevealStep()
    {
        bool flying = FlyingRide;
        if (!heightItem && flying) return;
        if (heightItem && !flying && !Modules.useJumper) return;
        var p = transform.position;
        if (p.Z > Modules.rangeShowCoin || MathF.Abs(p.X) > Modules.rangeShowCoin) return;
        var hero = Modules.mainCharacter;
        float heroZ = hero != null && !hero.IsDestroyed ? hero.transform.position.Z : 0f;
        if (p.Z <= heroZ) return;
        if (Modules.reducedEffect < 2 && Modules.statusGame == StatusGame.play) HighItemsController.current?.PlayEffectCoin(transform);
        var t = transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(true);
        checkShowItems = false;
    }
}

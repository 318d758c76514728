using Tidelark.Game.Content;

namespace Tidelark.Game;

// The hero's body entered a trigger: sort out what it touched. Markers (tunnels, bridges,
// gates, traps, chests, the delivery point) act here and stop; everything else is a pick-up
// that plays its effect, leaves the track and goes to RunFunctionItem.
public partial class HeroController
{
    /// <summary>Tag of the temple water the hero splashes into.</summary>
    public const string WaterTempleTag = "WaterTemple";
    /// <summary>Height of the splash on the temple water.</summary>
    public const float WaterTempleSplashY = -2.8f;

    /// <summary>A trigger without an item record (a fly cam, a zone marker): the zone code decides.</summary>
    partial void TouchedNoItem(Collider other);

    /// <summary>The temple chest was reached: the zone code opens it.</summary>
    partial void OpenChestTemple(GameObject chest);

    /// <summary>The delivery point was reached: the zone code ends the delivery.</summary>
    partial void SetDoneBag();

    /// <summary>A balloon was touched: the flight code takes the carried copy (the item itself is hidden here).</summary>
    partial void CarryBalloon(GameObject balloon);

    public override void OnTriggerEnter(Collider other)
    {
        if (onlyShowMenu >= 1 || other == null) return;
        var go = other.gameObject;
        if (go.CompareTag(WaterTempleTag) && Modules.parWaterDown != null)
        {
            var p = transform.position;
            Modules.parWaterDown.Instantiate(new Vector3(p.X, WaterTempleSplashY, p.Z), Quaternion.Identity);
        }
        if (Modules.statusGame != StatusGame.play) return;
        var item = go.GetComponent<ItemInformation>();
        if (item == null)
        {
            TouchedNoItem(other);
            return;
        }
        TouchItem(item);
    }

    /// <summary>The touch of one item (also what the tests call).</summary>
    public void TouchItem(ItemInformation item)
    {
        if (Modules.statusGame != StatusGame.play) return;
        var kind = item.typeItem;
        switch (kind)
        {
            case TypeItems.trampoline:
            case TypeItems.roadBonus:
                MoveToItemX(item);
                break;
            case TypeItems.balloon:
                MoveToItemX(item);
                CarryBalloon(item.gameObject);
                item.ResetItem();
                item.gameObject.SetActive(false);
                TraceSession.Current?.Pickup(kind);
                RunFunctionItem(TypeItems.balloon, item.transform.position.X, false);
                return;
            case TypeItems.challenge:
                valueChallenge = item.valueText;
                indexChallenge = item.indexText;
                break;
            case TypeItems.nextGate:
                if (item.pointFllow != null && !usingNextGate)
                {
                    usingNextGate = true;
                    CameraController.current?.UpdateDeltaPoint(new Vector3(0f, -5f, -3f), new Vector3(-30f, 0f, 0f));
                    Invoke(nameof(SetBackObjectFollow), 0.75f);
                    return;
                }
                RunFunctionItem(TypeItems.nextGate, item.transform.position.X, false);
                return;
            case TypeItems.startTunner:
                Modules.SetAllowHoverbike(false);
                return;
            case TypeItems.endTunner:
                Modules.SetAllowHoverbike(true);
                return;
            case TypeItems.trap:
                var bone = TrapBone();
                if (bone != null) item.GetComponent<TrapController>()?.SetTrapPlay(bone);
                return;
            case TypeItems.chestTemple:
                TaskEvents.BonusRoundWon();
                var at = transform.position;
                transform.position = new Vector3(item.transform.position.X, at.Y, at.Z);
                OpenChestTemple(item.gameObject);
                SetDownTempleRun(2, 4, false);
                return;
            case TypeItems.startBridge:
                Modules.underBridge = true;
                return;
            case TypeItems.endBridge:
                Modules.underBridge = false;
                return;
            case TypeItems.endBag:
                // The hero's body can touch the pad with two colliders in one step; the pad is
                // put away at the first touch so the bag is handed in, and paid for, only once.
                if (!item.gameObject.activeSelf) return;
                item.gameObject.SetActive(false);
                SetDoneBag();
                Modules.BonusMissionsChallenge(0, PageMainGame.Label(AllLanguages.playDeliveryComplete), Random.Range(200, 500), Vector3.Zero, false);
                Destroy(item.gameObject);
                return;
        }
        PickUp(item);
    }

    /// <summary>The common path: the pick-up effect, the item leaves the track, its effect runs.</summary>
    void PickUp(ItemInformation item)
    {
        var kind = item.typeItem;
        var point = item.transform.position;
        var fx = HighItemsController.current;
        switch (kind)
        {
            case TypeItems.boomTNT:
                fx?.PlayEffectBoom(point);
                break;
            case TypeItems.coin:
                // Already flying to a magnet, or not revealed yet: neither effect nor credit.
                var pull = item.GetComponent<MoveToMagnet>();
                if ((pull != null && pull.Pulling) || !item.CoinRevealed) return;
                fx?.PlayEffectEatCoins(point);
                break;
            case TypeItems.spinWheel:
                fx?.PlayEffectEatItems(point, false);
                Modules.PlayAudioClipFree(Modules.audioPickSpinWheel, false);
                break;
            case TypeItems.key:
                // A key is rarer than a power-up and sounds it: its own chime, not the shared one.
                fx?.PlayEffectEatItems(point, Modules.audioEatKey == null);
                Modules.PlayAudioClipFree(Modules.audioEatKey, false);
                break;
            default:
                fx?.PlayEffectEatItems(point, true);
                break;
        }
        item.ResetItem();
        if (kind is not (TypeItems.trampoline or TypeItems.roadBonus or TypeItems.waterRamp)) item.gameObject.SetActive(false);
        // Coins are traced where they are credited (the magnet credits them too).
        if (kind != TypeItems.coin) TraceSession.Current?.Pickup(kind);
        RunFunctionItem(kind, point.X, false);
    }

    void MoveToItemX(ItemInformation item)
    {
        var p = transform.position;
        transform.position = new Vector3(item.transform.position.X, p.Y, p.Z);
    }

    /// <summary>The leg a trap closes on: the hero's own, or its left shin when the scene named none.</summary>
    Transform? TrapBone()
    {
        if (boneTrap == null)
        {
            var shin = Modules.FindChildByName(gameObject, HeroBones.Name(HeroBone.ShinL));
            boneTrap = shin != null ? shin.transform : null;
        }
        return boneTrap;
    }
}

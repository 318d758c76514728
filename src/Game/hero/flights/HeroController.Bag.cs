using Tidelark.Game.Content;

namespace Tidelark.Game;

// The delivery bag: taken from the runner who brings it, carried on the back, handed in at the
// delivery point.
public partial class HeroController
{
    /// <summary>The runner reached the hero: the bag goes into the hand, then onto the back.</summary>
    public void SetTakeBag(Material? materBag)
    {
        EnsureBagModels();
        BagAddHero.SetMaterial(myBagTake, materBag);
        BagAddHero.SetMaterial(myBagUse, materBag);
        myBagTake?.SetActive(true);
        myBagUse?.SetActive(false);
        bool cable = BoardIsHoverbike() || Modules.useBoat;
        CallAniNew(cable ? aniTakeBagHoverbike : Modules.useSkis ? aniTakeBagHoverboard : aniTakeBagFree, TypeAniRun.takeBag, false, 0.5f, 0f, -1f);
        var music = Modules.audioDeliveryBag;
        if (music.Count > 0) Modules.PlayAudioClipLoop(music[Random.Range(0, music.Count)], Camera.main?.gameObject, true, true);
        PlaySound(audioJumpJumper);
        useBag = true;
        takeBag = true;
        TraceSession.Current?.Event("bag", "phase", "taken");
    }

    partial void CheckFinishTakeBag()
    {
        if (!takeBag) return;
        myBagTake?.SetActive(false);
        myBagUse?.SetActive(true);
        Modules.lockControll = false;
        takeBag = false;
    }

    partial void SetDoneBag()
    {
        bool wasCarried = useBag;
        useBag = takeBag = false;
        myBagTake?.SetActive(false);
        myBagUse?.SetActive(false);
        BagController.current?.ResetBag();
        Modules.PlayAudioClipLoop(Modules.useDouble ? Modules.audioDiamondFrenzy : Modules.audioBackgrond, Camera.main?.gameObject, true, true);
        // The cycle outlives a run, so the point may be reached in a later run than the bag was taken in.
        TraceSession.Current?.Event("bag", "phase", wasCarried ? "delivered" : "deliveredAfterRun");
        TraceSession.Current?.Zone("bag", false);
    }

    /// <summary>The hand and back bags, made once per hero when the figure brought none.</summary>
    void EnsureBagModels()
    {
        if (myBagTake == null || myBagTake.IsDestroyed)
        {
            myBagTake = FlightModels.Bag();
            myBagTake.name = "BagTake";
            myBagTake.transform.SetParent(transform, false);
            myBagTake.transform.localPosition = new Vector3(0.45f, 1.0f, 0.25f);
        }
        if (myBagUse == null || myBagUse.IsDestroyed)
        {
            myBagUse = FlightModels.Bag();
            myBagUse.name = "BagUse";
            myBagUse.transform.SetParent(transform, false);
            myBagUse.transform.localPosition = new Vector3(0f, 1.25f, -0.3f);
        }
    }
}

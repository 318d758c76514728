namespace Tidelark.Game;

// The timed power-ups: sneakers, magnet, score multiplier and double coins. Each is a flag of
// the context plus one bar on the run screen; picking one up again while it runs restarts its
// bar and adds no second model. The bar's end calls the matching Remove… here.
public partial class HeroController
{
    public const string ShoeLeftName = "ShoeLeft", ShoeRightName = "ShoeRight", MagnetName = "Magnet";

    void StartSneakers()
    {
        if (!Modules.usePower)
        {
            Modules.SetModelUseItem(transform, codeBody, Modules.itemShoeLeft, ShoeLeftName);
            Modules.SetModelUseItem(transform, codeBody, Modules.itemShoeRight, ShoeRightName);
            if (typeAniRun == TypeAniRun.runMagnet) PlayRunClip(aniRunSneakerMagnet, TypeAniRun.runMagnet, 1f);
            else if (typeAniRun == TypeAniRun.runNormal) PlayRunClip(aniRunSneaker, TypeAniRun.runNormal, 1f);
        }
        Modules.usePower = true;
        Modules.SetPanelShowItem(TypeItems.sneaker, Icon(IconSneaker));
    }

    void StartMagnet()
    {
        if (!Modules.useMagnet) Modules.SetModelUseItem(transform, codeBody, Modules.itemMagnet, MagnetName);
        Modules.useMagnet = true;
        Modules.SetPanelShowItem(TypeItems.magnet, Icon(IconMagnet));
        SetAniAddMagnet();
    }

    /// <summary>The multiplier doubles (again on every pick-up) until the bar runs out.</summary>
    void StartXPoint()
    {
        int m = Modules.GetXScoreNow();
        Modules.xPointPlayer += m;
        Modules.ShowPanelEffectAddPoint(m, Vector3.Zero, Modules.containEffectAddPoint, 0.3f);
        Invoke(nameof(UpdateXPoint), 0.3f);
        Modules.useXPoint = true;
        Modules.SetPanelShowItem(TypeItems.xpoint, Icon(IconXPoint));
    }

    /// <summary>Double coins: the banner, the bar and the frenzy music.</summary>
    public void UseDoubleCoin()
    {
        Modules.useDouble = true;
        var banners = Modules.parentTextEffect;
        if (banners is { IsDestroyed: false })
        {
            // Through the holder: the praises it keeps are put away, not destroyed, and the
            // banner's own copy is made once.
            var list = Modules.textDiamond;
            int i = Modules.indexLanguage;
            if ((uint)i < (uint)list.Count && list[i] != null)
            {
                var banner = BannerHolder.Show(banners, list[i]);
                TerrainController.giveObjectHide?.Invoke(banner, Modules.parentShowHide);
            }
            else BannerHolder.Clear(banners);
        }
        Modules.SetPanelShowItem(TypeItems.doubleCoin, Icon(IconDouble));
        Modules.PlayAudioClipLoop(Modules.audioDiamondFrenzy, MusicHost(), true, true);
    }

    public void RemovePowerItem()
    {
        Modules.usePower = false;
        Modules.RemoveModelUseItem(Modules.mainCharacter != null ? Modules.mainCharacter.transform : transform, ShoeLeftName);
        Modules.RemoveModelUseItem(Modules.mainCharacter != null ? Modules.mainCharacter.transform : transform, ShoeRightName);
        if (Modules.useBonus || Modules.useTemple || !doneJumpHero) return;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal: PlayRunClip(aniRunNormal, typeAniRun, 1f); break;
            case TypeAniRun.runMagnet: PlayRunClip(aniRunMagnet, typeAniRun, 1f); break;
            case TypeAniRun.runSkis:
                PlayRunClip(BoardIsHoverbike() ? aniRunCable : Modules.useBoat ? aniRunBoat : aniRunSkis, typeAniRun, 1f);
                break;
            case TypeAniRun.runSkisMagnet:
                PlayRunClip(BoardIsHoverbike() ? aniRunCableMagnet : Modules.useBoat ? aniRunBoatMagnet : aniRunSkisMagnet, typeAniRun, 1f);
                break;
        }
    }

    public void RemoveMagnetItem(bool setAni)
    {
        Modules.useMagnet = false;
        Modules.RemoveModelUseItem(Modules.mainCharacter != null ? Modules.mainCharacter.transform : transform, MagnetName);
        if (setAni) SetAniRemoveMagnet();
    }

    public void RemoveXPointItem()
    {
        if (Modules.useXPoint)
        {
            Modules.xPointPlayer = Modules.countScoreUse + Modules.xPointSecretBox;
            Modules.UpdateXPointText();
        }
        Modules.useXPoint = false;
    }

    public void RemoveDoubleCoinItem(bool setAudio)
    {
        Modules.useDouble = false;
        if (!setAudio) return;
        var music = Modules.audioBackgrond;
        if (useBag && Modules.audioDeliveryBag.Count > 0)
            music = Modules.audioDeliveryBag[Random.Range(0, Modules.audioDeliveryBag.Count)];
        Modules.PlayAudioClipLoop(music, MusicHost(), true, true);
    }

    /// <summary>Ends the bar of that kind early (with <paramref name="handleContent"/> the bar also ends the effect).</summary>
    public void RemoveProgress(TypeItems codeItem, bool handleContent) => PowerUpBarHooks.remove?.Invoke(codeItem, handleContent);

    static Sprite? Icon(int index) => (uint)index < (uint)Modules.listIconItem.Count ? Modules.listIconItem[index] : null;

    static GameObject? MusicHost()
    {
        var cam = Camera.main;
        return cam != null ? cam.gameObject : CameraController.current?.gameObject;
    }
}

namespace Tidelark.Game;

// One-off effects: the bonus box, the water ramp, the blue arrow and the secret box, their
// delayed ends, and the clearing of every power-up effect for a continue.
public partial class HeroController
{
    /// <summary>Terrain speed boost of a blue arrow, and how long it lasts.</summary>
    public const float BlueArrowBoost = 0.35f, BlueArrowSeconds = 15f;
    /// <summary>How long a secret box's multiplier lasts.</summary>
    public const float SecretBoxSeconds = 60f;

    static readonly int[] secretMultipliers = [30, 50, 80, 100, 150];

    /// <summary>On the bonus road only: a reward of keys, hoverboards, head starts or score boosters, then the road ends.</summary>
    void OpenBonusBox()
    {
        if (!Modules.useBonus) return;
        Modules.PlayAudioClipFree(Modules.audioEatBonusBox, false);
        bool hoverbike = Modules.allowHoverbike;
        int r = Random.Range(1, hoverbike ? 5 : 4);
        var (kind, amount) = r switch
        {
            1 => (1, 15),
            2 => (2, 15),
            3 => hoverbike ? (3, 10) : (4, 7),
            _ => (4, 7),
        };
        Modules.BonusMissionsChallenge(kind, "", amount, Vector3.Zero, false);
        SetDownBonusRoad(2, 2, false);
    }

    /// <summary>A ramp on the water: the boat's spray and engine stop, and the hero takes a power jump.</summary>
    void JumpOffWaterRamp()
    {
        if (BoatShown())
        {
            ShowBoatSparks(false);
            Modules.StopAudioClipLoop(Modules.containMainGame);
        }
        JumpHero(true);
        bool magnet = Modules.useMagnet;
        List<AnimationClip> clips;
        if (Modules.useSkis && skisNow != null && skisNow.activeInHierarchy)
            clips = BoardIsHoverbike() ? (magnet ? aniJumpCableMagnetPower : aniJumpCablePower) : (magnet ? aniJumpSkisMagnetPower : aniJumpSkisPower);
        else if (BoatShown()) clips = magnet ? aniJumpBoatMagnetPower : aniJumpBoatPower;
        else clips = magnet ? aniJumpMagnetPower : aniJumpPower;
        var clip = PickRandom(clips);
        if (clip != null) CallAniNew(clip, typeAniRun, false, 1.25f, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    /// <summary>The world speeds up for 15 s from the last blue arrow.</summary>
    void StartBlueArrow()
    {
        Modules.speedBuleArrow = BlueArrowBoost;
        Modules.parSpeedFly?.Play();
        CancelInvoke(nameof(EndBlueArrow));
        Invoke(nameof(EndBlueArrow), BlueArrowSeconds);
    }

    /// <summary>The boost ends and the speed lines stop unless something else still needs them.</summary>
    public void EndBlueArrow()
    {
        RemoveBlueArrow();
        SetStopEffectQuick();
    }

    public void SetStopEffectQuick()
    {
        if (Modules.speedBoatUp != 0f || Modules.speedBuleArrow != 0f) return;
        if (Modules.useRocket || Modules.useJumper || Modules.useCable || Modules.useJetBall) return;
        Modules.parSpeedFly?.Stop();
    }

    /// <summary>A big multiplier for 60 s from the last secret box; at x1 it sets the multiplier to exactly the drawn value.</summary>
    void OpenSecretBox()
    {
        int k = Random.Range(0, secretMultipliers.Length);
        int m = secretMultipliers[k];
        var message = k switch
        {
            0 => Modules.mesMultiplyX30,
            1 => Modules.mesMultiplyX50,
            2 => Modules.mesMultiplyX80,
            3 => Modules.mesMultiplyX100,
            _ => Modules.mesMultiplyX150,
        };
        if (message != null && Modules.containMesBoom is { IsDestroyed: false })
            message.Instantiate(Modules.containMesBoom.transform).transform.localPosition = Vector3.Zero;
        int add = Modules.GetXScoreNow() == 1 ? m - 1 : m;
        Modules.xPointSecretBox += add;
        Modules.xPointPlayer += add;
        Modules.UpdateXPointText();
        CancelInvoke(nameof(RemoveXPointSecretBox));
        Invoke(nameof(RemoveXPointSecretBox), SecretBoxSeconds);
    }

    public void RemoveXPointSecretBox()
    {
        int d = Modules.xPointPlayer - Modules.xPointSecretBox;
        if (d < 1) return;
        Modules.xPointPlayer = d;
        Modules.xPointSecretBox = 0;
        Modules.UpdateXPointText();
    }

    public void RemoveXDiamondSecretBox() => Modules.xDiamondSecretBox = 1;

    public void RemoveHoverSecretBox() => Modules.useHoverSecretBox = 0;

    /// <summary>A continue clears every power-up effect (the flags go with the continue reset, the bars close themselves).</summary>
    public void ResetItemUse()
    {
        var hero = Modules.mainCharacter != null ? Modules.mainCharacter.transform : transform;
        foreach (var name in usedModelNames) Modules.RemoveModelUseItem(hero, name);
        CancelInvoke(nameof(RemoveXPointSecretBox));
        CancelInvoke(nameof(RemoveXDiamondSecretBox));
        CancelInvoke(nameof(RemoveHoverSecretBox));
        Modules.useHoverSecretBox = 0;
        Modules.xDiamondSecretBox = 1;
        Modules.xPointSecretBox = 0;
        Modules.xPointPlayer = Modules.countScoreUse;
    }

    static readonly string[] usedModelNames = ["Skis", ShoeLeftName, ShoeRightName, MagnetName, "Rocket", "Parasol", "Cable", "JetBall"];
}

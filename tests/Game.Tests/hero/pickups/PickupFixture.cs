using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>
/// A running hero on flat ground with the HUD texts the pick-ups write (diamonds and the
/// multiplier) and the run counters at their run-start values; items are made the way the
/// blocks make them and handed to the hero's touch.
/// </summary>
public abstract class PickupFixture : HeroFixture
{
    protected readonly GameObject track;

    protected PickupFixture()
    {
        Modules.textCoinPlay = new GameObject("TextCoinPlay").AddComponent<Text>();
        Modules.textXPointPlay = new GameObject("TextXPointPlay").AddComponent<Text>();
        Modules.coinPlayer = 0;
        Modules.xPointPlayer = 1;
        Modules.countScoreUse = 1;
        Modules.xPointSecretBox = 0;
        Modules.xDiamondSecretBox = 1;
        Modules.useXPoint = Modules.useDouble = false;
        Modules.UpdateXPointText();
        track = new GameObject("Track");
        StartOnFlatGround();
    }

    public override void Dispose()
    {
        Modules.textCoinPlay = null;
        Modules.textXPointPlay = null;
        Modules.containMesItems = null;
        Modules.useXPoint = Modules.useDouble = false;
        Modules.xPointPlayer = Modules.countScoreUse = Modules.xDiamondSecretBox = 1;
        Modules.xPointSecretBox = 0;
        base.Dispose();
    }

    /// <summary>An item in front of the hero, laid as a block lays it (a coin is revealed).</summary>
    protected ItemInformation Item(TypeItems kind, float z = 3f)
    {
        var item = ItemTemplates.Make(kind, track.transform, new Vector3(0f, 1f, z));
        item.CallStart();
        if (kind == TypeItems.coin)
        {
            item.FirstChild!.SetActive(true);
            item.checkShowItems = false;
        }
        return item;
    }
}

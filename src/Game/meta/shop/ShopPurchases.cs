namespace Tidelark.Game;

/// <summary>What a tap on a buy or upgrade button came to.</summary>
public enum ShopResult
{
    bought,
    /// <summary>Too few diamonds: nothing changed.</summary>
    notEnough,
    /// <summary>The power-up is at its top level: nothing changed.</summary>
    maxLevel,
    /// <summary>The player holds as many as one may: nothing changed.</summary>
    atCap,
    /// <summary>Not something this shop sells.</summary>
    none,
}

/// <summary>
/// Buying in the shop and in the run. Each purchase checks first, then takes the diamonds and
/// saves the total and the item together, so a refused purchase changes nothing at all.
/// </summary>
public static class ShopPurchases
{
    /// <summary>A mystery box was bought: the shop hands over to the mystery box page.</summary>
    public static event Action? onMysteryBoxBought;

    /// <summary>Diamonds the run's sell boxes may spend: the saved ones and the run's.</summary>
    public static int AllCoins => Modules.totalCoin + Math.Max(0, Modules.coinPlayer);

    /// <summary>One level more of the power-up in upgrade row <paramref name="code"/>, for its shown price.</summary>
    public static ShopResult BuyUpgrade(int code)
    {
        if ((uint)code >= (uint)ShopCatalogue.Upgrades.Length) return ShopResult.none;
        var row = ShopCatalogue.Upgrades[code];
        int level = row.level();
        // A row at the top level says so, whatever the player holds: "not enough" would be a lie.
        if (level >= Modules.maxLevelItem) return ShopResult.maxLevel;
        int price = ShopPrices.UpgradeCost(level);
        if (Modules.totalCoin < price) return ShopResult.notEnough;
        row.setLevel(level + 1);
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        row.save();
        Modules.PlayAudioClipFree(Modules.audioUpgrade, false);
        return ShopResult.bought;
    }

    /// <summary>One of the consumable with buy-list code <paramref name="code"/> (2..6).</summary>
    public static ShopResult BuyConsumable(int code)
    {
        int price = ShopPrices.Consumable(code);
        if (price <= 0) return ShopResult.none;
        if (ShopCatalogue.Owned(code) >= ShopCatalogue.Cap(code)) return ShopResult.atCap;
        if (Modules.totalCoin < price) return ShopResult.notEnough;

        TaskEvents.DiamondsSpent(price);
        switch (code)
        {
            case ShopCatalogue.CodeHoverboard:
                Modules.totalSkis += 1;
                Modules.SaveSkis();
                break;
            case ShopCatalogue.CodeHeadStart:
                Modules.totalHeadStart += 1;
                Modules.SaveHeadStart();
                break;
            case ShopCatalogue.CodeScoreBooster:
                Modules.totalScoreBooster += 1;
                Modules.SaveScoreBooster();
                break;
            case ShopCatalogue.CodeWheelSpin:
                TaskEvents.WheelSpinBought();
                Modules.totalWheelSpin += 1;
                Modules.SaveSpinWheel();
                break;
            case ShopCatalogue.CodeMysteryBox:
                TaskEvents.MysteryBoxBought();
                Modules.totalMysteryBox += 1;
                Modules.nextPageOpenBox = "ShopItems";
                break;
        }
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        Modules.PlayAudioClipFree(Modules.audioBuyCoin, false);
        if (code == ShopCatalogue.CodeMysteryBox) onMysteryBoxBought?.Invoke();
        return ShopResult.bought;
    }

    /// <summary>
    /// One more hoverboard (code 2) or score booster (code 5) from the run's sell boxes: paid
    /// from the saved diamonds first, then from the run's.
    /// </summary>
    public static ShopResult BuyInRun(int code)
    {
        int price = code switch
        {
            ShopCatalogue.CodeHoverboard => ShopPrices.HoverboardInRun,
            ShopCatalogue.CodeScoreBooster => ShopPrices.ScoreBoosterInRun,
            _ => 0,
        };
        if (price <= 0) return ShopResult.none;
        if (AllCoins < price) return ShopResult.notEnough;
        if (ShopCatalogue.Owned(code) >= ShopCatalogue.Cap(code)) return ShopResult.atCap;

        Modules.PlayAudioClipFree(Modules.audioBuyCoin, false);
        TaskEvents.DiamondsSpent(price);
        if (code == ShopCatalogue.CodeHoverboard) Modules.totalSkis += 1;
        else Modules.totalScoreBooster += 1;
        Modules.totalCoin -= price;
        if (Modules.totalCoin < 0)
        {
            // The saved diamonds ran short: the rest comes out of the run's.
            Modules.coinPlayer = Math.Max(0, Modules.coinPlayer + Modules.totalCoin);
            Modules.totalCoin = 0;
        }
        Modules.SaveCoin();
        if (code == ShopCatalogue.CodeHoverboard) Modules.SaveSkis();
        else Modules.SaveScoreBooster();
        return ShopResult.bought;
    }
}

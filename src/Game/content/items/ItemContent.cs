namespace Tidelark.Game.Content;

/// <summary>
/// Hands the pick-up content to the game: the coin looks, the power-up models the hero wears
/// (the magnet and the sneakers carry their magnets), the challenge letters and mission items,
/// and the air trail's pools with their effects. Safe to call again: what is there stays.
/// </summary>
public static class ItemContent
{
    /// <summary>Trail coins in the pool: a run of coins 5 units apart over the 50 units ahead, with room to spare.</summary>
    public const int TrailCoins = 40;

    /// <summary>Everything the ride trail may hang on one block at once: its coins and its power-ups.</summary>
    public static int TrailObjects => TrailCoins + trailItems.Length;
    /// <summary>The flying rides hold the hero's feet 20 units up; the trail runs through its body.</summary>
    public const float TrailHeight = 21f;
    /// <summary>How fast a magnet's coins fly to it, units per second.</summary>
    public const float MagnetPull = 45f;

    static readonly TypeItems[] trailItems =
        [TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.doubleCoin, TypeItems.key, TypeItems.mysteryBox,
         TypeItems.jetpack, TypeItems.hoverbike, TypeItems.jetball];

    public static HighItemsController Install()
    {
        HighItemsController.fillPools ??= Fill;
        Modules.mesCoinNormal ??= ItemMeshes.Coin;
        Modules.mesCoinDouble ??= ItemMeshes.CoinDouble;
        Modules.matCoinNormal ??= ItemTemplates.CoinNormal;
        Modules.matCoinDouble ??= ItemTemplates.CoinDouble;
        Modules.itemShoeLeft ??= HeroWear.Shoe("ShoeLeft", withMagnet: true);
        Modules.itemShoeRight ??= HeroWear.Shoe("ShoeRight", withMagnet: false);
        Modules.itemMagnet ??= HeroWear.Magnet();
        if (Modules.listChallenge.Count == 0)
            foreach (char c in PixelFont.Letters)
                Modules.listChallenge.Add(new ListChallengeClass { value = c.ToString(), model = ItemTemplates.ModelPrefab("Letter " + c, ItemMeshes.Letter(c)) });
        if (Modules.listMissions.Count == 0)
            foreach (var kind in new[] { TypeItems.missions, TypeItems.key, TypeItems.spinWheel })
                Modules.listMissions.Add(new ListMissionsClass { model = ItemTemplates.ModelPrefab("Mission " + kind, ItemMeshes.For(kind)) });
        return HighItemsController.Install();
    }

    static void Fill(HighItemsController c)
    {
        c.heighItems = TrailHeight;
        var home = c.transform;
        for (int i = 0; i < TrailCoins; i++) c.listCoins.Add(Trail(TypeItems.coin, home));
        foreach (var kind in trailItems) c.listItems.Add(Trail(kind, home));
        ItemEffects.Fill(c);
        ItemSounds.Give(c);
    }

    static GameObject Trail(TypeItems kind, Transform home)
    {
        var item = ItemTemplates.Make(kind, home, Vector3.Zero);
        item.heightItem = true;
        item.gameObject.SetActive(false);
        return item.gameObject;
    }
}

using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Content;

/// <summary>The pick-up sounds, taken from the sound bank when loading hands the sounds out.</summary>
public static class ItemSounds
{
    public static AudioClip? coin, item, boom;

    public static void Assign(SoundBank bank)
    {
        coin = bank.Get(SoundNames.Coin);
        item = bank.Get(SoundNames.PowerUp);
        boom = bank.Get(SoundNames.Explosion);
        var high = HighItemsController.current;
        if (high != null) Give(high);
    }

    public static void Give(HighItemsController c)
    {
        c.audioEatCoins = coin;
        c.audioEatItems = item;
        c.audioBoom = boom;
    }
}

namespace Tidelark.Game;

// The effect pools: the first effect of a pool that is not showing takes the call; with all
// of them busy nothing shows (a pick-up never waits for its sparkle).
public sealed partial class HighItemsController
{
    /// <summary>Particles a burst sends out.</summary>
    public int burstCoin = 10, burstEatCoins = 12, burstEatItems = 24, burstBoom = 40;

    /// <summary>The sparkle of a coin group as it is revealed.</summary>
    public void PlayEffectCoin(Transform parent)
    {
        var fx = Free(listParCoins);
        if (fx == null) return;
        var t = fx.transform;
        t.SetParent(parent, false);
        t.localPosition = Vector3.Zero;
        fx.Emit(burstCoin);
    }

    /// <summary>A sparkle starts above the pick-up point, where the hero's body does not hide it from the camera.</summary>
    static readonly Vector3 SparkLift = new(0f, 0.5f, 0f);

    public void PlayEffectEatCoins(Vector3 point)
    {
        Burst(listParEatCoins, point + SparkLift, burstEatCoins);
        Modules.PlayAudioClipFree(audioEatCoins, true);
    }

    public void PlayEffectEatItems(Vector3 point, bool playAudio)
    {
        Burst(listParEatItems, point + SparkLift, burstEatItems);
        if (playAudio) Modules.PlayAudioClipFree(audioEatItems, false);
    }

    public void PlayEffectBoom(Vector3 point)
    {
        Burst(listParBoom, point, burstBoom);
        Modules.PlayAudioClipFree(audioBoom, false);
    }

    void Burst(List<ParticleSystem> pool, Vector3 point, int count)
    {
        var fx = Free(pool);
        if (fx == null) return;
        var t = fx.transform;
        if (t.parent != transform) t.SetParent(transform, false);
        t.position = point;
        fx.Emit(count);
    }

    ParticleSystem? Free(List<ParticleSystem> pool)
    {
        for (int i = 0; i < pool.Count; i++)
        {
            var fx = pool[i];
            if (fx == null || fx.IsDestroyed) continue;
            // A sparkle left on a coin that has since gone comes home first.
            if (!fx.gameObject.activeInHierarchy && fx.transform.parent != transform) fx.transform.SetParent(transform, false);
            if (!fx.gameObject.activeSelf) fx.gameObject.SetActive(true);
            if (fx.isActiveAndEnabled && fx.particleCount == 0) return fx;
        }
        return null;
    }
}

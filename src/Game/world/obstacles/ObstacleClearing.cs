namespace Tidelark.Game;

/// <summary>
/// Clears the hero's way: every obstacle with a part within a radius is taken out of the run
/// and hidden, except the parts marked never to go (walls, permanent ramps). Used when a
/// board absorbs a crash and by the continue. Items in the same sphere are handed to
/// <see cref="clearItem"/>, which the collectibles fill in.
/// </summary>
public static class ObstacleClearing
{
    /// <summary>An item collider met while clearing: the collectibles reset and hide it (or keep it, for markers).</summary>
    public static Action<Collider>? clearItem;

    static readonly Collider[] found = new Collider[512];

    /// <summary>Clears around <paramref name="centre"/>; returns how many obstacles were taken away.</summary>
    public static int ClearNear(Vector3 centre, float radius)
    {
        if (!(radius > 0f) || !float.IsFinite(radius)) return 0;
        int n = Physics.OverlapSphereNonAlloc(centre, radius, found, Physics.AllLayers, QueryTriggerInteraction.Collide);
        int cleared = 0;
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            found[i] = null!;
            if (c == null || c.IsDestroyed) continue;
            var info = c.GetComponent<BarrierInformation>();
            if (info != null)
            {
                if (info.neverDestroy) continue;
                var root = info.Root;
                if (!root.activeSelf) continue;
                root.GetComponent<BarrierController>()?.ResetBarrier();
                root.SetActive(false);
                cleared++;
                continue;
            }
            clearItem?.Invoke(c);
        }
        return cleared;
    }
}

namespace Tidelark.Game;

/// <summary>
/// The holder of the texts that flash over the run. Each template's copy is made once and
/// shown again the next time it comes up, so a praise mid-run builds nothing; the text showing
/// before is put away (its group given back), and anything else in the holder is destroyed.
/// </summary>
public static class BannerHolder
{
    public static GameObject Show(GameObject holder, Prefab template)
    {
        var t = holder.transform;
        GameObject? kept = null;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (child.IsDestroyed) continue;
            var copy = child.GetComponent<BannerCopy>();
            if (copy == null) Component.Destroy(child);
            else if (copy.template == template) kept = child;
            else PutAway(child);
        }
        if (kept == null)
        {
            kept = template.Instantiate(t);
            kept.AddComponent<BannerCopy>().template = template;
            return kept;
        }
        PutAway(kept);
        kept.transform.SetAsLastSibling();
        kept.SetActive(true);
        kept.GetComponent<TextEffect>()?.Replay();
        return kept;
    }

    /// <summary>Takes every text off the holder: kept copies are put away, anything else is destroyed.</summary>
    public static void Clear(GameObject holder)
    {
        var t = holder.transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (child.IsDestroyed) continue;
            if (child.GetComponent<BannerCopy>() == null) Component.Destroy(child);
            else PutAway(child);
        }
    }

    /// <summary>
    /// Makes the template's copy ahead of its first showing, hidden and not yet woken (it wakes
    /// when it is first shown). Nothing happens when the holder has it already.
    /// </summary>
    public static void Prepare(GameObject holder, Prefab template)
    {
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.GetComponent<BannerCopy>()?.template == template) return;
        // Built under a switched-off shelf and switched off itself before it moves in.
        var shelf = new GameObject("BannerShelf");
        shelf.SetActive(false);
        var copy = template.Instantiate(shelf.transform);
        copy.SetActive(false);
        copy.AddComponent<BannerCopy>().template = template;
        copy.transform.SetParent(t, false);
        AnimationWarmUp.PrepareAll(copy);
        Component.DestroyImmediate(shelf);
    }

    static void PutAway(GameObject copy)
    {
        if (!copy.activeSelf) return;
        var effect = copy.GetComponent<TextEffect>();
        if (effect != null) effect.PutAway();
        else copy.SetActive(false);
    }
}

/// <summary>Marks a holder's copy with the template it was made from.</summary>
public sealed class BannerCopy : Component
{
    public Prefab? template;
}

using Tidelark.Game.Content;

namespace Tidelark.Game;

// Item and ride models worn on the hero's bones. A model taken off is only hidden and is worn
// again the next time, so wearing one allocates nothing after the first time; models that
// share a name (the boards and the boat) each keep their own copy.
public static partial class Modules
{
    /// <summary>
    /// Puts a copy of <paramref name="itemAdd"/> on the hero under <paramref name="tran"/>, named
    /// <paramref name="nameItem"/>, on the bone its placement for <paramref name="codeBody"/>
    /// names (the hero's root when no bone has that name). The depth scale repeats the
    /// placement's y. Null, and nothing attached, when the item has placements but none for
    /// that body. A model with no placements at all (the power-ups' shoes and magnet) goes on
    /// the bone its name belongs to: shoes on the feet, the magnet in the right hand.
    /// A copy of the same model worn before is shown again; a copy of another model under that
    /// name (a board while the boat is worn) is hidden and kept for its next turn.
    /// </summary>
    public static GameObject? SetModelUseItem(Transform? tran, string codeBody, Prefab? itemAdd, string nameItem)
    {
        if (tran == null || itemAdd == null || tran.gameObject.IsDestroyed) return null;
        GameObject? same = null;
        wornScratch.Clear();
        CollectWorn(tran, nameItem, wornScratch);
        foreach (var old in wornScratch)
        {
            if (same == null && old.GetComponent<WornModel>()?.prefab == itemAdd) same = old;
            else old.SetActive(false);
        }
        wornScratch.Clear();
        if (same != null)
        {
            same.SetActive(true);
            return same;
        }

        return Place(itemAdd.Instantiate(), tran, codeBody, itemAdd, nameItem);
    }

    /// <summary>
    /// Builds the hero's copy of a model ahead of its first use, hidden and not yet woken, so
    /// wearing it mid-run builds nothing (it wakes when it is first worn). Nothing happens
    /// when a copy of it is there already or it has no placement for that body.
    /// </summary>
    public static void PrepareModelUseItem(Transform? tran, string codeBody, Prefab? itemAdd, string nameItem)
    {
        if (tran == null || itemAdd == null || tran.gameObject.IsDestroyed) return;
        wornScratch.Clear();
        CollectWorn(tran, nameItem, wornScratch);
        foreach (var old in wornScratch)
            if (old.GetComponent<WornModel>()?.prefab == itemAdd) { wornScratch.Clear(); return; }
        wornScratch.Clear();
        // Built under a switched-off shelf, then switched off itself before it goes on its
        // bone: none of its components wake until it is worn.
        var shelf = new GameObject("ModelShelf");
        shelf.SetActive(false);
        var copy = itemAdd.Instantiate(shelf.transform);
        copy.SetActive(false);
        Place(copy, tran, codeBody, itemAdd, nameItem);
        if (!copy.IsDestroyed) AnimationWarmUp.PrepareAll(copy);
        Component.DestroyImmediate(shelf);
    }

    static GameObject? Place(GameObject copy, Transform tran, string codeBody, Prefab itemAdd, string nameItem)
    {
        var placements = copy.GetComponent<ItemAddHero>();
        if (placements == null)
        {
            Wear(copy, itemAdd, nameItem, DefaultBoneFor(tran, nameItem));
            copy.transform.localPosition = Vector3.Zero;
            return copy;
        }
        var setup = placements.For(codeBody);
        if (setup == null)
        {
            Component.DestroyImmediate(copy);
            return null;
        }
        Wear(copy, itemAdd, nameItem, FindChildByName(tran, setup.nameBoneAdd)?.transform ?? tran);
        copy.transform.localPosition = setup.localPoint;
        copy.transform.localRotation = Euler.FromEuler(setup.localAngle);
        copy.transform.localScale = new Vector3(setup.localScale.X, setup.localScale.Y, setup.localScale.Y);
        return copy;
    }

    static void Wear(GameObject copy, Prefab model, string name, Transform bone)
    {
        copy.name = name;
        copy.AddComponent<WornModel>().prefab = model;
        copy.transform.SetParent(bone, false);
    }

    static Transform DefaultBoneFor(Transform hero, string name)
    {
        string? bone = name switch
        {
            "ShoeLeft" => HeroBones.Name(HeroBone.FootL),
            "ShoeRight" => HeroBones.Name(HeroBone.FootR),
            "Magnet" => HeroBones.PointHandR,
            _ => null,
        };
        if (bone == null) return hero;
        var found = FindChildByName(hero, bone);
        return found != null ? found.transform : hero;
    }

    /// <summary>The copy named <paramref name="nameItem"/> the hero is wearing now (shown), or null.</summary>
    public static GameObject? GetModelUseItem(Transform? tran, string nameItem) =>
        tran == null || tran.gameObject.IsDestroyed ? null : FindWorn(tran, nameItem, true);

    /// <summary>Takes every worn copy of that name off (hidden, for the next time).</summary>
    public static void RemoveModelUseItem(Transform? tran, string nameItem)
    {
        if (tran == null || tran.gameObject.IsDestroyed) return;
        HideNamed(tran, nameItem);
    }

    /// <summary>Hides the worn copy of that name and returns it (a board kept through a flight), or null.</summary>
    public static GameObject? HideModelUseItem(Transform? tran, string nameItem)
    {
        var go = GetModelUseItem(tran, nameItem);
        go?.SetActive(false);
        return go;
    }

    static void HideNamed(Transform t, string name)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            if (c.gameObject.name == name) c.gameObject.SetActive(false);
            else HideNamed(c, name);
        }
    }

    static readonly List<GameObject> wornScratch = new();

    static void CollectWorn(Transform t, string name, List<GameObject> into)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i).gameObject;
            if (c.name == name) into.Add(c);
            CollectWorn(c.transform, name, into);
        }
    }

    static GameObject? FindWorn(Transform t, string name, bool shownOnly)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i).gameObject;
            if (c.name == name && (!shownOnly || c.activeSelf)) return c;
            var deeper = FindWorn(c.transform, name, shownOnly);
            if (deeper != null) return deeper;
        }
        return null;
    }
}

/// <summary>Marks a worn copy with the model it was made from, so the same model is shown again rather than made twice.</summary>
public sealed class WornModel : Component
{
    public Prefab? prefab;
}

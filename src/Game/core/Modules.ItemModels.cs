namespace Tidelark.Game;

// Item and ride models worn on the hero's bones: a copy per use, found again by its name.
public static partial class Modules
{
    /// <summary>
    /// Puts a copy of <paramref name="itemAdd"/> on the hero under <paramref name="tran"/>, named
    /// <paramref name="nameItem"/>, on the bone its placement for <paramref name="codeBody"/>
    /// names (the hero's root when no bone has that name). The depth scale repeats the
    /// placement's y. Null, and nothing attached, when the item has no placement for that body.
    /// </summary>
    public static GameObject? SetModelUseItem(Transform? tran, string codeBody, Prefab? itemAdd, string nameItem)
    {
        if (tran == null || itemAdd == null || tran.gameObject.IsDestroyed) return null;
        var copy = itemAdd.Instantiate();
        var setup = copy.GetComponent<ItemAddHero>()?.For(codeBody);
        if (setup == null)
        {
            Component.DestroyImmediate(copy);
            return null;
        }
        var bone = FindChildByName(tran, setup.nameBoneAdd)?.transform ?? tran;
        copy.name = nameItem;
        copy.transform.SetParent(bone, false);
        copy.transform.localPosition = setup.localPoint;
        copy.transform.localRotation = Euler.FromEuler(setup.localAngle);
        copy.transform.localScale = new Vector3(setup.localScale.X, setup.localScale.Y, setup.localScale.Y);
        return copy;
    }

    /// <summary>The worn copy named <paramref name="nameItem"/>, or null.</summary>
    public static GameObject? GetModelUseItem(Transform? tran, string nameItem) => FindChildByName(tran, nameItem);

    /// <summary>Takes every worn copy of that name off (at once: a new copy of the same name may follow in the same step).</summary>
    public static void RemoveModelUseItem(Transform? tran, string nameItem)
    {
        if (tran == null || tran.gameObject.IsDestroyed) return;
        for (var go = FindChildByName(tran, nameItem); go != null; go = FindChildByName(tran, nameItem))
            Component.DestroyImmediate(go);
    }

    /// <summary>Hides the worn copy of that name and returns it (kept for later), or null.</summary>
    public static GameObject? HideModelUseItem(Transform? tran, string nameItem)
    {
        var go = FindChildByName(tran, nameItem);
        if (go != null) go.SetActive(false);
        return go;
    }
}

using Tidelark.Game.Content;

namespace Tidelark.Game;

// Item and ride models worn on the hero's bones: a copy per use, found again by its name.
public static partial class Modules
{
    /// <summary>
    /// Puts a copy of <paramref name="itemAdd"/> on the hero under <paramref name="tran"/>, named
    /// <paramref name="nameItem"/>, on the bone its placement for <paramref name="codeBody"/>
    /// names (the hero's root when no bone has that name). The depth scale repeats the
    /// placement's y. Null, and nothing attached, when the item has placements but none for
    /// that body. A model with no placements at all (the power-ups' shoes and magnet) goes on
    /// the bone its name belongs to: shoes on the feet, the magnet in the right hand.
    /// </summary>
    public static GameObject? SetModelUseItem(Transform? tran, string codeBody, Prefab? itemAdd, string nameItem)
    {
        if (tran == null || itemAdd == null || tran.gameObject.IsDestroyed) return null;
        var copy = itemAdd.Instantiate();
        var placements = copy.GetComponent<ItemAddHero>();
        if (placements == null)
        {
            var worn = DefaultBoneFor(tran, nameItem);
            copy.name = nameItem;
            copy.transform.SetParent(worn, false);
            copy.transform.localPosition = Vector3.Zero;
            return copy;
        }
        var setup = placements.For(codeBody);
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

using Tidelark.Game.Content;

namespace Tidelark.Game;

// Power-up models worn on the hero's bones. A model taken off is only hidden and is worn
// again on the next pick-up, so wearing one allocates nothing after the first time.
public static partial class Modules
{
    /// <summary>
    /// Puts a copy of <paramref name="model"/> named <paramref name="name"/> on the bone the
    /// name belongs to (shoes on the feet, the magnet in the right hand, anything else on the
    /// root). A copy already there is shown again; no second one is made.
    /// </summary>
    public static GameObject? SetModelUseItem(Transform? hero, string codeBody, Prefab? model, string name)
    {
        if (hero == null || hero.gameObject.IsDestroyed || model == null) return null;
        var bone = BoneFor(hero, name);
        var t = bone.Find(name);
        if (t != null)
        {
            t.gameObject.SetActive(true);
            return t.gameObject;
        }
        var copy = model.Instantiate(bone);
        copy.name = name;
        copy.transform.localPosition = Vector3.Zero;
        return copy;
    }

    /// <summary>Takes off every worn model of that name (hidden for the next time).</summary>
    public static void RemoveModelUseItem(Transform? hero, string name)
    {
        if (hero == null || hero.gameObject.IsDestroyed) return;
        HideNamed(hero, name);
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

    static Transform BoneFor(Transform hero, string name)
    {
        string? bone = name switch
        {
            "ShoeLeft" => HeroBones.Name(HeroBone.FootL),
            "ShoeRight" => HeroBones.Name(HeroBone.FootR),
            "Magnet" => HeroBones.PointHandR,
            _ => null,
        };
        if (bone == null) return hero;
        var found = FindChildByName(hero.gameObject, bone);
        return found != null ? found.transform : hero;
    }
}

namespace Tidelark.Game;

public static partial class Modules
{
    /// <summary>
    /// Finds a child object by name under <paramref name="parent"/>: a direct child first, so
    /// a nested namesake never shadows it, then anywhere deeper. Null when the parent is
    /// missing or nothing has that name.
    /// </summary>
    public static GameObject? FindChildByName(GameObject? parent, string name)
    {
        if (parent == null || parent.IsDestroyed || string.IsNullOrEmpty(name)) return null;
        var t = parent.transform.Find(name) ?? parent.transform.FindDeep(name);
        return t?.gameObject;
    }

    /// <inheritdoc cref="FindChildByName(GameObject?, string)"/>
    public static GameObject? FindChildByName(Transform? parent, string name) =>
        FindChildByName(parent?.gameObject, name);

    /// <summary>Deactivates an object when it exists; missing scene references are left alone.</summary>
    static void Hide(GameObject? go)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(false);
    }

    /// <summary>Destroys every child of <paramref name="parent"/> (at the end of the frame).</summary>
    static void DestroyChildren(GameObject? parent)
    {
        if (parent == null || parent.IsDestroyed) return;
        var t = parent.transform;
        for (int i = t.childCount - 1; i >= 0; i--) GameObject.Destroy(t.GetChild(i).gameObject);
    }
}

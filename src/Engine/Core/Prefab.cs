using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A template: a named factory that builds a fresh object tree. "A copy of the template" calls
/// the factory; live objects are never deep-cloned. Awake/OnEnable run once the whole tree exists.
/// </summary>
public sealed class Prefab(string name, Func<GameObject> build)
{
    public string name { get; } = name;

    public GameObject Instantiate(Transform? parent = null)
    {
        World.BeginBuild();
        GameObject go;
        try
        {
            go = build();
            go.name = name;
            if (parent != null) go.transform.SetParent(parent, false);
        }
        finally { World.EndBuild(); }
        return go;
    }

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        World.BeginBuild();
        GameObject go;
        try
        {
            go = build();
            go.name = name;
            if (parent != null) go.transform.SetParent(parent, false);
            go.transform.position = position;
            go.transform.rotation = rotation;
        }
        finally { World.EndBuild(); }
        return go;
    }
}

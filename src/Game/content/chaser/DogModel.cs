namespace Tidelark.Game.Content;

/// <summary>
/// The dog as objects under the chaser's root: its place beside the guard, the trunk joint at
/// leg height, four legs and the tail on the trunk. The chaser's clips reach them by these paths.
/// </summary>
public static class DogModel
{
    /// <summary>Where the dog runs: at the guard's left, half a stride ahead.</summary>
    public static readonly Vector3 Place = new(-0.78f, 0f, 0.35f);

    public const string Root = "dog";
    public const string Trunk = Root + "/trunk";
    public const string LegFrontLeft = Trunk + "/leg_fl", LegFrontRight = Trunk + "/leg_fr";
    public const string LegBackLeft = Trunk + "/leg_bl", LegBackRight = Trunk + "/leg_br";
    public const string Tail = Trunk + "/tail";

    public static GameObject Build(Transform parent)
    {
        var dog = new GameObject(Root, parent);
        dog.transform.localPosition = Place;
        var trunk = Part("trunk", dog.transform, new Vector3(0f, DogParts.LegLength, 0f), DogParts.Body);
        Part("leg_fl", trunk, new Vector3(-DogParts.SideX, 0f, DogParts.FrontZ), DogParts.Leg);
        Part("leg_fr", trunk, new Vector3(DogParts.SideX, 0f, DogParts.FrontZ), DogParts.Leg);
        Part("leg_bl", trunk, new Vector3(-DogParts.SideX, 0f, DogParts.BackZ), DogParts.Leg);
        Part("leg_br", trunk, new Vector3(DogParts.SideX, 0f, DogParts.BackZ), DogParts.Leg);
        Part("tail", trunk, DogParts.TailAt, DogParts.Tail);
        return dog;
    }

    static Transform Part(string name, Transform parent, Vector3 at, Mesh mesh)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>();
        return go.transform;
    }
}

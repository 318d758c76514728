namespace Tidelark.Game.Content;

/// <summary>
/// Builds pick-up objects: the item record, a trigger the hero's body touches and the spinning
/// model. Every copy of a kind shares one mesh and one material. A coin also carries its
/// (switched off) magnet pull and the look swap for double coins.
/// </summary>
public static class ItemTemplates
{
    /// <summary>Height of a coin's or item's centre over the ground it stands on.</summary>
    public const float CoinHeight = 1.0f, ItemHeight = 1.5f;
    public static readonly Vector3 CoinTouch = new(1.3f, 1.6f, 1.3f), ItemTouch = new(1.8f, 2.2f, 1.8f);

    public const float PowerUpScale = 1.5f;

    public static readonly Material Shared = new("Items") { color = Color.white };
    public static readonly Material CoinNormal = new("Coin") { color = Color.white };
    public static readonly Material CoinDouble = new("Coin double") { color = Color.white };

    /// <summary>A fresh item of <paramref name="kind"/> under <paramref name="parent"/> at a local position.</summary>
    public static ItemInformation Make(TypeItems kind, Transform parent, Vector3 localPosition, int percentShow = 100)
    {
        var root = new GameObject(kind.ToString(), parent) { layer = GameLayers.Item };
        root.transform.localPosition = localPosition;
        var info = root.AddComponent<ItemInformation>();
        info.typeItem = kind;
        info.percentShow = percentShow;
        bool coin = kind == TypeItems.coin;
        var touch = root.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        touch.size = coin ? CoinTouch : ItemTouch;

        if (kind is TypeItems.challenge or TypeItems.missions)
        {
            // Their model is made when they are laid, from the word's letter or the mission's item.
            info.speedRotate = 90f;
            return info;
        }
        var model = new GameObject("Model", root.transform) { layer = GameLayers.Item };
        model.AddComponent<MeshFilter>().sharedMesh = coin ? ItemMeshes.Coin : ItemMeshes.For(kind);
        // Power-ups are drawn half as big again as a coin: they must read from far down the road.
        if (!coin) model.transform.localScale = new Vector3(PowerUpScale);
        var look = model.AddComponent<MeshRenderer>();
        look.sharedMaterial = coin ? CoinNormal : Shared;
        look.castShadow = false;
        info.meshShow = model;
        info.speedRotate = coin ? 160f : kind is TypeItems.trampoline or TypeItems.blueArrow or TypeItems.waterRamp ? 0f : 90f;
        if (coin)
        {
            model.AddComponent<CheckUsingDouble>();
            root.AddComponent<MoveToMagnet>().enabled = false;
            info.glint = look;
        }
        return info;
    }

    /// <summary>A model-only template (letters, mission items, the power-up models the hero wears).</summary>
    public static Prefab ModelPrefab(string name, Mesh mesh, float scale = 1f) => new(name, () =>
    {
        var go = new GameObject(name) { layer = GameLayers.Item };
        go.transform.localScale = new Vector3(scale);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = Shared;
        r.castShadow = false;
        return go;
    });
}

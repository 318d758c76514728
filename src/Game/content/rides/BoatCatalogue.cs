namespace Tidelark.Game.Content;

/// <summary>One speedboat of the collection: recipe, meshes made once, wearable template.</summary>
public sealed class BoatEntry
{
    public readonly BoatRecipe recipe;
    readonly Lazy<(Mesh body, Mesh glow)> meshes;
    public readonly Prefab prefab;

    public BoatEntry(BoatRecipe recipe)
    {
        this.recipe = recipe;
        meshes = new(() => BoatModels.Meshes(recipe));
        prefab = new("Boat" + recipe.id, Build);
    }

    public string idBoat => recipe.id;
    public float costBoat => recipe.cost;
    public int noteBoat => recipe.note;
    public float speedPercent => recipe.speedPercent;

    /// <summary>Makes the meshes now (at a run's start) rather than at the first ride in the middle of it.</summary>
    public void Warm() => _ = meshes.Value;

    GameObject Build()
    {
        var (body, glow) = meshes.Value;
        var root = BoatModels.Build(recipe, body, glow);
        var data = root.AddComponent<BoatController>();
        data.idBoat = recipe.id;
        data.costBoat = recipe.cost;
        data.noteBoat = recipe.note;
        data.speedPercent = recipe.speedPercent;
        return root;
    }
}

/// <summary>The speedboats of the collection, in catalogue order: "001" is every player's first. Prices in diamonds.</summary>
public static class BoatCatalogue
{
    static BoatEntry[]? entries;

    public static IReadOnlyList<BoatEntry> Entries => entries ??=
    [
        new(new("001", 800f, 0, 0f, BoatHull.vee, 0xf4f6fa, 0xc9a46a, 0x2f7fe0, 0x3a3f4a)),
        new(new("002", 2000f, 1, 0.03f, BoatHull.racer, 0xd62828, 0xeeeeee, 0xffffff, 0x222222)),
        new(new("003", 1500f, 2, 0.01f, BoatHull.skiff, 0x3c6e71, 0x8b5e34, 0xf2c14e, 0x5a4632)),
        new(new("004", 2500f, 3, 0.02f, BoatHull.tug, 0xffc300, 0x6d6875, 0x1d3557, 0x33363d)),
        new(new("005", 3500f, 4, 0.04f, BoatHull.racer, 0x2ec4b6, 0xf1faee, 0x011627, 0x0b3c49)),
        new(new("006", 4000f, 5, 0.04f, BoatHull.tug, 0x1d3557, 0xa8dadc, 0xe63946, 0xe63946)),
        new(new("007", 6000f, 6, 0.06f, BoatHull.catamaran, 0xff8c1a, 0x3a3f46, 0xffffff, 0x222222)),
        new(new("008", 7000f, 7, 0.07f, BoatHull.vee, 0x5c6b7a, 0xdfe6ec, 0xe63946, 0x22272e, bowPaint: true)),
        new(new("009", 12000f, 14, 0.1f, BoatHull.hover, 0x8338ec, 0xe0e0e0, 0xffbe0b, 0x3a0ca3)),
    ];

    public static BoatEntry? Find(string code)
    {
        // By index: a foreach over the read-only list would box its enumerator on every ride.
        var list = Entries;
        for (int i = 0; i < list.Count; i++) if (list[i].idBoat == code) return list[i];
        return null;
    }

    public static Prefab? Prefab(string code) => Find(code)?.prefab;

    public static GameObject? Build(string code) => Find(code)?.prefab.Instantiate();
}

namespace Tidelark.Game.Content;

/// <summary>One jetpack of the collection: recipe, meshes made once, wearable template.</summary>
public sealed class JetpackEntry
{
    public readonly JetpackRecipe recipe;
    readonly Lazy<JetpackModels.Parts> parts;
    public readonly Prefab prefab;

    public JetpackEntry(JetpackRecipe recipe)
    {
        this.recipe = recipe;
        parts = new(() => JetpackModels.Meshes(recipe));
        prefab = new("Jetpack" + recipe.id, Build);
    }

    public string idJetpack => recipe.id;
    public float costJetpack => recipe.cost;
    public int noteJetpack => recipe.note;
    public float speedPercent => recipe.speedPercent;
    public bool isWing => recipe.isWing;
    public bool isBroom => recipe.isBroom;

    /// <summary>Makes the meshes now (at a run's start) rather than at the first ride in the middle of it.</summary>
    public void Warm() => _ = parts.Value;

    GameObject Build()
    {
        var root = JetpackModels.Build(recipe, parts.Value);
        var data = root.AddComponent<JetpackController>();
        data.idJetpack = recipe.id;
        data.costJetpack = recipe.cost;
        data.noteJetpack = recipe.note;
        data.speedPercent = recipe.speedPercent;
        data.isWing = recipe.isWing;
        data.isBroom = recipe.isBroom;
        return root;
    }
}

/// <summary>
/// The jetpacks of the collection, in catalogue order: "001" is every player's first; 005 and
/// 006 are wings, 007 is a broom. Prices in diamonds.
/// </summary>
public static class JetpackCatalogue
{
    static JetpackEntry[]? entries;

    public static IReadOnlyList<JetpackEntry> Entries => entries ??=
    [
        new(new("001", 1000f, 0, 0f, JetpackStyle.twin, 0x3d7be0, 0xffd23f, 0x6d7380, 0xffa53a)),
        new(new("002", 2500f, 1, 0.02f, JetpackStyle.rockets, 0xf2f2f2, 0xe0312f, 0x555a63, 0xff7a2a)),
        new(new("003", 3000f, 2, 0.03f, JetpackStyle.scrap, 0x7b6a4f, 0xb5402a, 0x9aa0a8, 0xffb347)),
        new(new("004", 4500f, 3, 0.04f, JetpackStyle.sleek, 0xd3d8de, 0x38b6ff, 0x8a929c, 0x7fd8ff)),
        new(new("005", 6000f, 4, 0.05f, JetpackStyle.glider, 0xff8c1a, 0xfff3d6, 0x3b3f46, 0xffe08a)),
        new(new("006", 8000f, 5, 0.06f, JetpackStyle.feathers, 0xffffff, 0xd8e6f5, 0xb0b8c4, 0xfff6c9)),
        new(new("007", 9000f, 6, 0.07f, JetpackStyle.broom, 0x7a4a24, 0xe0b85a, 0x8f1f1f, 0xc58cff)),
        new(new("008", 15000f, 7, 0.12f, JetpackStyle.turbo, 0x1b1e24, 0x19e6ff, 0x5c6470, 0x19e6ff)),
    ];

    public static JetpackEntry? Find(string code)
    {
        // By index: a foreach over the read-only list would box its enumerator on every ride.
        var list = Entries;
        for (int i = 0; i < list.Count; i++) if (list[i].idJetpack == code) return list[i];
        return null;
    }

    public static Prefab? Prefab(string code) => Find(code)?.prefab;

    public static GameObject? Build(string code) => Find(code)?.prefab.Instantiate();
}

namespace Tidelark.Game.Content;

/// <summary>One board of the collection: its recipe, its meshes (made once) and the template of a wearable copy.</summary>
public sealed class BoardEntry
{
    public readonly BoardRecipe recipe;
    readonly Lazy<(Mesh body, Mesh glow)> meshes;
    public readonly Prefab prefab;

    public BoardEntry(BoardRecipe recipe)
    {
        this.recipe = recipe;
        meshes = new(() => BoardModels.Meshes(recipe));
        prefab = new("Board" + recipe.id, Build);
    }

    public string idSkis => recipe.id;
    public float costSkis => recipe.cost;
    public int noteSkis => recipe.note;
    public float speedPercent => recipe.speedPercent;
    public bool isHoverbike => recipe.hoverbike;

    /// <summary>Makes the meshes now (at a run's start) rather than at the first ride in the middle of it.</summary>
    public void Warm() => _ = meshes.Value;

    GameObject Build()
    {
        var (body, glow) = meshes.Value;
        var root = BoardModels.Build(recipe, body, glow);
        var data = root.AddComponent<SkisController>();
        data.idSkis = recipe.id;
        data.costSkis = recipe.cost;
        data.noteSkis = recipe.note;
        data.speedPercent = recipe.speedPercent;
        data.isHoverbike = recipe.hoverbike;
        data.haveSwipe = recipe.swipe;
        return root;
    }
}

/// <summary>
/// The hoverboards of the collection, in catalogue order. "003" is the board every player
/// starts with; 013–016 and 020 ride as hoverbikes. Prices are in diamonds: a starter board
/// costs a few good runs, a hoverbike-style board a long saving.
/// </summary>
public static class BoardCatalogue
{
    static BoardEntry[]? entries;

    public static IReadOnlyList<BoardEntry> Entries => entries ??=
    [
        new(new("001", 900f, 0, 0f, BoardShape.classic, BoardPattern.stripes, 0xf4f6fa, 0x2f7fe0, 0x1d3b6e, 0x7fd8ff)),
        new(new("002", 1200f, 1, 0f, BoardShape.classic, BoardPattern.waves, 0xffd23f, 0x2a8fd8, 0xe07b1f, 0xfff1a0)),
        new(new("003", 600f, 2, 0f, BoardShape.cruiser, BoardPattern.planks, 0xa8743f, 0x6b4423, 0x3f2a17, 0x9fe7ff)),
        new(new("004", 1500f, 3, 0.02f, BoardShape.cruiser, BoardPattern.bands, 0xff5fa2, 0xb6f03c, 0x7a1e52, 0xffb3dd)),
        new(new("005", 1800f, 4, 0.02f, BoardShape.classic, BoardPattern.stickers, 0x8d949e, 0xe8383d, 0x2b2f36, 0xc6ff6b)),
        new(new("006", 2500f, 5, 0.03f, BoardShape.pointed, BoardPattern.inlay, 0x16213e, 0x1f6fff, 0x38e1ff, 0x38c8ff)),
        new(new("007", 2800f, 6, 0.03f, BoardShape.classic, BoardPattern.bolt, 0x4a4f5a, 0xffe14d, 0x22252b, 0xfff27a)),
        new(new("008", 3000f, 7, 0.04f, BoardShape.fish, BoardPattern.chevrons, 0x3cc46a, 0xffffff, 0x1e6b3a, 0xb8ffcf)),
        new(new("009", 3500f, 8, 0.04f, BoardShape.pointed, BoardPattern.stripes, 0xc9d1d9, 0x7d8894, 0x4d5560, 0xe6f4ff)),
        new(new("010", 4000f, 9, 0.05f, BoardShape.diamond, BoardPattern.checker, 0x121212, 0xff2fd6, 0x00f0ff, 0xff4fe0)),
        new(new("011", 4200f, 10, 0.05f, BoardShape.fish, BoardPattern.waves, 0x1d3557, 0xf1faee, 0xe63946, 0xa8dadc)),
        new(new("012", 5000f, 11, 0.06f, BoardShape.finned, BoardPattern.stripes, 0xd62828, 0xffffff, 0x1b1b1b, 0xffa07a)),
        new(new("013", 9000f, 12, 0.08f, BoardShape.classic, BoardPattern.stripes, 0x2d6cdf, 0xffffff, 0x1a2a4f, 0x6fe3ff, hoverbike: true)),
        new(new("014", 10000f, 13, 0.09f, BoardShape.classic, BoardPattern.stripes, 0xff7a00, 0x111111, 0x3a1c00, 0xffd08a, hoverbike: true)),
        new(new("015", 11000f, 14, 0.1f, BoardShape.classic, BoardPattern.bands, 0x6b7a3a, 0xd9c36a, 0x2e3320, 0xffef9a, hoverbike: true)),
        new(new("016", 12500f, 15, 0.11f, BoardShape.classic, BoardPattern.inlay, 0x5b2a86, 0xc04cfd, 0x24103a, 0xff5cf4, hoverbike: true)),
        new(new("017", 7500f, 16, 0.07f, BoardShape.pointed, BoardPattern.chevrons, 0xe8b923, 0xfff3b0, 0x8a6500, 0xfff0a0)),
        new(new("018", 2000f, 17, 0.03f, BoardShape.classic, BoardPattern.flames, 0x1c1c1c, 0xff5a1f, 0xffc21f, 0xff8a2a)),
        new(new("019", 6000f, 18, 0.06f, BoardShape.cruiser, BoardPattern.inlay, 0xf7fbff, 0xbfe3ff, 0x9ab7d3, 0xe0f4ff)),
        new(new("020", 20000f, 19, 0.15f, BoardShape.classic, BoardPattern.chevrons, 0x15171c, 0x19e6ff, 0x0a4d5c, 0x19e6ff, hoverbike: true)),
    ];

    /// <summary>The board with this code, or null.</summary>
    public static BoardEntry? Find(string code)
    {
        // By index: a foreach over the read-only list would box its enumerator on every ride.
        var list = Entries;
        for (int i = 0; i < list.Count; i++) if (list[i].idSkis == code) return list[i];
        return null;
    }

    /// <summary>The wearable template of the board with this code, or null.</summary>
    public static Prefab? Prefab(string code) => Find(code)?.prefab;

    /// <summary>A fresh copy of the board with this code (for a list row or a 3-D view), or null.</summary>
    public static GameObject? Build(string code) => Find(code)?.prefab.Instantiate();
}

namespace Tidelark.Game.Content;

/// <summary>
/// Every block template and every scene of the world, in one place. The pools take the
/// templates and the scene code lists; the stream takes the family index lists and applies
/// each scene's look when it switches. Scene indices count across all themes in the order
/// they are listed here: first the normal themes, then the bonus road, then the temple.
/// </summary>
public sealed class TerrainCatalogue
{
    public readonly List<TerrainTheme> themes = new();
    /// <summary>All block templates, one per code (the pools' template list).</summary>
    public readonly List<Prefab> templates = new();
    public readonly List<TerrainTemplate> blocks = new();
    /// <summary>All scenes as code lists (the pools' scene list), by scene index.</summary>
    public readonly List<List<string>> scenes = new();
    /// <summary>The look and theme of each scene, by scene index.</summary>
    public readonly List<SceneLook> sceneLooks = new();
    public readonly List<TerrainTheme> sceneThemes = new();
    public readonly List<int> listIndexScenesNormal = new();
    public readonly List<int> listIndexScenesBonus = new();
    public readonly List<int> listIndexScenesTemple = new();

    public static TerrainCatalogue Build()
    {
        GameLayers.Register();
        var c = new TerrainCatalogue();
        c.Add(HarbourBlocks.Theme());
        c.Add(RailBlocks.Theme());
        c.Add(CanyonBlocks.Theme());
        c.Add(BonusBlocks.Theme());
        c.Add(TempleBlocks.Theme());
        ObstaclePlacement.Furnish(c);
        ItemPlacement.Furnish(c);
        ZoneItems.Furnish(c);
        return c;
    }

    void Add(TerrainTheme theme)
    {
        themes.Add(theme);
        foreach (var t in theme.templates)
        {
            blocks.Add(t);
            templates.Add(t.furnished);
        }
        foreach (var codes in theme.scenes)
        {
            int index = scenes.Count;
            scenes.Add(codes);
            sceneLooks.Add(theme.look);
            sceneThemes.Add(theme);
            var family = theme.family switch
            {
                SceneFamily.bonus => listIndexScenesBonus,
                SceneFamily.temple => listIndexScenesTemple,
                _ => listIndexScenesNormal,
            };
            family.Add(index);
        }
    }

    public TerrainTemplate? Find(string code)
    {
        foreach (var b in blocks) if (b.info.code == code) return b;
        return null;
    }

    /// <summary>The look of a scene, or null for an index no scene has.</summary>
    public SceneLook? LookOf(int sceneIndex) => sceneIndex >= 0 && sceneIndex < sceneLooks.Count ? sceneLooks[sceneIndex] : null;

    /// <summary>Hands the templates and scene code lists to the pools.</summary>
    public void FillPools(CreatePoolTerrains pools)
    {
        pools.listTypeTerrain = new List<Prefab?>(templates);
        pools.listSceneTerrain = new List<ListCodeTerrain>();
        foreach (var codes in scenes) pools.listSceneTerrain.Add(new ListCodeTerrain(codes));
    }

    /// <summary>Hands the scene families to the stream.</summary>
    public void FillController(TerrainController controller)
    {
        controller.listIndexScenesNormal = new List<int>(listIndexScenesNormal);
        controller.listIndexScenesBonus = new List<int>(listIndexScenesBonus);
        controller.listIndexScenesTemple = new List<int>(listIndexScenesTemple);
    }
}

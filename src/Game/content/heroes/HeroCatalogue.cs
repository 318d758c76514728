namespace Tidelark.Game.Content;

/// <summary>
/// The heroes of the collection, in catalogue order, by three-digit code. "001" is the hero
/// every player starts with. Each entry's <see cref="HeroEntry.prefab"/> builds the jointed
/// figure with its <see cref="Animation"/> carrying every clip (names in <see cref="HeroClips"/>).
/// </summary>
public static class HeroCatalogue
{
    static HeroEntry[]? entries;

    public static IReadOnlyList<HeroEntry> Entries => entries ??=
    [
        new(Hero001.Recipe()),
        new(Hero002.Recipe()),
        new(Hero003.Recipe()),
        new(Hero004.Recipe()),
        new(Hero005.Recipe()),
        new(Hero006.Recipe()),
        new(Hero007.Recipe()),
        new(Hero008.Recipe()),
        new(Hero009.Recipe()),
        new(Hero010.Recipe()),
        new(Hero011.Recipe()),
        new(Hero012.Recipe()),
    ];

    /// <summary>The entry with this code, or null (an unknown code shows nothing).</summary>
    public static HeroEntry? Find(string code)
    {
        foreach (var e in Entries) if (e.idHero == code) return e;
        return null;
    }

    /// <summary>The template of the hero with this code, or null.</summary>
    public static Prefab? Prefab(string code) => Find(code)?.prefab;
}

using System.Reflection;

namespace Tidelark.Game.Tests.Localisation;

/// <summary>The text tables as the game's classes expose them, found by reflection.</summary>
static class TableFields
{
    // The language list itself is not a text table: it is fixed and never translated.
    static readonly HashSet<string> NotTables = new() { nameof(AllLanguages.listLanguage), nameof(AllLanguages.listLangShort) };

    public static IEnumerable<(string name, List<string> table)> Flat(Type owner)
        => Fields(owner).Where(f => f.FieldType == typeof(List<string>))
                        .Select(f => (f.Name, (List<string>)f.GetValue(null)!));

    public static IEnumerable<(string name, List<List<string>> table)> Nested(Type owner)
        => Fields(owner).Where(f => f.FieldType == typeof(List<List<string>>))
                        .Select(f => (f.Name, (List<List<string>>)f.GetValue(null)!));

    public static IEnumerable<string> Names(Type owner)
        => Flat(owner).Select(t => t.name).Concat(Nested(owner).Select(t => t.name));

    public static IEnumerable<string> AllNames() => Names(typeof(AllLanguages)).Concat(Names(typeof(LanguageTask)));

    static IEnumerable<FieldInfo> Fields(Type owner)
        => owner.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => !NotTables.Contains(f.Name));
}

namespace Tidelark.Game;

/// <summary>
/// The shell's check scene until the real scenes exist: a curved three-lane track with blocks,
/// props and fog, and one line in each of the game's ten languages.
/// </summary>
public static class TestScene
{
    public static readonly string[] LanguageNames =
        { "English", "Русский", "Français", "Deutsche", "Español", "Português", "日本語", "한국어", "中文", "Tiếng Việt" };

    public static void Build()
    {
        var root = new GameObject("TestScene");
        root.transform.position = Vector3.Zero;
    }
}

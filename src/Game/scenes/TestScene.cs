using Tidelark.Engine.Demo;

namespace Tidelark.Game;

/// <summary>
/// The shell's check scene: a curved three-lane track with blocks, props and fog streaming to
/// the horizon, and one line in each of the game's ten languages, each in its own typeface.
/// </summary>
public static class TestScene
{
    public static readonly string[] LanguageNames =
        { "English", "Русский", "Français", "Deutsche", "Español", "Português", "日本語", "한국어", "中文", "Tiếng Việt" };

    /// <summary>Where each line sits on the 1080 × 1920 canvas (centre y, from the bottom), for the smoke test.</summary>
    public const float FirstLineY = 1620f, LineStep = 92f, LineHeight = 80f;

    public static void Build()
    {
        DemoWorld.Build();
        BuildLanguageLines();
    }

    static void BuildLanguageLines()
    {
        var canvasGo = new GameObject("CanvasTest");
        canvasGo.AddComponent<Canvas>();
        for (int i = 0; i < LanguageNames.Length; i++)
        {
            var row = new GameObject("Lang" + i, canvasGo.transform);
            var rt = row.GetOrAddRectTransform();
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
            rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(640f, LineHeight);
            rt.anchoredPosition = new Vector2(0f, FirstLineY - i * LineStep);

            var plate = row.AddComponent<Image>();
            plate.color = new Color(0.08f, 0.12f, 0.22f, 0.82f);

            var label = new GameObject("Text", row.transform);
            var lrt = label.GetOrAddRectTransform();
            lrt.Stretch();
            var text = label.AddComponent<Text>();
            text.text = LanguageNames[i];
            text.font = FontFor(i);
            text.fontSize = 56;
            text.color = Color.white;
            text.alignment = TextAnchor.MiddleCenter;
        }
    }

    static Font FontFor(int language) => language switch
    {
        6 or 8 => new Font("Droid Sans Fallback", FontGroup.ChineseJapanese),
        7 => new Font("Nanum Gothic", FontGroup.Korean),
        _ => new Font("DejaVu Sans", FontGroup.Latin),
    };
}

using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The dawn behind the boot and loading pages: a sky that warms towards the horizon, the sea
/// below it with a band of sunlight and glints on the water, and the sun's glow. The same
/// backdrop on both pages, so the splash flows into the loading page.
/// </summary>
internal static class SplashBackdrop
{
    public const float CanvasWidth = 1080f, CanvasHeight = 1920f;
    public static float HorizonY => CanvasHeight * SplashTextures.Horizon;

    public static RectTransform Build(Component canvas, float sunY)
    {
        var root = UiKit.Cover(canvas, "Backdrop");
        UiKit.Image(root, Color.white, SplashTextures.Sky);

        var middle = UiKit.Rect(root, "Scene", new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(CanvasWidth, 0f), new Vector2(0.5f, 0f));
        var glow = UiKit.Rect(middle, "SunGlow", new Vector2(0.5f, 0f), new Vector2(0f, sunY), new Vector2(1300f, 1300f));
        UiKit.Image(glow, Rgb.Of(255, 226, 160, 0.55f), SplashTextures.Glow);
        BuildSunPath(middle);
        BuildGlints(middle);
        return root;
    }

    // The sun's road on the water: short bright dashes in a narrow column under the sun,
    // fading towards the viewer.
    static void BuildSunPath(RectTransform parent)
    {
        var rng = new SeededRandom(731);
        float y = HorizonY - 12f;
        for (int i = 0; i < 16; i++)
        {
            float near = i / 15f;
            float width = rng.Range(50f, 170f) * (1f - near * 0.45f);
            float height = 6f + near * 5f;
            float x = rng.Range(-90f, 90f) * (0.6f + near);
            var dash = UiKit.Rect(parent, "SunPath" + i, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(width, height));
            UiKit.Image(dash, Rgb.Of(255, 232, 170, 0.62f - near * 0.45f), null, height * 0.5f);
            y -= 14f + near * 22f;
        }
    }

    static void BuildGlints(RectTransform parent)
    {
        var rng = new SeededRandom(1853);
        for (int i = 0; i < 26; i++)
        {
            float depth = rng.Next();
            float y = HorizonY - 40f - depth * depth * (HorizonY - 120f);
            float x = rng.Range(-500f, 500f);
            if (MathF.Abs(x) < 220f) x += MathF.Sign(x) * 220f;
            float width = 30f + depth * 90f;
            var glint = UiKit.Rect(parent, "Glint" + i, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(width, 5f + depth * 5f));
            UiKit.Image(glint, new Color(1f, 1f, 1f, 0.14f + 0.12f * (1f - depth)), null, 5f);
        }
    }
}

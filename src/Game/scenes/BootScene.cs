namespace Tidelark.Game;

/// <summary>
/// "Boot": the splash page. Dawn over the sea, the lark mark over the sun, the title, a
/// loading word with counting dots and a Next button; <see cref="PageBoot"/> moves on to
/// "LoadData" after two seconds or at once on Next.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>Heights on the 1080 × 1920 canvas (from the bottom).</summary>
    public const float MarkY = 1250f, TitleY = 690f, LoadingY = 330f, NextY = 170f;
    public const int TitleSize = 106;

    public static void Build()
    {
        var canvasGo = new GameObject("CanvasBoot");
        canvasGo.AddComponent<Canvas>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = canvasGo.transform;

        SplashBackdrop.Build(root, MarkY + 27f);
        var content = UiKit.Cover(root, "ContentLoad");
        var page = canvasGo.AddComponent<PageBoot>();
        page.contentLoad = content.gameObject;
        page.listFontA = LanguageFonts.FontsA;
        page.listFontB = LanguageFonts.FontsB;

        LarkMark.Build(content, "Mark", new Vector2(0.5f, 0f), new Vector2(0f, MarkY), 1.35f);
        page.textContent = Title(content);
        page.splashImage = UiKit.Shape(content, "Accent", new Vector2(0f, TitleY - 960f - 92f), new Vector2(300f, 14f), Rgb.Of(255, 200, 92));

        var loadingRt = UiKit.Rect(content, "TextLoading", new Vector2(0.5f, 0f), new Vector2(0f, LoadingY), new Vector2(800f, 70f));
        var loading = UiKit.Label(loadingRt, "", 44, new Color(1f, 1f, 1f, 0.8f), null);
        page.textLoading = loading;
        page.loadingLabel = loadingRt.gameObject.AddComponent<TextLoading>();
        page.loadingLabel.textLoading = loading;

        page.textButNext = NextButton(content, page);
        page.curtain = UiKit.Image(UiKit.Cover(root, "Curtain"), Rgb.Of(8, 22, 52));
    }

    static Text Title(RectTransform parent)
    {
        var rt = UiKit.Rect(parent, "TextContent", new Vector2(0.5f, 0f), new Vector2(0f, TitleY), new Vector2(1040f, 180f));
        var title = UiKit.Label(rt, AllLanguages.gameName, TitleSize, Color.white, LanguageFonts.Title, FontStyle.Bold);
        title.horizontalOverflow = HorizontalWrapMode.Overflow;
        UiKit.Shadow(title, Rgb.Of(8, 22, 52, 0.75f), new Vector2(0f, -8f));
        return title;
    }

    static Text NextButton(RectTransform parent, PageBoot page)
    {
        var rt = UiKit.Rect(parent, "ButtonNext", new Vector2(0.5f, 0f), new Vector2(0f, NextY), new Vector2(380f, 112f));
        var plate = UiKit.Image(rt, new Color(1f, 1f, 1f, 0.16f), null, 56f);
        plate.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddListener(page.NextPageClick);

        var labelRt = UiKit.Rect(rt, "Text", new Vector2(0.5f, 0.5f), new Vector2(-22f, 0f), new Vector2(300f, 100f));
        var label = UiKit.Label(labelRt, "", 46, Color.white, null, FontStyle.Bold);
        // The arrow is drawn, not typed, so it looks the same in every script.
        UiKit.Shape(rt, "ArrowUpper", new Vector2(128f, 9f), new Vector2(34f, 12f), Color.white, true, -45f);
        UiKit.Shape(rt, "ArrowLower", new Vector2(128f, -9f), new Vector2(34f, 12f), Color.white, true, 45f);
        return label;
    }
}

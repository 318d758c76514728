/*
 * Builds the score widgets of the run screen in code and wires them to the objects that drive
 * them. Build makes the group that can step aside, adds a ScoreDisplay to the page's own object
 * and fills in the references on page and display, using Counter for the digit rows. The badge is
 * only a template here; ScoreDisplay copies it when a rival or the top is passed. The badge clip
 * and the show/hide controller are created on first use and then shared through static fields.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The score parts of the run screen: the digit counters, the rival panel and the week's-top
/// plate (one group that steps aside while a praise text shows), the praise holder in the
/// upper middle of the screen, and the layer the rival badges fly across.
/// </summary>
internal static class ScoreHudUi
{
    /// <summary>A row of digit cells ending at <paramref name="right"/> (from the parent's right middle), ones last.</summary>
    public static ScoreCounter Counter(RectTransform parent, PageMainGame page, string name, Vector2 right, float cellWidth, float height,
        int fontSize, Color colour, int minDigits)
    {
        // The row is as wide as the full ten cells (300 at a cell width of 30) and is pinned by
        // its right edge, so a growing number extends to the left and the ones stay put.
        var row = Rect(parent.transform, name, MiddleRight, right, new Vector2(cellWidth * ScoreCounter.MaxDigits, height), MiddleRight);
        var counter = row.gameObject.AddComponent<ScoreCounter>();
        // Must be set before the SetValue below, which reads it to decide how many cells stay
        // active.
        counter.minDigits = minDigits;
        counter.colorDigit = colour;
        counter.colorLeadingZero = new Color(colour.r, colour.g, colour.b, colour.a * 0.38f);
        counter.cells = new Text[ScoreCounter.MaxDigits];
        // Cell 0 is the ones at the right edge and each next cell sits one step further left: at
        // width 30, the thousands (i = 3) are at x = -90. ScoreCounter relies on this order.
        for (int i = 0; i < ScoreCounter.MaxDigits; i++)
        {
            var cell = Rect(row.transform, "Digit" + i, MiddleRight, new Vector2(-i * cellWidth, 0f), new Vector2(cellWidth + 8f, height), MiddleRight);
            var text = Label(cell, "0", fontSize, colour, TextAnchor.MiddleCenter, outline: 0f);
            page.AddLabel(text, null);
            counter.cells[i] = text;
        }
        // The counter starts at -1, so this 0 is not skipped as unchanged: it switches off the
        // cells beyond minDigits and gives the rest their colours.
        counter.SetValue(0);
        return counter;
    }

    /// <summary>The rival panel, the week's-top plate, the praise holder and the badge layer; the display that drives them.</summary>
    public static void Build(RectTransform root, PageMainGame page)
    {
        var group = Rect(root.transform, "PanelShowHide", TopLeft, new Vector2(40f, -210f), new Vector2(360f, 250f), TopLeft);
        group.gameObject.AddComponent<CanvasGroup>();
        var animator = group.gameObject.AddComponent<Animator>();
        animator.controller = ShowHideController();
        // TextEffect looks for the Animator on the very object it is given, so this has to be the
        // group and not a child of it.
        page.parentShowHide = group.gameObject;

        // Created before the rival panel, because BuildRivalPanel stores the gap counter in it.
        var display = page.gameObject.AddComponent<ScoreDisplay>();
        page.panelHighScoreNow = BuildRivalPanel(group, page, display);
        var world = Plate(group.transform, "PanelWorldScore", TopLeft, new Vector2(0f, -150f), new Vector2(300f, 84f), UiPalette.Plate, pivot: TopLeft);
        Icon(world.transform, "IconWorld", IconSets.World, new Vector2(-110f, 0f), 70f);
        display.counterWorldScore = Counter(world.rectTransform, page, "TextWorldScore", new Vector2(-22f, 0f), 30f, 70f, 46, UiPalette.White, 1);
        display.panelWorldScore = world.gameObject;
        // Hidden until ScoreDisplay.SetupRival finds a top score above zero.
        world.gameObject.SetActive(false);

        var praise = Rect(root.transform, "ParentTextEffect", Centre, new Vector2(0f, 330f), new Vector2(1080f, 420f), Centre);
        page.parentTextEffect = praise.gameObject;
        // Fill clears its lists first, so building the page again does not double the templates.
        PraiseTexts.Fill();

        var badges = Cover(root.transform, "ContainEffectAvatar");
        display.containEffectAvatar = badges.gameObject;
        // ScoreDisplay.Attach copies this and the layer to the stream as they are at that moment,
        // so it has to run after Build.
        display.effectAvatar = BadgeTemplate(page);
    }

    /// <summary>
    /// ScoreDisplay finds "Avatar" and "TextHighScore" by name and skips whatever it does not find,
    /// so a renamed child would silently stop updating. The panel starts inactive, and CheckRivals
    /// does nothing until SetupRival shows it.
    /// </summary>
    static GameObject BuildRivalPanel(RectTransform group, PageMainGame page, ScoreDisplay display)
    {
        var panel = Plate(group.transform, "PanelHighScoreNow", TopLeft, Vector2.Zero, new Vector2(360f, 130f), UiPalette.Plate, pivot: TopLeft);
        var frame = Rect(panel.transform, "Frame", MiddleLeft, new Vector2(68f, 0f), new Vector2(112f, 112f), Centre);
        Image(frame, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        var avatar = Rect(frame.transform, "Avatar", Centre, Vector2.Zero, new Vector2(96f, 96f), Centre);
        Image(avatar, Color.white, IconSets.AvatarNull);
        var name = Label(panel.transform, "TextHighScore", TopLeft, new Vector2(136f, -10f), new Vector2(210f, 50f), "", 34, UiPalette.White,
            TextAnchor.MiddleLeft, outline: 0f);
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = 18;
        name.resizeTextMaxSize = 34;
        page.AddLabel(name, null);
        display.counterRivalGap = Counter(panel.rectTransform, page, "TextGap", new Vector2(-20f, -24f), 30f, 64f, 46, UiPalette.Gold, 1);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>The badge: the rival's picture and name on a small plate that rises, swells and fades.</summary>
    static Prefab BadgeTemplate(PageMainGame page) => new("EffectAvatar", () =>
    {
        // CreateEffectAvatar fills the copy by the same child names as on the rival panel,
        // "Avatar" and "TextHighScore".
        var rt = new GameObject("EffectAvatar").GetOrAddRectTransform();
        rt.anchorMin = rt.anchorMax = rt.pivot = TopLeft;
        rt.sizeDelta = new Vector2(300f, 300f);
        rt.anchoredPosition = new Vector2(100f, -260f);
        // The clip's alpha keys act on this component, so it must sit on the badge's root.
        rt.gameObject.AddComponent<CanvasGroup>();
        var disc = Rect(rt.transform, "Frame", TopCentre, new Vector2(0f, 0f), new Vector2(190f, 190f), TopCentre);
        Image(disc, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        var avatar = Rect(disc.transform, "Avatar", Centre, Vector2.Zero, new Vector2(164f, 164f), Centre);
        Image(avatar, Color.white, IconSets.AvatarNull);
        var text = Label(rt.transform, "TextHighScore", BottomCentre, new Vector2(0f, 20f), new Vector2(420f, 80f), "", 52, UiPalette.Gold, outline: 5f);
        text.font = PageMainGame.FontA();
        rt.gameObject.AddComponent<BadgeFly>();
        var animation = rt.gameObject.AddComponent<Animation>();
        animation.clip = BadgeClip;
        animation.AddClip(BadgeClip);
        return rt.gameObject;
    });

    static AnimationClip? badgeClip;

    /// <summary>
    /// Full alpha from 0.1 s to 1.1 s, then a 0.4 s fade. The last keys, the event and the length
    /// all share 1.5 s, so a new duration has to change them together.
    /// </summary>
    static AnimationClip BadgeClip => badgeClip ??= new AnimationClip("BadgeFly", WrapMode.Once)
        .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (0.1f, 1f), (1.1f, 1f), (1.5f, 0f))
        .AddKeys("", Prop.PosY, (0f, 0f), (1.5f, 420f))
        .AddKeys("", Prop.PosX, (0f, 0f), (1.5f, 300f))
        .AddScaleKeys("", (0f, new Vector3(0.4f, 0.4f, 1f)), (0.2f, new Vector3(1.15f, 1.15f, 1f)), (0.35f, Vector3.One), (1.5f, new Vector3(0.7f, 0.7f, 1f)))
        .AddEvent(1.5f, nameof(BadgeFly.OnBadgeFlown))
        .WithLength(1.5f);

    static AnimatorController? showHide;

    /// <summary>The group fades out on "TriHide" and back in on "TriShow".</summary>
    static AnimatorController ShowHideController()
    {
        if (showHide != null) return showHide;
        var hide = new AnimationClip("GroupHide").AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 1f), (0.15f, 0f));
        var show = new AnimationClip("GroupShow").AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (0.2f, 1f));
        var c = new AnimatorController { name = "ShowHide" };
        // The resting state has no clip, so the group does not fade in when the screen opens.
        c.AddState("Shown");
        c.AddState("Hide", hide);
        c.AddState("Show", show);
        c.SetDefaultState("Shown");
        c.AddTransition("Shown", "Hide", TextEffect.TriHide);
        // After the first text the group rests in "Show" and does not return to "Shown"; without
        // this transition a second text could not hide it.
        c.AddTransition("Show", "Hide", TextEffect.TriHide);
        c.AddTransition("Hide", "Show", TextEffect.TriShow);
        showHide = c;
        return c;
    }
}

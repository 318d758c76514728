/*
 * Assembles the scratch card page under the main canvas and returns its container, which
 * RewardUi.Container leaves inactive until the page is opened. Build adds the PageScratchCard
 * component first, because the widgets made after it are stored in its fields, registered in its
 * labels or wired to its handlers. BuildCard then fills the ticket in the middle and binds the
 * scratch surface to the page. The code here only builds and connects; reacting to scratches and
 * taps is left to the page and the surface.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Content.Audio;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the scratch card page: a ticket with its title and date, the prize under a silver
/// cover the finger scratches away, the progress line, the quick-scratch button and the
/// status line.
/// </summary>
internal static class ScratchCardUi
{
    public static GameObject Build(Transform canvas)
    {
        var (container, pageObject) = RewardUi.Container(canvas, "ContainScratchCard");
        // The component has to sit on the child named "MainCamera", because
        // RewardPagesBuilder.Page looks it up there when it registers the bot's answers.
        var page = pageObject.AddComponent<PageScratchCard>();
        var root = pageObject.transform;
        var labels = page.labels;

        RewardUi.Backdrop(root, Paint.Hex(0x0E4F6E), Paint.Hex(0x0C1F4A), new Vector2(0f, 60f));

        (page.textCoin, page.textKey) = RewardUi.TopCounters(root, labels);
        RewardUi.HomeButton(root, page.NextOrLeave);
        // Title returns only the front text. Its dark copy is reached through labels alone, so
        // text written straight to textTitleCard would not change the copy.
        page.textTitleCard = RewardUi.Title(root, new Vector2(0f, -170f), AllLanguages.otherTitleCard, labels, UiPalette.Gold);
        page.textBox = RewardUi.TokenPill(root, new Vector2(0f, -360f), RewardArt.ScratchCardIcon, labels);

        BuildCard(root, page);

        // RewardPagesBuilder finds this object by its name and offers it to the bot until the card
        // is done, so a rename must be made in both places.
        var quick = Plate(root, "ButtonQuickScratch", BottomCentre, new Vector2(0f, 330f), new Vector2(620f, 140f), UiPalette.Orange, pivot: Centre);
        quick.raycastTarget = true;
        // Raised by 8 and 22 units shorter than the plate, the shine leaves 3 units of orange
        // above it and 19 below, which reads as a raised edge.
        Plate(quick.transform, "Shine", Centre, new Vector2(0f, 8f), new Vector2(600f, 118f), Paint.Mix(UiPalette.Orange, Color.white, 0.18f), pivot: Centre);
        var quickLabel = Label(quick.transform, "Text", Centre, Vector2.Zero, new Vector2(560f, 110f), "", 64, UiPalette.White, outline: 4f);
        page.textQuickScratch = labels.Add(quickLabel, AllLanguages.otherQuickScratch);
        var button = quick.gameObject.AddComponent<Button>();
        button.targetGraphic = quick;
        button.onClick.AddListener(page.ButtonQuickScratch);
        page.butQuickScratch = quick.gameObject;

        page.textStatus = RewardUi.Status(root, 170f, labels, AllLanguages.otherTapContinue);
        page.audioShowCard = RewardSounds.Get(SoundNames.CardShow);
        return container;
    }

    /// <summary>
    /// Stacks the ticket from back to front, so the order of the calls is also the drawing order.
    /// Positions are offsets from the card's centre, with y pointing up.
    /// </summary>
    static void BuildCard(Transform root, PageScratchCard page)
    {
        var labels = page.labels;
        var card = Rect(root, "Card", Centre, new Vector2(0f, 20f), new Vector2(900f, 1000f), Centre);
        page.myAniCard = card;
        Plate(card.transform, "Shadow", Centre, new Vector2(0f, -16f), new Vector2(900f, 1000f), UiPalette.Shade, 56f, Centre);
        Plate(card.transform, "Rim", Centre, Vector2.Zero, new Vector2(900f, 1000f), UiPalette.Gold, 56f, Centre);
        // 32 units smaller than the rim both ways, which leaves a 16 unit gold border on each
        // side.
        Plate(card.transform, "Face", Centre, Vector2.Zero, new Vector2(868f, 968f), UiPalette.Cream, 44f, Centre);
        // Covers y 275 to 445, so the title at 385 and the date at 300 lie on the blue, while the
        // note at 243 falls below it on the cream face.
        Plate(card.transform, "Band", Centre, new Vector2(0f, 360f), new Vector2(868f, 170f), UiPalette.Sky, 0f, Centre);

        page.textTitleItem = labels.Add(Label(card.transform, "TextTitleItem", Centre, new Vector2(0f, 385f), new Vector2(800f, 100f), "", 76, UiPalette.White, outline: 5f),
            AllLanguages.otherTitleItemCard);
        page.textDateCard = Label(card.transform, "TextDate", Centre, new Vector2(250f, 300f), new Vector2(330f, 44f), "", 32, UiPalette.White.WithAlpha(0.85f), TextAnchor.MiddleRight, outline: 0f);
        labels.Add(page.textDateCard, null);
        page.textNoteItem = labels.Add(Label(card.transform, "TextNoteItem", Centre, new Vector2(0f, 243f), new Vector2(800f, 60f), "", 40, UiPalette.Ink, outline: 0f),
            AllLanguages.otherNoteItemCard, false);

        // The prize window: the prize, and the cover over it.
        var window = Plate(card.transform, "Window", Centre, new Vector2(0f, -20f), new Vector2(760f, 460f), Paint.Hex(0xFFE9A8), 34f, Centre);
        Icon(window.transform, "Glow", RewardArt.Glow, new Vector2(0f, 30f), 480f).color = Color.white.WithAlpha(0.8f);
        page.iconShow = Icon(window.transform, "IconShow", UiIcons.Diamond, new Vector2(0f, 50f), 250f);
        page.valueShow = Label(window.transform, "ValueShow", Centre, new Vector2(0f, -150f), new Vector2(600f, 120f), "", 96, UiPalette.Gold, outline: 6f);
        labels.Add(page.valueShow, null);

        // Has the window's exact size and is added after the glow, icon and value, so it hides all
        // three. Resizing the window means resizing the cover too.
        var coverRt = Rect(window.transform, "Cover", Centre, Vector2.Zero, new Vector2(760f, 460f), Centre);
        var coverImage = Image(coverRt, Color.white, null, 0f, raycast: true);
        coverImage.preserveAspect = false;
        var surface = coverRt.gameObject.AddComponent<ScratchSurface>();
        // The painter is set before Restart so that the surface already has it when the cover is
        // started.
        surface.paintCover = RewardArt.PaintCover;
        surface.Restart();
        page.BindSurface(surface);
        coverRt.gameObject.AddComponent<ScratchSound>().Bind(surface, RewardSounds.Get(SoundNames.ScratchLoop));

        page.textProgress = labels.Add(Label(card.transform, "TextProgress", Centre, new Vector2(0f, -320f), new Vector2(800f, 70f), "", 48, UiPalette.CoralDark, outline: 0f),
            AllLanguages.otherProgressCard);
        page.textDetailsCard = labels.Add(Label(card.transform, "TextDetails", Centre, new Vector2(0f, -410f), new Vector2(780f, 110f), "", 36, UiPalette.SteelDark, outline: 0f),
            AllLanguages.otherDetailsCard, false);
    }
}

/*
 * Assembles the rank page entirely in code and returns the container it hangs in. Build attaches a
 * PageRank first, then creates the widgets from top to bottom, storing the ones the page needs in
 * its fields and binding its click methods to the buttons. Texts also go into the page's labels,
 * paired with a language table or with null. No scores are read here: the high score starts at "0"
 * and the tier lists start as empty parents.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the rank page: the player's best counting up, the four tiers with their medals, and
/// the loading panel over the tier lists; Home, Play and back to the boards at the bottom.
/// </summary>
internal static class RankUi
{
    public static GameObject Build(Transform canvas)
    {
        var (container, pageObject) = RewardUi.Container(canvas, "ContainRank");
        // Must come before the widgets: the label list, the tier colours and the click handlers
        // below are all taken from this component.
        var page = pageObject.AddComponent<PageRank>();
        var root = pageObject.transform;
        var labels = page.labels;

        RewardUi.Backdrop(root, Paint.Hex(0x1B3A7A), Paint.Hex(0x0C1F4A), new Vector2(0f, 300f));
        (page.textCoin, page.textKey) = RewardUi.TopCounters(root, labels);
        RewardUi.HomeButton(root, page.ButtonGoHomeClick);

        labels.Add(Label(root, "TextYourBest", TopCentre, new Vector2(0f, -190f), new Vector2(900f, 70f), "", 52, UiPalette.Cream, outline: 0f), AllLanguages.topTopYourself);
        page.textHighScore = Label(root, "TextHighScore", TopCentre, new Vector2(0f, -260f), new Vector2(1000f, 160f), "0", 140, UiPalette.Gold, outline: 7f);
        // A null table marks a text with no translations of its own, here a number.
        labels.Add(page.textHighScore, null);
        page.countHighScore = page.textHighScore.gameObject.AddComponent<CountUpText>();
        page.countHighScore.text = page.textHighScore;

        var tiers = Rect(root, "Tiers", TopCentre, new Vector2(0f, -460f), new Vector2(1000f, 1100f), TopCentre);
        (List<string> table, Color colour, string name)[] rows =
        {
            (AllLanguages.rankLegendary, page.colorLightLegendary, "Legendary"),
            (AllLanguages.rankDiamond, page.colorLightDiamond, "Diamond"),
            (AllLanguages.rankGold, page.colorLightGold, "Gold"),
            (AllLanguages.rankSilver, page.colorLightSilver, "Silver"),
        };
        page.panelList = Cover(tiers.transform, "PanelList").gameObject;
        // Filled by row index and unpacked by position after the loops, so a change to the order
        // of rows needs the same change in that assignment.
        var parents = new GameObject?[4];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 250 high at a pitch of 270, leaving gaps of 20: the tops sit at 0, -270,
            // -540 and -810, and the last row ends at 1060, inside the 1100 of Tiers.
            var row = Plate(tiers.transform, "Tier" + rows[i].name, TopCentre, new Vector2(0f, -i * 270f), new Vector2(980f, 250f), UiPalette.Plate, 40f, TopCentre);
            Plate(row.transform, "Stripe", MiddleLeft, Vector2.Zero, new Vector2(24f, 250f), rows[i].colour, 12f, MiddleLeft);
            Icon(row.transform, "Medal", BoardArt.Medal(rows[i].colour, rows[i].name), new Vector2(-360f, 0f), 170f);
            labels.Add(Label(row.transform, "Text", MiddleLeft, new Vector2(230f, 50f), new Vector2(700f, 100f), "", 68, rows[i].colour, TextAnchor.MiddleLeft, outline: 4f), rows[i].table);
            // Has the offset and size of its plate but hangs under PanelList, so switching that
            // one panel hides all four lists while the plates and medals stay.
            parents[i] = Rect(page.panelList.transform, "List" + rows[i].name, TopCentre, new Vector2(0f, -i * 270f), new Vector2(980f, 250f), TopCentre).gameObject;
        }
        page.panelLoading = Cover(tiers.transform, "PanelLoading").gameObject;
        for (int i = 0; i < rows.Length; i++)
        {
            // The pivot is the centre, so the slot's middle lies 165 below the row's top and its
            // 120 of height covers 105 to 225 of the row's 250.
            var slot = Rect(page.panelLoading.transform, "Loading" + rows[i].name, TopCentre, new Vector2(90f, -i * 270f - 165f), new Vector2(700f, 120f), Centre);
            var text = Label(slot.transform, "TextLoading", Centre, Vector2.Zero, new Vector2(700f, 100f), "", 50, UiPalette.Cream, TextAnchor.MiddleLeft, outline: 0f);
            labels.Add(text, null);
            slot.gameObject.AddComponent<TextLoading>().textLoading = text;
        }
        (page.parentLegendary, page.parentDiamond, page.parentGold, page.parentSilver) = (parents[0], parents[1], parents[2], parents[3]);
        // The page starts in its loading state, with the lists hidden and PanelLoading left
        // active.
        page.panelList.SetActive(false);

        RoundButton(root, "ButtonHomeBottom", BottomLeft, new Vector2(60f, 60f), 170f, UiPalette.Coral, "Coral", UiIcons.Home, page.ButtonGoHomeClick, BottomLeft);
        RoundButton(root, "ButtonBoards", BottomRight, new Vector2(-60f, 60f), 170f, UiPalette.Sky, "Sky", UiIcons.Boards, page.ButtonRankClick, BottomRight);
        var play = Plate(root, "ButtonPlay", BottomCentre, new Vector2(0f, 70f), new Vector2(520f, 150f), UiPalette.Play, pivot: BottomCentre);
        // The button receives its clicks through this plate, so the plate has to be hit by
        // raycasts.
        play.raycastTarget = true;
        labels.Add(Label(play.transform, "Text", Centre, Vector2.Zero, new Vector2(440f, 120f), "", 76, UiPalette.White, outline: 4f), AllLanguages.menuPlay);
        var button = play.gameObject.AddComponent<Button>();
        button.targetGraphic = play;
        button.onClick.AddListener(page.ButtonPlayClick);
        return container;
    }
}

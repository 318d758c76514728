/*
 * Lays out the two record cards side by side and hands their parts to the component that fills
 * them. Build puts a TaskRecordCards on a strip at the panel's bottom edge and stores the labels,
 * icons and buttons it makes in that component's fields; Card draws the plate and title band both
 * cards share. The record texts start empty. TaskListUi keeps the returned component in
 * window.cards, and its Refresh writes them each time ShowCurrentPage runs.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The mission and daily challenge cards at the foot of the task list window.</summary>
internal static class TaskCardsUi
{
    /// <summary>
    /// Two cards and the 20 gap make 455 * 2 + 20 = 930, the width of the task rows above, so a
    /// change here must keep both edges in line.
    /// </summary>
    const float CardWidth = 455f, CardHeight = 250f;

    public static TaskRecordCards Build(Transform panel)
    {
        var strip = Rect(panel, "Records", BottomCentre, new Vector2(0f, 28f), new Vector2(CardWidth * 2f + 20f, CardHeight), BottomCentre);
        // Added before the cards are built, because the out arguments and the cancel handlers
        // below need the instance.
        var cards = strip.gameObject.AddComponent<TaskRecordCards>();

        // Half a card plus half the gap, (455 + 20) / 2 = 237.5, to the left; the challenge card
        // uses the same offset to the right.
        var mission = Card(strip.transform, "CardMissions", new Vector2(-(CardWidth + 20f) * 0.5f, 0f), UiPalette.Violet, out cards.textMissionTitle);
        cards.textMissionBody = Label(mission, "TextBody", Centre, new Vector2(0f, -30f), new Vector2(CardWidth - 40f, 110f), "", 32,
            UiPalette.White, bold: false, outline: 0f);
        // Groups the item, arrow and reward so that Refresh can hide them with one call. The body
        // label stays outside, since it also carries the message for a card with no record.
        var content = Rect(mission, "Content", Centre, new Vector2(0f, 40f), new Vector2(CardWidth - 40f, 80f), Centre);
        cards.missionContent = content.gameObject;
        cards.iconMissionItem = Icon(content.transform, "IconItem", UiIcons.Tasks, new Vector2(-150f, 0f), 72f);
        Icon(content.transform, "Arrow", UiIcons.Arrow, new Vector2(-40f, 0f), 50f);
        cards.iconMissionReward = Icon(content.transform, "IconReward", UiIcons.Diamond, new Vector2(50f, 0f), 72f);
        cards.textMissionReward = Label(content.transform, "TextReward", Centre, new Vector2(145f, 0f), new Vector2(110f, 60f), "", 40, UiPalette.Gold, outline: 0f);
        // The caption is null here because Refresh sets it in the current language. The whole
        // button object is kept, as it is hidden, not greyed, when no mission is held.
        var (missionButton, _, missionText) = MetaUi.PillButton(mission, "ButtonCancel", BottomCentre, new Vector2(0f, 14f), new Vector2(220f, 64f),
            UiPalette.Coral, null, cards.CancelMission, 34);
        cards.missionButton = missionButton.gameObject;
        cards.textMissionButton = missionText;

        var challenge = Card(strip.transform, "CardChallenge", new Vector2((CardWidth + 20f) * 0.5f, 0f), UiPalette.Orange, out cards.textChallengeTitle);
        cards.textChallengeBody = Label(challenge, "TextBody", Centre, new Vector2(0f, -30f), new Vector2(CardWidth - 40f, 110f), "", 28,
            UiPalette.White, bold: false, outline: 0f);
        var ccontent = Rect(challenge, "Content", Centre, new Vector2(0f, 40f), new Vector2(CardWidth - 40f, 80f), Centre);
        cards.challengeContent = ccontent.gameObject;
        cards.textChallengeWord = Label(ccontent.transform, "TextWord", Centre, new Vector2(-70f, 0f), new Vector2(260f, 70f), "", 52, UiPalette.White);
        cards.iconChallengeReward = Icon(ccontent.transform, "IconReward", UiIcons.Key, new Vector2(100f, 0f), 64f);
        cards.textChallengeReward = Label(ccontent.transform, "TextReward", Centre, new Vector2(170f, 0f), new Vector2(90f, 60f), "", 38, UiPalette.Gold, outline: 0f);
        var (challengeButton, _, challengeText) = MetaUi.PillButton(challenge, "ButtonCancel", BottomCentre, new Vector2(0f, 14f), new Vector2(220f, 64f),
            UiPalette.Coral, null, cards.CancelChallenge, 34);
        cards.challengeButton = challengeButton.gameObject;
        cards.textChallengeButton = challengeText;
        return cards;
    }

    static Transform Card(Transform strip, string name, Vector2 position, Color colour, out Text? title)
    {
        var card = Plate(strip, name, Centre, position, new Vector2(CardWidth, CardHeight), UiPalette.Ink.WithAlpha(0.7f), 30f, Centre);
        var band = Plate(card.transform, "Band", TopCentre, Vector2.Zero, new Vector2(CardWidth, 60f), colour, 30f, TopCentre);
        title = Label(band.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(CardWidth - 30f, 54f), "", 36, UiPalette.White);
        return card.transform;
    }
}

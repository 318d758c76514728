/*
 * Builds the language list once, switched off, and wires it to the MessageListLanguage component
 * on the same object. Build lays out the frame, hands the component its title, its content column
 * and the prefab for further rows, and puts the first row in by hand. BuildRow makes the first and
 * later rows alike but leaves them blank; the component's FillRow gives each its flag, name and
 * index on opening, and a tap then travels from ButtonLanguage back to ChangeLanguage.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The language list box: a title ribbon, a close button, and a column of rows, each a flag
/// and the language's own name. The first row ("Item") is built here and kept; the list makes
/// the others from <see cref="RowTemplate"/> each time it opens.
/// </summary>
internal static class LanguageListUi
{
    /// <summary>The list's name in <see cref="BotBoxAnswers"/>.</summary>
    public const string BotName = "languages";

    static readonly Vector2 RowSize = new(740f, 106f);

    public static MessageListLanguage Build(Transform parent, PageMainGame page, MessageSetting setting)
    {
        var box = Cover(parent, "MessageListLanguage");
        Image(box, UiPalette.Overlay, raycast: true);

        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(840f, 1520f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(808f, 1488f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(600f, 150f), UiPalette.Sky, pivot: TopCentre);
        var list = box.gameObject.AddComponent<MessageListLanguage>();
        list.settingBox = setting;
        list.page = page;
        list.textTitle = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(540f, 120f), "", 80, UiPalette.White, outline: 5f);

        var close = RoundButton(panel.transform, "ButtonClose", TopRight, new Vector2(30f, 30f), 120f, UiPalette.Coral, "Coral",
            UiIcons.Plus, list.CloseListLanguage, Centre, 0.5f);
        // The plus icon turned by 45 degrees reads as a closing cross.
        var cross = Modules.FindChildByName(close.gameObject, "Icon");
        if (cross != null) cross.transform.localRotation = Turn(45f);

        // A row and its gap take 106 + 14 = 120, so ten rows need 1186 of the 1260 height.
        var content = Rect(panel.transform, "ContentList", TopCentre, new Vector2(0f, -190f), new Vector2(RowSize.X, 1260f), TopCentre);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        list.contentList = content;
        list.templateRow = RowTemplate();
        // The name must stay TemplateName: StartShowMessage destroys children with other names and
        // looks this one up for the first supported language.
        BuildRow(MessageListLanguage.TemplateName).transform.SetParent(content.transform, false);

        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        var shown = list;
        BotBoxAnswers.Register(BotName, () => !shown.IsDestroyed && shown.IsOpen, KeyCode.Escape);
        return list;
    }

    /// <summary>The rows after the first.</summary>
    public static Prefab RowTemplate() => new("LanguageRow", () => BuildRow("Row"));

    static GameObject BuildRow(string name)
    {
        var go = new GameObject(name);
        var rt = go.GetOrAddRectTransform();
        rt.sizeDelta = RowSize;
        var plate = Image(rt, UiPalette.Plate, null, RowSize.Y * 0.5f, raycast: true);
        // FillRow finds "Avatar" and "Name" by these strings, so renaming either leaves that part
        // of the row blank.
        Icon(go.transform, "Avatar", UiIcons.Disc(UiPalette.SkyDark, "SkyDark"), new Vector2(80f, 0f), 78f, MiddleLeft);
        Label(go.transform, "Name", MiddleLeft, new Vector2(150f, 0f), new Vector2(560f, 92f), "", 54, UiPalette.White,
            TextAnchor.MiddleLeft, outline: 0f);
        // FillRow reuses this component, so the index it writes is the one the click listener
        // reads. Until then its list reference is null and a tap does nothing.
        var row = go.AddComponent<ButtonLanguage>();
        var button = go.AddComponent<Button>();
        button.targetGraphic = plate;
        button.onClick.AddListener(row.ClickButton);
        return go;
    }
}

using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The in-run item button's template: an orange disc with the item's "Icon", its count (or
/// "buy") in "Number" at the bottom, the lock "IconLock" over it while the head start waits, the
/// box animation (fully open in "PanelItemBuyShow") and the auto-hide.
/// </summary>
internal static class ItemButtonUi
{
    public const float Size = 180f;

    public static Prefab Template(PageMainGame page) => new("ButtonItemBuy", () =>
    {
        var go = new GameObject("ButtonItemBuy");
        var rt = go.GetOrAddRectTransform();
        rt.anchorMin = rt.anchorMax = BottomCentre;
        rt.pivot = BottomCentre;
        rt.sizeDelta = new Vector2(Size, Size);

        var face = Rect(go.transform, "Face", Centre, Vector2.Zero, new Vector2(Size, Size), Centre);
        var disc = Image(face, Color.white, UiIcons.Disc(UiPalette.Orange, "Orange"), 0f, raycast: true);
        Icon(face.transform, "Icon", UiIcons.ScoreBooster, new Vector2(0f, 12f), Size * 0.6f);
        var plate = Plate(face.transform, "PanelNumber", BottomCentre, new Vector2(0f, -14f), new Vector2(130f, 58f), UiPalette.Ink, pivot: BottomCentre);
        var number = Label(plate.transform, "Number", Centre, Vector2.Zero, new Vector2(110f, 54f), "0", 42, UiPalette.White, TextAnchor.MiddleRight, outline: 0f);
        number.font = PageMainGame.FontA();

        var lockRt = Rect(face.transform, "IconLock", Centre, Vector2.Zero, new Vector2(Size, Size), Centre);
        Image(lockRt, UiPalette.Ink.WithAlpha(0.55f), null, Size * 0.5f);
        Icon(lockRt.transform, "Lock", UiIcons.Lock, new Vector2(0f, 8f), Size * 0.52f);
        lockRt.gameObject.SetActive(false);

        var button = go.AddComponent<ButtonItemBuy>();
        button.page = page;
        var tap = face.gameObject.AddComponent<Button>();
        tap.targetGraphic = disc;
        tap.onClick.AddListener(button.ClickButton);
        BoxAnimator.Attach(go, "Face", ButtonItemBuy.ShownState).gameObject.GetComponent<BoxCloser>()!.destroyOnClose = true;
        go.AddComponent<AutoHide>().timeAutoHide = 6f;
        return go;
    });
}

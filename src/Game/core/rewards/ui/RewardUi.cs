using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The frame every reward and board page shares, in canvas units of the 1080 × 1920 canvas:
/// a full-screen container (hidden until opened) with the page component on its child
/// "MainCamera", a deep backdrop with soft rays, the diamond and key counters at the top, a
/// home button, a title and a status line.
/// </summary>
internal static class RewardUi
{
    /// <summary>The container (inactive) and the page object inside it.</summary>
    public static (GameObject container, GameObject pageObject) Container(Transform canvas, string name)
    {
        var root = Cover(canvas, name);
        PageEntrance.Attach(root.gameObject);
        var pageObject = new GameObject("MainCamera", root.transform);
        pageObject.GetOrAddRectTransform().Stretch();
        root.gameObject.SetActive(false);
        return (root.gameObject, pageObject);
    }

    /// <summary>A backdrop blending two colours from the bottom up, with slow rays behind the middle.</summary>
    public static RectTransform Backdrop(Transform parent, Color bottom, Color top, Vector2 raysAt, bool raycast = true)
    {
        var back = Cover(parent, "Backdrop");
        var image = Image(back, Color.white, RewardArt.Gradient(bottom, top), 0f, raycast);
        image.preserveAspect = false;
        var glow = Icon(back.transform, "Glow", RewardArt.Glow, raysAt, 1300f);
        glow.color = Color.white.WithAlpha(0.10f);
        var rays = Icon(back.transform, "Rays", RewardArt.Rays, raysAt, 1700f);
        rays.color = Color.white.WithAlpha(0.07f);
        rays.raycastTarget = false;
        Tween.LocalRotation(rays.transform, new Vector3(0f, 0f, 360f), 60f, Ease.Linear, unscaled: true).SetLoops(-1).SetTarget(rays.transform);
        return back;
    }

    /// <summary>A counter pill at the top: icon at the left end, number right-aligned.</summary>
    public static Text Counter(Transform root, string name, Vector2 position, float width, Sprite icon, PageLabels labels)
    {
        var plate = Plate(root, name, TopLeft, position + new Vector2(40f, -12f), new Vector2(width - 40f, 96f), UiPalette.Plate, pivot: TopLeft);
        Icon(root, name + "Icon", icon, position + new Vector2(60f, -60f), 120f, TopLeft);
        var number = Label(plate.transform, "Number", MiddleRight, new Vector2(-28f, 0f), new Vector2(width - 150f, 84f), "0", 64,
            UiPalette.White, TextAnchor.MiddleRight, outline: 0f);
        labels.Add(number, null);
        return number;
    }

    /// <summary>The diamond and key counters of the top bar.</summary>
    public static (Text coins, Text keys) TopCounters(Transform root, PageLabels labels)
    {
        var coins = Counter(root, "PanelCoins", new Vector2(40f, -40f), 400f, UiIcons.Diamond, labels);
        var keys = Counter(root, "PanelKeys", new Vector2(470f, -40f), 280f, UiIcons.Key, labels);
        return (coins, keys);
    }

    /// <summary>The round home button at the top right.</summary>
    public static Button HomeButton(Transform root, Action onClick) =>
        RoundButton(root, "ButtonHome", TopRight, new Vector2(-40f, -28f), 124f, UiPalette.Coral, "Coral", UiIcons.Home, onClick, TopRight);

    /// <summary>A big title with a dark drop copy under it.</summary>
    public static Text Title(Transform root, Vector2 position, List<string> table, PageLabels labels, Color colour, int size = 110)
    {
        var shadow = Label(root, "TitleShadow", TopCentre, position + new Vector2(0f, -10f), new Vector2(1000f, 160f), "", size, UiPalette.Shade, outline: 0f);
        var title = Label(root, "Title", TopCentre, position, new Vector2(1000f, 160f), "", size, colour, outline: 6f);
        labels.Add(shadow, table);
        labels.Add(title, table);
        return title;
    }

    /// <summary>A pill with a token icon and "x n": how many of the page's tokens are left.</summary>
    public static Text TokenPill(Transform root, Vector2 position, Sprite icon, PageLabels labels)
    {
        var pill = Plate(root, "PanelTokens", TopCentre, position, new Vector2(300f, 100f), UiPalette.PlateLight, pivot: Centre);
        Icon(pill.transform, "Icon", icon, new Vector2(-90f, 0f), 96f);
        var count = Label(pill.transform, "Count", Centre, new Vector2(40f, 0f), new Vector2(180f, 84f), "x0", 64, UiPalette.White, outline: 0f);
        labels.Add(count, null);
        return count;
    }

    /// <summary>The status line near the bottom ("Tap to continue" …).</summary>
    public static Text Status(Transform root, float y, PageLabels labels, List<string> table)
    {
        var status = Label(root, "TextStatus", BottomCentre, new Vector2(0f, y), new Vector2(980f, 110f), "", 64, UiPalette.White, outline: 4f);
        labels.Add(status, table);
        Pulse(status.rectTransform, 0.04f, 0.9f);
        return status;
    }

    /// <summary>"x" and the amount, as amounts are shown everywhere in the game.</summary>
    public static string Amount(int amount) => "x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/*
 * Lays out the static part of the page once and fills in the fields of its PageOpenMysteryBox
 * component. The box, the aura and the five prizes are not placed on the page here: each is
 * wrapped in a Prefab together with the method that builds it. One kind number ties a prize
 * together, since it picks the amount range, the picture and the place in listItemBonus, and it
 * follows the Box constants of RewardPrizes.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Content.Audio;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the mystery box page: the box on a glowing stage, the prize that comes out of it with
/// its name and note, the count of boxes left and the status line. A tap anywhere opens.
/// </summary>
internal static class MysteryBoxUi
{
    /// <summary>Amount ranges of the five prizes (diamonds are then rounded to hundreds).</summary>
    static readonly Vector2[] Ranges = { new(500f, 3000f), new(1f, 5f), new(1f, 5f), new(1f, 3f), new(1f, 3f) };

    public static GameObject Build(Transform canvas)
    {
        // The component and all the visuals go on pageObject, but the container is what is
        // returned. RewardPages.Open sends CallStart to a container's "MainCamera" child, or to
        // the container itself when it has none.
        var (container, pageObject) = RewardUi.Container(canvas, "ContainOpenBox");
        var page = pageObject.AddComponent<PageOpenMysteryBox>();
        var root = pageObject.transform;
        var labels = page.labels;

        var back = RewardUi.Backdrop(root, Paint.Hex(0x4A1360), Paint.Hex(0x140C3A), new Vector2(0f, 120f));
        back.gameObject.AddComponent<HoldArea>().onDown = page.TapScene;

        (page.textCoin, page.textKey) = RewardUi.TopCounters(root, labels);
        RewardUi.Title(root, new Vector2(0f, -170f), AllLanguages.shopChestBox, labels, UiPalette.Gold);
        page.textBox = RewardUi.TokenPill(root, new Vector2(0f, -360f), RewardArt.MysteryBoxIcon, labels);

        var stage = Icon(root, "Stage", RewardArt.Glow, new Vector2(0f, -160f), 900f);
        stage.color = Paint.Hex(0xB47CFF, 0.55f);
        var floor = Rect(root, "Floor", Centre, new Vector2(0f, -290f), new Vector2(620f, 120f), Centre);
        // Lets the glow stretch into a flat 620 by 120 ellipse instead of keeping the sprite's own
        // proportions.
        Image(floor, Paint.Hex(0x000000, 0.45f), RewardArt.Glow).preserveAspect = false;
        page.containItemBonus = Rect(root, "ContainItemBonus", Centre, new Vector2(0f, 0f), new Vector2(600f, 600f), Centre);

        page.textTitleItem = Label(root, "TextTitleItem", Centre, new Vector2(0f, -420f), new Vector2(980f, 120f), "", 84, UiPalette.Gold, outline: 6f);
        page.textNoteItem = Label(root, "TextNoteItem", Centre, new Vector2(0f, -530f), new Vector2(900f, 110f), "", 46, UiPalette.Cream, outline: 3f);
        page.textStatus = RewardUi.Status(root, 190f, labels, AllLanguages.otherTapOpen);

        page.mysteryBox = new Prefab("MysteryBox", BuildBox);
        page.effectAura = new Prefab("EffectAura", BuildAura);
        for (int kind = 0; kind < Ranges.Length; kind++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, so a builder run
            // after the loop would see kind as 5 and index past the end of Ranges.
            int k = kind;
            page.listItemBonus.Add(new Prefab("ItemBonus" + k, () => BuildPrize(k)));
        }
        // Null when the page is built before Modules.audioButton is set, as RewardSounds.Get then
        // returns no clip.
        page.audioOpen = RewardSounds.Get(SoundNames.BoxOpen);
        return container;
    }

    static GameObject BuildBox()
    {
        var go = new GameObject("MysteryBox");
        var rt = go.GetOrAddRectTransform();
        rt.sizeDelta = new Vector2(560f, 560f);
        var look = go.AddComponent<MysteryBoxLook>();
        var body = Rect(rt.transform, "Body", Centre, new Vector2(0f, -40f), new Vector2(520f, 520f), Centre);
        Image(body, Color.white, RewardArt.BoxBody);
        // A child of the body, so it follows the body's movement. Its centre is 150 above the
        // body's, which makes its top edge 280 against the body's 260, an overhang of 20.
        var lid = Rect(body.transform, "Lid", Centre, new Vector2(0f, 150f), new Vector2(520f, 260f), Centre);
        Image(lid, Color.white, RewardArt.BoxLid).preserveAspect = false;
        look.body = body;
        look.lid = lid;
        return go;
    }

    static GameObject BuildAura()
    {
        var go = new GameObject("EffectAura");
        var rt = go.GetOrAddRectTransform();
        rt.sizeDelta = new Vector2(760f, 760f);
        Image(rt, Paint.Hex(0xFFE27A, 0.55f), RewardArt.Rays);
        var glow = Rect(rt.transform, "Glow", Centre, Vector2.Zero, new Vector2(520f, 520f), Centre);
        Image(glow, Paint.Hex(0xFFF4C0, 0.9f), RewardArt.Glow);
        go.AddComponent<MysteryAuraLook>();
        return go;
    }

    static GameObject BuildPrize(int kind)
    {
        var go = new GameObject("ItemBonus" + kind);
        var rt = go.GetOrAddRectTransform();
        rt.sizeDelta = new Vector2(340f, 340f);
        Image(rt, Color.white, RewardIcons.ForBox(kind));
        var info = go.AddComponent<ItemBonusInformation>();
        info.codeItem = kind;
        info.indexInfo = kind;
        // Kind 3, for example, gets the head-start picture and the range 1 to 3.
        info.valueItem = Ranges[kind];
        return go;
    }
}

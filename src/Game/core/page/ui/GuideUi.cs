using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The first run's guide: the prompt ("TextGuide"), a big arrow for touch screens
/// ("ArrowGuide"; at rotation 0 it points left, the hero turns it), the arrow-key hints for the
/// desktop ("KeyUp", "KeyDown", "KeyLeft", "KeyRight", "KeySpace"; each pulses on "TriPlay" and
/// rests on "TriIdle") and the item icon of the head-start step ("IconItemBuy").
/// </summary>
internal static class GuideUi
{
    public const string TriPlay = "TriPlay", TriIdle = "TriIdle";

    public static GameObject Build(Transform root, PageMainGame page)
    {
        var guide = Cover(root, "PanelGameGuide");

        var plate = Plate(guide.transform, "PanelTextGuide", Centre, new Vector2(0f, 380f), new Vector2(860f, 150f), UiPalette.Plate, pivot: Centre);
        var text = Label(plate.transform, "TextGuide", Centre, Vector2.Zero, new Vector2(820f, 130f), "", 70, UiPalette.White);
        page.AddLabel(text, null);

        var arrow = Rect(guide.transform, "ArrowGuide", Centre, new Vector2(0f, 120f), new Vector2(300f, 300f), Centre);
        var picture = Rect(arrow.transform, "Arrow", Centre, Vector2.Zero, new Vector2(300f, 300f), Centre);
        picture.transform.localRotation = Turn(180f);
        Image(picture, Color.white, UiIcons.Arrow);

        var keys = Rect(guide.transform, "KeyHints", BottomCentre, new Vector2(0f, 560f), new Vector2(480f, 300f), BottomCentre);
        Key(keys.transform, "KeyUp", new Vector2(0f, 80f), 0f);
        Key(keys.transform, "KeyLeft", new Vector2(-150f, -70f), 90f);
        Key(keys.transform, "KeyDown", new Vector2(0f, -70f), 180f);
        Key(keys.transform, "KeyRight", new Vector2(150f, -70f), 270f);

        var space = Rect(guide.transform, "KeySpace", BottomCentre, new Vector2(0f, 470f), new Vector2(420f, 110f), BottomCentre);
        Image(space, Color.white, UiIcons.KeyCap).preserveAspect = false;
        AttachPulse(space.gameObject);

        var item = Icon(guide.transform, "IconItemBuy", UiIcons.HeadStart, new Vector2(360f, -420f), 150f);
        item.enabled = false;

        // The key hints first show mid-run (the first boat): their pulses are bound now.
        AnimationWarmUp.PrepareAll(guide.gameObject);
        guide.gameObject.SetActive(false);
        return guide.gameObject;
    }

    static void Key(Transform parent, string name, Vector2 at, float caretDegrees)
    {
        var key = Rect(parent, name, Centre, at, new Vector2(130f, 130f), Centre);
        Image(key, Color.white, UiIcons.KeyCap);
        var caret = Rect(key.transform, "Caret", Centre, new Vector2(0f, 8f), new Vector2(72f, 72f), Centre);
        caret.transform.localRotation = Turn(caretDegrees);
        Image(caret, Color.white, UiIcons.Caret);
        AttachPulse(key.gameObject);
    }

    static AnimatorController? pulse;

    /// <summary>A key hint that breathes while it is the key to press.</summary>
    static void AttachPulse(GameObject go)
    {
        if (pulse == null)
        {
            var clip = new AnimationClip("KeyPulse", WrapMode.Loop)
                .AddScaleKeys("", (0f, Vector3.One), (0.4f, new Vector3(1.18f, 1.18f, 1f)), (0.8f, Vector3.One));
            var rest = new AnimationClip("KeyRest").AddScaleKeys("", (0f, Vector3.One), (0.1f, Vector3.One));
            pulse = new AnimatorController { name = "KeyHint" };
            pulse.AddState("Idle", rest);
            pulse.AddState("Play", clip);
            pulse.SetDefaultState("Idle");
            pulse.AddTransition("Idle", "Play", TriPlay);
            pulse.AddTransition("Play", "Idle", TriIdle);
            // A trigger that finds the key already in its state is used up, not kept for later.
            pulse.AddTransition("Idle", "Idle", TriIdle);
            pulse.AddTransition("Play", "Play", TriPlay);
        }
        var animator = go.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = pulse;
    }
}

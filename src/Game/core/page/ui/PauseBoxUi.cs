using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The pause box over a dimmed run (title, a big resume button, home) and the countdown that
/// follows it ("get ready" over 3, 2, 1).
/// </summary>
internal static class PauseBoxUi
{
    public static MessagePauseGame Build(Transform parent, PageMainGame page)
    {
        var box = Cover(parent, "MessagePauseGame");
        // The dim layer takes every tap, so nothing under the box reacts while it is up.
        Image(box, UiPalette.Overlay, raycast: true);

        var panel = Plate(box.transform, "Panel", Centre, new Vector2(0f, 40f), new Vector2(780f, 860f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, new Vector2(0f, 0f), new Vector2(748f, 828f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(620f, 150f), UiPalette.Sky, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(580f, 130f), "", 84, UiPalette.White, outline: 5f);

        var resume = RoundButton(panel.transform, "ButtonResume", Centre, new Vector2(0f, 40f), 300f, UiPalette.Play, "Play", UiIcons.Play, () => { }, Centre);
        var home = Plate(panel.transform, "ButtonHome", BottomCentre, new Vector2(0f, 80f), new Vector2(480f, 140f), UiPalette.Coral, pivot: BottomCentre);
        home.raycastTarget = true;
        Icon(home.transform, "Icon", UiIcons.Home, new Vector2(-160f, 4f), 96f);
        var homeText = Label(home.transform, "TextHome", Centre, new Vector2(50f, 0f), new Vector2(320f, 110f), "", 70, UiPalette.White, outline: 4f);
        var homeButton = home.gameObject.AddComponent<Button>();
        homeButton.targetGraphic = home;

        var pause = box.gameObject.AddComponent<MessagePauseGame>();
        pause.page = page;
        pause.textTitle = title;
        pause.textHome = homeText;
        pause.buttonResume = resume;
        pause.buttonHome = homeButton;
        resume.onClick.AddListener(pause.ClickResume);
        homeButton.onClick.AddListener(pause.ClickHome);
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return pause;
    }

    /// <summary>The countdown's template: a copy is made each time the run resumes.</summary>
    public static Prefab CountdownTemplate(PageMainGame page) => new("ResumeCountdown", () =>
    {
        var go = new GameObject("ResumeCountdown");
        var rt = go.GetOrAddRectTransform();
        rt.Stretch();
        var title = Label(go.transform, "TextTitle", Centre, new Vector2(0f, 260f), new Vector2(900f, 130f), "", 90, UiPalette.White, outline: 6f);
        var number = Label(go.transform, "TextNumber", Centre, new Vector2(0f, 20f), new Vector2(400f, 320f), "3", 280, UiPalette.Gold, outline: 9f);
        var countdown = go.AddComponent<ResumeCountdown>();
        countdown.page = page;
        countdown.textTitle = title;
        countdown.textNumber = number;

        // One tick a second of unscaled time (the world is still stopped); each tick the number pops.
        var tick = new AnimationClip("CountdownTick", WrapMode.Loop)
            .AddScaleKeys("TextNumber", (0f, new Vector3(1.5f, 1.5f, 1f)), (0.3f, Vector3.One), (1f, Vector3.One))
            .AddEvent(1f, nameof(ResumeCountdown.UpdateCountTime));
        var controller = new AnimatorController { name = "Countdown" };
        controller.AddState("Tick", tick);
        var animator = go.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = controller;
        return go;
    });
}

namespace Tidelark.Game;

// The first run's prompts. Each step moves on only on the expected command, once that command
// has passed its state checks; any other command moves the hero but leaves the prompt alone.
public partial class HeroController
{
    enum GuideCommand { left, right, jump, roll }

    const string TriggerIdle = "TriIdle", TriggerPlay = "TriPlay";

    void TutorialStep(GuideCommand command)
    {
        if (Modules.gameGuide != "YES") return;
        var panel = Modules.panelGameGuide;
        switch (Modules.stepGuide)
        {
            case 0 when command == GuideCommand.left:
                textGuide = Modules.FindChildByName(panel, "TextGuide")?.GetComponent<Text>();
                arrowGuide = Modules.FindChildByName(panel, "ArrowGuide");
                keyLeft = Modules.FindChildByName(panel, "KeyLeft");
                keyRight = Modules.FindChildByName(panel, "KeyRight");
                ShowGuide(AllLanguages.playSwipeRight, 180f);
                KeyTrigger(keyLeft, TriggerIdle);
                KeyTrigger(keyRight, TriggerPlay);
                Modules.stepGuide = 1;
                break;
            case 1 when command == GuideCommand.right:
                keyUp = Modules.FindChildByName(panel, "KeyUp");
                ShowGuide(AllLanguages.playSwipeUp, 270f);
                KeyTrigger(keyRight, TriggerIdle);
                KeyTrigger(keyUp, TriggerPlay);
                Modules.stepGuide = 2;
                break;
            case 2 when command == GuideCommand.jump:
                keyDown = Modules.FindChildByName(panel, "KeyDown");
                ShowGuide(AllLanguages.playSwipeDown, 90f);
                KeyTrigger(keyUp, TriggerIdle);
                KeyTrigger(keyDown, TriggerPlay);
                Modules.stepGuide = 3;
                break;
            case 3 when command == GuideCommand.roll:
                SetGuideText(AllLanguages.playCatchFlyCam);
                Hide(arrowGuide);
                Hide(keyUp);
                Hide(keyDown);
                Hide(keyLeft);
                Hide(keyRight);
                // Now the player learns to catch a fly cam: one comes at once.
                HeroHooks.startFlyCamNow?.Invoke();
                Modules.stepGuide = 4;
                break;
        }
    }

    /// <summary>The prompt text, and the arrow (shown on touch screens) turned to point the way.</summary>
    void ShowGuide(List<string> texts, float arrowAngle)
    {
        SetGuideText(texts);
        if (arrowGuide != null) arrowGuide.transform.rotation = Euler.FromEuler(0f, 0f, arrowAngle);
    }

    void SetGuideText(List<string> texts)
    {
        int i = Modules.indexLanguage;
        if (textGuide != null && i >= 0 && i < texts.Count) textGuide.text = texts[i];
    }

    static void KeyTrigger(GameObject? key, string trigger) => key?.GetComponent<Animator>()?.SetTrigger(trigger);

    static void Hide(GameObject? go)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(false);
    }

    /// <summary>The tutorial is over: the missions and challenge panel opens, the start text follows 10 s later.</summary>
    public void RemoveGuide()
    {
        HeroHooks.showMissionsChallenge?.Invoke();
        Invoke(nameof(ShowTextBegin), 10f);
    }

    /// <summary>The start banner in the current language, in place of whatever banner showed.</summary>
    public void ShowTextBegin()
    {
        var parent = Modules.parentTextEffect;
        if (parent == null || parent.IsDestroyed) return;
        var t = parent.transform;
        for (int c = t.childCount - 1; c >= 0; c--) Destroy(t.GetChild(c).gameObject);
        int i = Modules.indexLanguage;
        if (i < 0 || i >= Modules.textStartMove.Count) return;
        var text = Modules.textStartMove[i].Instantiate(t);
        TerrainController.giveObjectHide?.Invoke(text, Modules.parentShowHide);
    }
}

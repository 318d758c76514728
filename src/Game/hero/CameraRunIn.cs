namespace Tidelark.Game;

/// <summary>
/// The main camera's own animation: framing the hero in the menu, the swing from there to the
/// run view when a run starts, and holding the run view until the follow takes over. It answers
/// the main page's "TriPlay" and "TriReset", so it can serve as the page's animator too, with
/// the page's StartMainGame as the end event of the swing.
///
/// States: "CameraMenu" (default; holds the menu view) —"TriPlay"→ "CameraMenuPlay" (the swing,
/// <c>seconds</c> long) —at its end→ "CameraMenuRun" (holds the run view; the camera controller
/// hands over here). "TriReset" returns to "CameraMenu" from anywhere. The run view is the
/// camera controller's rest view (originPoint, originAngle), so the follow starts where the
/// swing ends.
/// </summary>
public static class CameraRunIn
{
    public const string StateMenu = "CameraMenu";
    public const string StatePlay = "CameraMenuPlay";
    public const string StateRun = "CameraMenuRun";
    public const string TriggerPlay = "TriPlay";
    public const string TriggerReset = "TriReset";

    /// <summary>Where the camera frames the hero on its menu spot: in front of it, looking back at it.</summary>
    public static readonly Vector3 MenuPoint = new(1.5f, 3.2f, 7.5f);
    public static readonly Vector3 MenuAngle = new(10f, 190f, 0f);

    /// <summary>
    /// Builds the controller. <paramref name="endEvent"/>, when given, is called by name on the
    /// camera object as the swing ends (the main page starts the run from there).
    /// </summary>
    public static AnimatorController Build(Vector3 menuPoint, Vector3 menuAngle, Vector3 runPoint, Vector3 runAngle,
        float seconds = 1.2f, string? endEvent = null)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds)) seconds = 1.2f;
        var hold = new AnimationClip(StateMenu, WrapMode.Loop)
            .AddPositionKeys("", (0f, menuPoint), (1f, menuPoint))
            .AddRotationKeys("", (0f, menuAngle), (1f, menuAngle));
        var swing = new AnimationClip(StatePlay, WrapMode.Once)
            .AddPositionKeys("", (0f, menuPoint), (seconds, runPoint))
            .AddRotationKeys("", (0f, menuAngle), (seconds, runAngle));
        if (endEvent != null) swing.AddEvent(seconds, endEvent);
        var run = new AnimationClip(StateRun, WrapMode.Loop)
            .AddPositionKeys("", (0f, runPoint), (1f, runPoint))
            .AddRotationKeys("", (0f, runAngle), (1f, runAngle));

        var ctl = new AnimatorController { name = "CameraRunIn" };
        ctl.AddState(StateMenu, hold);
        ctl.AddState(StatePlay, swing);
        ctl.AddState(StateRun, run);
        ctl.AddTransition(StateMenu, StatePlay, trigger: TriggerPlay);
        ctl.AddTransition(StatePlay, StateRun);
        ctl.AddAnyStateTransition(StateMenu, trigger: TriggerReset);
        // A reset that finds the camera already in the menu is used up there; kept, it would
        // cut the next run-in short.
        ctl.AddTransition(StateMenu, StateMenu, trigger: TriggerReset);
        return ctl;
    }

    /// <summary>The controller for a camera controller's run view, from the default menu view.</summary>
    public static AnimatorController Build(CameraController camera, float seconds = 1.2f, string? endEvent = null) =>
        Build(MenuPoint, MenuAngle, camera.originPoint, camera.originAngle, seconds, endEvent);
}

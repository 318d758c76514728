namespace Tidelark.Game;

// The hand-over from the camera's menu-to-run animation to the follow.
public partial class CameraController
{
    /// <summary>
    /// Waits (checking again every 0.1 s) until the camera's animator is in its state
    /// "CameraMenuRun", then stops the animator and follows the run's hero. A camera without an
    /// animator, or an animator without a controller, has no run-in to wait for.
    /// </summary>
    public void CheckDoneAnimation()
    {
        var animator = CameraAnimator;
        if (animator != null && animator.controller != null
            && !animator.GetCurrentAnimatorStateInfo(0).IsName(CameraRunIn.StateRun))
        {
            Invoke(nameof(CheckDoneAnimation), 0.1f);
            return;
        }
        objectFollow = Modules.mainCharacter;
        if (animator != null) animator.enabled = false;
        deltaPoint = originDeltaPoint = originPoint;
        deltaAngle = originDeltaAngle = originAngle;
        mesStartFollow = true;
    }
}

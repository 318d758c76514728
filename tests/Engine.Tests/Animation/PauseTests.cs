/*
 * Runs the same one-second, linear growth from 0 to 1 through an animator, a tween or a clip
 * player, then sets the time scale to 0 and sees whether the scale still changes. As the growth is
 * linear, the object's X scale equals the seconds its driver has counted.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

/// <summary>Pause is timeScale 0: the pause page and its boxes must keep moving, the run must not.</summary>
public sealed class PauseTests
{
    public PauseTests() => World.Reset();

    public enum Driver { ScaledAnimator, UnscaledAnimator, ScaledTween, UnscaledTween, ClipPlayer }

    [Theory]
    [InlineData(Driver.ScaledAnimator, false)]
    [InlineData(Driver.UnscaledAnimator, true)]
    [InlineData(Driver.ScaledTween, false)]
    [InlineData(Driver.UnscaledTween, true)]
    [InlineData(Driver.ClipPlayer, false)]
    public void Only_unscaled_drivers_move_while_paused(Driver driver, bool moves)
    {
        var go = new GameObject("panel");
        var clip = new AnimationClip("grow", WrapMode.ClampForever).AddLinearKeys("", Prop.ScaleX, (0f, 0f), (1f, 1f));
        switch (driver)
        {
            case Driver.ScaledAnimator or Driver.UnscaledAnimator:
                var ctl = new AnimatorController();
                ctl.AddState("Grow", clip);
                var animator = go.AddComponent<Animator>();
                animator.controller = ctl;
                if (driver == Driver.UnscaledAnimator) animator.updateMode = AnimatorUpdateMode.UnscaledTime;
                break;
            case Driver.ScaledTween or Driver.UnscaledTween:
                // A tween starts from the object's current scale, so zero has to be set here; the
                // clip brings its own key at 0.
                go.transform.localScale = Vector3.Zero;
                Tween.LocalScale(go.transform, Vector3.One, 1f, Ease.Linear, unscaled: driver == Driver.UnscaledTween);
                break;
            default:
                var anim = go.AddComponent<Animation>();
                anim.AddClip(clip);
                anim.Play("grow");
                break;
        }
        // One frame at normal speed gets the driver going before the pause.
        World.Frame(0.1f);
        float before = go.transform.localScale.X;

        Time.timeScale = 0f;
        Frames.Run(5, 0.1f);

        float after = go.transform.localScale.X;
        // Five frames of 0.1 s unscaled time add 0.5, and the total of 0.6 stays short of the end.
        // Paused drivers must match exactly.
        if (moves) Assert.Equal(before + 0.5f, after, 3);
        else Assert.Equal(before, after);
    }
}

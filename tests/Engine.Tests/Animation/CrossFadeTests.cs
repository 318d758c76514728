/*
 * Checks how poses blend while the clip player fades from one clip to another. Most tests use Hold
 * clips, whose curves never change value, so a difference in the arm's pose comes from the fade
 * weight and not from clip time. Each test starts a fade, steps part of the way to look at the
 * mix, then steps past the end to look at the final pose. Fades are run one or more frames longer
 * than their length so that rounding cannot leave them unfinished.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class CrossFadeTests
{
    public CrossFadeTests() => World.Reset();

    /// <summary>Holds the arm at a height and a pitch for as long as it plays.</summary>
    static AnimationClip Hold(string name, float y, float pitch, WrapMode wrap = WrapMode.Loop)
        => new AnimationClip(name, wrap)
            .AddLinearKeys("hips/spine/arm_l", Prop.PosY, (0f, y), (1f, y))
            .AddLinearKeys("hips/spine/arm_l", Prop.RotX, (0f, pitch), (1f, pitch));

    [Fact]
    public void CrossFade_moves_from_the_current_pose_to_the_target_pose_over_the_fade()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Hold("run", 0f, 0f));
        anim.AddClip(Hold("jump", 2f, 90f));
        anim.Play("run");
        Frames.Run(5, 0.1f);

        anim.CrossFade("jump", 0.4f);
        // Halfway through the 0.4 s fade both clips weigh the same: height 1 lies between 0 and 2,
        // and 45 degrees between 0 and 90.
        Frames.Run(2, 0.1f);
        Assert.Equal(1f, rig.armL.localPosition.Y, 3);
        Assert.Equal(45f, Frames.AngleBetween(rig.armL.localRotation, Quaternion.Identity), 1);
        Assert.True(anim.IsPlaying("run"));

        Frames.Run(3, 0.1f);
        Assert.Equal(2f, rig.armL.localPosition.Y, 4);
        Assert.Equal(0f, Frames.AngleBetween(rig.armL.localRotation, Euler.FromEuler(90f, 0f, 0f)), 1);
        // The clip faded out is stopped when the fade completes, not left running at zero weight.
        Assert.False(anim.IsPlaying("run"));
        Assert.Equal(1f, anim["jump"]!.weight);
    }

    [Fact]
    public void A_fade_from_no_clip_starts_from_where_the_bones_are()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Hold("jump", 2f, 0f));
        // With nothing playing, the bone's own position is the start of the fade; 6 is far enough
        // from the target to tell the two apart.
        rig.armL.localPosition = new Vector3(-0.4f, 6f, 0f);

        anim.CrossFade("jump", 0.5f);
        World.Frame(0.1f);
        float first = rig.armL.localPosition.Y;
        Frames.Run(5, 0.1f);

        // After a fifth of the fade a straight blend gives 6 - 0.2 × 4 = 5.2. The wide range rules
        // out a jump to 2 or a frozen arm without fixing the fade's curve.
        Assert.InRange(first, 2.5f, 5.9f);
        Assert.Equal(2f, rig.armL.localPosition.Y, 4);
    }

    [Fact]
    public void Channels_only_one_side_keys_end_at_the_target_or_stay_put()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        // The two clips share no channel, so each one has to be handled with a curve on one side
        // of the fade only.
        var a = new AnimationClip("a", WrapMode.Loop).AddLinearKeys("hips", Prop.PosZ, (0f, 3f), (1f, 3f));
        var b = new AnimationClip("b", WrapMode.Loop).AddLinearKeys("hips/leg_l", Prop.ScaleY, (0f, 2f), (1f, 2f));
        anim.AddClip(a);
        anim.AddClip(b);
        anim.Play("a");
        World.Frame(0.1f);

        anim.CrossFade("b", 0.3f);
        Frames.Run(6, 0.1f);

        Assert.Equal(3f, rig.hips.localPosition.Z, 4); // nobody keys it any more: left where it was
        Assert.Equal(2f, rig.legL.localScale.Y, 4);
    }

    [Fact]
    public void Crossing_back_mid_fade_reverses_from_the_blended_pose()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Hold("run", 0f, 0f));
        anim.AddClip(Hold("jump", 2f, 0f));
        anim.Play("run");
        World.Frame(0.1f);

        anim.CrossFade("jump", 0.4f);
        Frames.Run(2, 0.1f);
        // The arm is at height 1 here, halfway to jump. The reverse fade must start from that mix,
        // so one frame later it is below 1 but well above run's 0.
        anim.CrossFade("run", 0.4f);
        Frames.Run(1, 0.1f);
        Assert.InRange(rig.armL.localPosition.Y, 0.1f, 0.9f);
        Frames.Run(4, 0.1f);

        Assert.Equal(0f, rig.armL.localPosition.Y, 4);
        Assert.False(anim.IsPlaying("jump"));
        Assert.True(anim.IsPlaying("run"));
    }

    [Fact]
    public void Unkeyed_euler_axes_keep_the_rest_angle_of_the_bone()
    {
        var rig = new Rig();
        // Set before the player exists, so this is the rest pose it finds. Keying pitch alone must
        // give (30, 90, 0); rebuilding the rotation from the keyed axis only would lose the 90.
        rig.armL.localRotation = Euler.FromEuler(0f, 90f, 0f);
        var anim = rig.AddPlayer();
        anim.AddClip(new AnimationClip("pitch", WrapMode.Loop).AddLinearKeys("hips/spine/arm_l", Prop.RotX, (0f, 30f), (1f, 30f)));

        anim.Play("pitch");
        Frames.Run(3, 0.1f);

        Assert.Equal(0f, Frames.AngleBetween(rig.armL.localRotation, Euler.FromEuler(30f, 90f, 0f)), 1);
    }
}

/*
 * Checks how the clip player turns elapsed time into poses on a small rig of bones. Tests add
 * clips under a name, start them with Play or through the default clip, step the world by fixed
 * frames, and read back bone transforms and the per-clip state that the player's indexer returns.
 * The curves are linear, so an expected value is simply the fraction of the clip played. That
 * state holds time, speed and wrap mode, and changing it steers a clip that is already playing.
 * The constructor resets the world before each case.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class ClipPlaybackTests
{
    public ClipPlaybackTests() => World.Reset();

    /// <summary>Raises the left arm from y 0 to 1 over a second, straight.</summary>
    static AnimationClip Raise(WrapMode wrap = WrapMode.Default, float seconds = 1f)
        => new AnimationClip("raise", wrap).AddLinearKeys("hips/spine/arm_l", Prop.PosY, (0f, 0f), (seconds, 1f));

    [Fact]
    public void A_clip_moves_the_child_found_by_its_path_and_nothing_else()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        var clip = new AnimationClip("wave", WrapMode.Loop)
            .AddLinearKeys("hips/spine/arm_l", Prop.PosY, (0f, 0f), (1f, 2f))
            .AddLinearKeys("hips/spine/arm_l", Prop.RotZ, (0f, 0f), (1f, 90f))
            .AddLinearKeys("", Prop.ScaleY, (0f, 1f), (1f, 3f));
        anim.AddClip(clip, "wave");
        // Taken before playback, so the asserts below can prove that bones without curves are left
        // untouched.
        var hips = rig.hips.localPosition;
        var leg = rig.legL.localPosition;

        Assert.True(anim.Play("wave"));
        // Half of a one-second clip, so each curve is at its midpoint: 1 between 0 and 2, 45
        // between 0 and 90, 2 between 1 and 3.
        Frames.Run(5, 0.1f);

        Assert.Equal(1f, rig.armL.localPosition.Y, 3);
        Assert.Equal(-0.4f, rig.armL.localPosition.X, 5); // unkeyed axes keep their value
        Assert.Equal(45f, Frames.AngleBetween(rig.armL.localRotation, Quaternion.Identity), 2);
        Assert.Equal(2f, rig.hero.transform.localScale.Y, 3); // "" is the animated object itself
        Assert.Equal(hips, rig.hips.localPosition);
        Assert.Equal(leg, rig.legL.localPosition);
    }

    /// <summary>
    /// State time is not folded back at the clip's end, while the pose is. At 1.3 s the state reads
    /// 1.3 for both Loop and PingPong, but Loop samples 1.3 - 1 = 0.3 and PingPong runs backwards
    /// to 2 - 1.3 = 0.7. ClampForever keeps counting as playing while it holds the last frame.
    /// </summary>
    public static TheoryData<WrapMode, float, bool, float, float> WrapCases => new()
    {
        // wrap, seconds played, still playing, arm y, state time
        { WrapMode.Once, 1.3f, false, 1f, 0f },      // stopped and rewound, pose left on the last frame
        { WrapMode.Default, 1.3f, false, 1f, 0f },   // Default on both clip and player means once
        { WrapMode.Loop, 1.3f, true, 0.3f, 1.3f },
        { WrapMode.PingPong, 1.3f, true, 0.7f, 1.3f },
        { WrapMode.ClampForever, 1.3f, true, 1f, 1.3f },
        { WrapMode.Once, 0.6f, true, 0.6f, 0.6f },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Wrap_modes_decide_what_happens_past_the_end(WrapMode wrap, float seconds, bool playing, float y, float time)
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Raise(wrap), "raise");
        anim.Play("raise");

        Frames.For(seconds, 0.1f);

        Assert.Equal(playing, anim.IsPlaying("raise"));
        Assert.Equal(playing, anim.isPlaying);
        Assert.Equal(y, rig.armL.localPosition.Y, 3);
        Assert.Equal(time, anim["raise"]!.time, 3);
    }

    [Fact]
    public void The_state_wrap_mode_overrides_the_clip_and_the_player_fills_in_for_default()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.wrapMode = WrapMode.Loop;
        anim.AddClip(Raise(WrapMode.Default), "a");
        anim.AddClip(Raise(WrapMode.Loop), "b");
        // The order of precedence is state, then clip, then player. Clip "a" says Default and so
        // takes the player's Loop; "b" is stopped by its state although both clip and player say
        // Loop.
        anim["b"]!.wrapMode = WrapMode.Once;

        anim.Play("a");
        // Half a second beyond the clip's length, which a clip played once would not survive.
        Frames.For(1.5f, 0.1f);
        Assert.True(anim.IsPlaying("a"));

        anim.Play("b");
        Frames.For(1.5f, 0.1f);
        Assert.False(anim.IsPlaying("b"));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(3f, 1f / 3f)]
    public void Speed_scales_how_long_a_once_clip_plays(float speed, float seconds)
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Raise(WrapMode.Once), "raise");
        anim["raise"]!.speed = speed;
        anim.Play("raise");

        const float dt = 0.02f;
        int frames = 0;
        // The frame cap turns a clip that never ends into a failed assert instead of a hang.
        while (anim.IsPlaying("raise") && frames < 1000) { World.Frame(dt); frames++; }

        // The clip can only end on a frame boundary, so it may run up to one frame long. At speed
        // 3 the end falls at 0.333 s and is reached on frame 17, at 0.34 s. The extra thousandth
        // absorbs float rounding.
        Assert.InRange(frames * dt, seconds - 1e-3f, seconds + dt + 1e-3f);
        Assert.Equal(1f, rig.armL.localPosition.Y, 4);
    }

    [Fact]
    public void Setting_time_jumps_and_sample_poses_at_once()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Raise(WrapMode.Loop, seconds: 2f), "raise");
        anim.Play("raise");
        var state = anim["raise"]!;

        state.time = 1.5f;
        // Sample applies the new time without a frame passing: 1.5 s of the 2 s clip puts the arm
        // at 0.75.
        anim.Sample();
        Assert.Equal(0.75f, rig.armL.localPosition.Y, 4);
        Assert.Equal(0.75f, state.normalizedTime, 4);

        // Both properties are views of one position, so 0.25 of a 2 s clip reads back as 0.5 s.
        state.normalizedTime = 0.25f;
        Assert.Equal(0.5f, state.time, 4);
        World.Frame(0.1f);
        Assert.Equal(0.3f, rig.armL.localPosition.Y, 3); // (0.5 + 0.1) / 2
    }

    [Fact]
    public void Play_stops_the_others_and_carries_on_a_clip_already_playing()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Raise(WrapMode.Loop), "a");
        anim.AddClip(Raise(WrapMode.Loop), "b");
        anim.Play("a");
        Frames.Run(3, 0.1f);

        // Playing the clip that already plays is no restart; its time stays at 0.3.
        anim.Play("a");
        Assert.Equal(0.3f, anim["a"]!.time, 4);

        anim.Play("b");
        Assert.False(anim.IsPlaying("a"));
        // Being replaced rewinds a clip as well as stopping it, and does so at once, with no frame
        // in between.
        Assert.Equal(0f, anim["a"]!.time);
        Assert.True(anim.IsPlaying("b"));
    }

    [Fact]
    public void Scaled_time_drives_clips_so_a_pause_freezes_them()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(Raise(WrapMode.Loop), "raise");
        anim.Play("raise");
        Frames.Run(2, 0.1f);

        Time.timeScale = 0f;
        Frames.Run(10, 0.1f);
        Assert.Equal(0.2f, anim["raise"]!.time, 4);

        Time.timeScale = 0.5f;
        // Two frames at half scale add 0.1 s to the 0.2 s held through the pause.
        Frames.Run(2, 0.1f);
        Assert.Equal(0.3f, anim["raise"]!.time, 4);
    }

    [Fact]
    public void Missing_clips_and_paths_are_logged_no_ops()
    {
        // Opened before the rig and player are built, so no warning from setting them up is
        // missed.
        using var log = new LogCapture();
        var rig = new Rig();
        var anim = rig.AddPlayer();
        var clip = new AnimationClip("lost", WrapMode.Loop)
            .AddLinearKeys("hips/tail", Prop.PosY, (0f, 0f), (1f, 1f))
            .AddLinearKeys("hips", Prop.PosX, (0f, 0f), (1f, 1f));
        // With no name given, the clip is registered under its own, "lost".
        anim.AddClip(clip);

        Assert.False(anim.Play("nothing"));
        Assert.Null(anim["nothing"]);
        anim.CrossFade("nothing");
        anim.Stop("nothing");
        anim.Play("lost");
        Frames.Run(10, 0.05f);

        Assert.Equal(1, log.Count(Log.Level.Warning, "hips/tail")); // once per binding, not per frame
        // Play, the indexer, CrossFade and Stop each have to report the unknown name, hence at
        // least four.
        Assert.True(log.Count(Log.Level.Warning, "nothing") >= 4);
        Assert.Equal(0, log.Count(Log.Level.Error));
        Assert.Equal(0.5f, rig.hips.localPosition.X, 3); // the curves that bound still play
    }

    [Fact]
    public void Play_automatically_starts_the_default_clip_on_start_and_on_each_activation()
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        var clip = Raise(WrapMode.Loop);
        // Assigning the default clip is enough: it is neither added nor played by hand, yet it can
        // be found by its own name after the first frame.
        anim.clip = clip;

        World.Frame(0.1f);
        Assert.True(anim.IsPlaying("raise"));

        // Stopping first makes sure that what plays after reactivation was started by the
        // activation. The check then runs without a frame in between.
        anim.Stop();
        rig.hero.SetActive(false);
        rig.hero.SetActive(true);
        Assert.True(anim.IsPlaying("raise"));
    }
}

/*
 * Checks how the hero's clips are found, paced and ended, on a figure whose empty clips have fixed
 * lengths, so that speeds and durations can be worked out by hand. The tests call the hero's clip
 * methods or step frames, then read the result back from the Animation component. Two of them need
 * a different set of clips: they switch off the fixture's hero, add clips to a new figure and only
 * then equip it as a second hero.
 */
namespace Tidelark.Game.Tests.Hero;

/// <summary>Clip playback: speeds and caps, the run clip at the game's pace, the clip slots, menu copies.</summary>
public sealed class HeroAnimationTests : HeroFixture
{
    AnimationState State(string name) => animation[name]!;

    [Theory]
    // numSpeedAni 3: speed = 3 × speedMore + speedAdd, capped unless the cap is −1.
    [InlineData(1f, 0f, -1f, 3f)]
    [InlineData(1f, 0f, 1f, 1f)]
    [InlineData(1f, 0f, 5f, 3f)]
    [InlineData(1.25f, 0.5f, -1f, 4.25f)]
    [InlineData(0.6f, 0f, 1.5f, 1.5f)]
    public void A_clip_plays_at_the_base_multiplier_times_its_factor_plus_the_add_under_the_cap(float speedMore, float speedAdd, float maxSpeed, float expected)
    {
        // With the base of 3, factor 1.25 and add 0.5 give 3 × 1.25 + 0.5 = 4.25 uncapped, while
        // factor 0.6 gives 1.8, which the cap of 1.5 cuts.
        StartOnFlatGround();
        hero.CallAniNew(hero.aniSideLeft, TypeAniRun.seeSideLeft, false, speedMore, speedAdd, maxSpeed);
        var s = State(HeroClips.aniSideLeft);
        Assert.Equal(expected, s.speed, 4);
        Assert.True(animation.IsPlaying(HeroClips.aniSideLeft));
        Assert.Equal(TypeAniRun.seeSideLeft, hero.mesAniRunNow);
        Assert.Equal(WrapMode.Once, s.wrapMode);
    }

    [Fact]
    public void A_missing_clip_changes_nothing()
    {
        StartOnFlatGround();
        hero.CallAniNew(null, TypeAniRun.seeSideLeft, false, 1f, 0f, -1f);
        // A clip the Animation does not hold counts as missing just like null, so the recorded
        // kind must not change either.
        hero.CallAniNew(new AnimationClip("not the hero's"), TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
        Assert.Equal(TypeAniRun.runNormal, hero.mesAniRunNow);
        Assert.True(animation.IsPlaying(HeroClips.aniRunNormal));
    }

    [Theory]
    [InlineData(0.75f, 0f, 0.75f)]
    [InlineData(1.2f, 0f, 1.2f)]
    [InlineData(1.2f, 0.2f, 1.4f)]
    [InlineData(1.58f, 0f, 1.5f)]
    public void The_run_clip_keeps_pace_with_the_game_speed_up_to_the_cap(float speedGame, float moreSpeedAni, float expected)
    {
        // The expected speed is speedGame + moreSpeedAni: 1.2 + 0.2 gives 1.4, while 1.58 is cut
        // to the 1.5 that the fixture puts in maxSpeedAni.
        StartOnFlatGround();
        Modules.speedGame = speedGame;
        Modules.moreSpeedAni = moreSpeedAni;
        Step();
        Assert.Equal(expected, State(HeroClips.aniRunNormal).speed, 4);
    }

    [Fact]
    public void Every_clip_name_has_its_slot_and_the_slots_fill_from_the_figure()
    {
        StartOnFlatGround();
        foreach (var name in HeroClips.Singles)
        {
            // Reflection ties each slot to its clip by name: the field must be public and spelled
            // exactly like the clip, so renaming only one of them fails here.
            var f = typeof(HeroController).GetField(name);
            Assert.True(f != null && f.FieldType == typeof(AnimationClip), name);
            Assert.Same(animation.GetClip(name), f!.GetValue(hero));
        }
        foreach (var name in HeroClips.Lists)
        {
            var f = typeof(HeroController).GetField(name);
            // The count is one because the bare figure holds a single clip per list name; the
            // pattern also rejects a null list.
            Assert.True(f != null && f.GetValue(hero) is List<AnimationClip> { Count: 1 }, name);
        }
    }

    [Fact]
    public void List_variants_are_gathered_until_the_first_gap_and_scene_set_slots_are_kept()
    {
        heroObject.SetActive(false);
        var go = new GameObject("Figure");
        var player = go.AddComponent<Animation>();
        // Number 4 is absent, so gathering stops after 3 and the clip numbered 5 must stay out.
        foreach (var n in new[] { "aniJumpNormal", "aniJumpNormal2", "aniJumpNormal3", "aniJumpNormal5" })
            player.AddClip(new AnimationClip(n).WithLength(1f));
        player.AddClip(new AnimationClip("aniRunNormal").WithLength(1f));
        var own = new AnimationClip("ownRun").WithLength(1f);
        player.AddClip(own);
        var h = HeroBody.Equip(go);
        // Assigned before the first frame, although the figure also has a clip named aniRunNormal,
        // to show that filling the slots does not replace it.
        h.aniRunNormal = own;
        Step();

        Assert.Equal(["aniJumpNormal", "aniJumpNormal2", "aniJumpNormal3"], h.aniJumpNormal.ConvertAll(c => c.name));
        Assert.Same(own, h.aniRunNormal);
        Assert.Empty(h.aniDownNormal);
    }

    [Theory]
    [InlineData(2f, true, 0.3f)]     // 0.6 s clip at speed 2
    [InlineData(0f, false, 0f)]
    [InlineData(-1f, false, 0f)]
    [InlineData(float.NaN, false, 0f)]
    public void A_menu_clip_reports_one_pass_and_a_speed_of_zero_or_less_plays_nothing(float speed, bool plays, float length)
    {
        // One pass lasts length / speed, which would be infinite at speed 0. NaN has its own case
        // because it fails every comparison, so a plain "speed <= 0" check would let it through.
        StartOnFlatGround();
        hero.SetupShowMenu(2);
        float result = hero.CallAniMenu(hero.aniActionMenu, speed, false);
        Assert.Equal(length, result, 4);
        Assert.True(float.IsFinite(result));
        Assert.Equal(plays, animation.IsPlaying(HeroClips.aniActionMenu));
    }

    [Fact]
    public void A_display_copy_loses_its_body_and_never_moves_or_falls()
    {
        StartOnFlatGround();
        Modules.mainCharacter = null;
        hero.SetupShowMenu(1);
        Step();
        Assert.Null(heroObject.GetComponent<Rigidbody>());
        Assert.Null(heroObject.transform.Find(HeroBody.ColliderName));
        Assert.Null(TraceSession.heroProbe);

        // The game is still in play, where these swipes would normally start a move and a jump, so
        // it is the display setup that makes the hero ignore them.
        var before = HeroPos;
        hero.MoveLeft(true);
        hero.MoveUp(true);
        Step(60);
        Assert.Equal(before, HeroPos);
        Assert.False(hero.mesStartMove || hero.mesStartJump);
    }

    [Fact]
    public void A_roll_the_figure_has_no_clip_for_still_ends()
    {
        heroObject.SetActive(false);
        var go = new GameObject("Figure");
        var player = go.AddComponent<Animation>();
        player.AddClip(new AnimationClip("aniRunNormal", WrapMode.Loop).WithLength(0.8f));
        var h = HeroBody.Equip(go);
        // StartRun restarts the fixture's own hero, so its main steps are repeated here for the
        // second one.
        Ground(-50f, 300f);
        Step();
        Modules.statusGame = StatusGame.play;
        h.ReStart(0f);
        Step(10);

        h.MoveDown(true);
        Assert.True(h.isDown);
        float t = StepUntil(() => !h.isDown, 3f);
        // Without a clip length to go by, timeDownNoClip sets the duration. The range allows for
        // whole-frame counting: one frame early to two late.
        Assert.InRange(t, h.timeDownNoClip - Dt, h.timeDownNoClip + 2 * Dt);
        // The collider must get back its exact standing height scale, or the hero would keep
        // running with a changed body.
        Assert.Equal(h.originScaleY, h.myCollider!.transform.localScale.Y);
    }
}

/*
 * Checks the heroes' animation clips, first as data (names, curve paths, key values, wrap modes,
 * events) and then as movement. For movement, Pose puts a built hero at a chosen time in a clip,
 * and the test reads bone rotations or heights from it. Each call to Pose changes the same hero,
 * so whatever must be compared later is stored before the next call. Angle, Mirror and Snapshot
 * turn those readings into comparable values.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Heroes;

public sealed class HeroClipTests : HeroFixture
{
    /// <summary>Every clip the hero looks for: the single slots and at least the first member of each list.</summary>
    static IEnumerable<string> SlotNames() => HeroClips.Singles.Concat(HeroClips.Lists);

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_slot_finds_its_clip_and_every_clip_binds_to_the_bones(string code)
    {
        var hero = Build(code);
        var animation = hero.GetComponent<Animation>()!;
        // Missing names are gathered into a list, so one failure shows them all.
        var missing = SlotNames().Where(n => animation.GetClip(n) == null).ToList();
        Assert.Empty(missing);

        foreach (var state in animation.states)
        {
            var clip = state.clip;
            // Clips are looked up and posed by name, so the state and its clip must agree on it.
            Assert.Equal(state.name, clip.name);
            Assert.True(clip.length > 0f, $"{clip.name} has no length");
            foreach (var curve in clip.curves)
            {
                // Curve paths are resolved from the hero's root. A renamed or moved bone makes the
                // lookup return null.
                Assert.True(hero.transform.Find(curve.path) != null, $"{clip.name}: no bone at '{curve.path}'");
                for (int k = 0; k < curve.curve.length; k++)
                    Assert.True(float.IsFinite(curve.curve[k].value) && float.IsFinite(curve.curve[k].outTangent), $"{clip.name}: bad key on {curve.path}");
            }
            // Posing each clip at its middle applies its curves to the real bones, so the check on
            // warnings after the loop covers playback too.
            Pose(hero, clip.name, clip.length * 0.5f);
        }
        Assert.Empty(warnings);
    }

    [Fact]
    public void List_members_follow_the_heros_naming_and_stop_at_the_first_gap()
    {
        var animation = Build("001").GetComponent<Animation>()!;
        foreach (var slot in HeroClips.Lists)
        {
            // Counts members from index 0 until a name has no clip; a list needs at least one and
            // may have three.
            int count = 0;
            while (animation.GetClip(HeroClips.ListMember(slot, count)) != null) count++;
            Assert.InRange(count, 1, 3);
            // Nothing hides past the gap, where the hero would never look.
            Assert.DoesNotContain(animation.states, s => s.name == HeroClips.ListMember(slot, count + 1));
        }
    }

    [Theory]
    [InlineData(HeroClips.aniRunNormal, WrapMode.Loop)]
    [InlineData(HeroClips.aniRunSkis, WrapMode.Loop)]
    [InlineData(HeroClips.aniRunRocket, WrapMode.Loop)]
    [InlineData(HeroClips.aniIdleMenu, WrapMode.Loop)]
    [InlineData(HeroClips.aniDriver, WrapMode.Loop)]
    [InlineData(HeroClips.aniJumpPower, WrapMode.Loop)]
    [InlineData(HeroClips.aniFlyCamSway, WrapMode.Loop)]
    [InlineData(HeroClips.aniJumpNormal, WrapMode.Once)]
    [InlineData(HeroClips.aniDownNormal, WrapMode.Once)]
    [InlineData(HeroClips.aniLeftNormal, WrapMode.Once)]
    [InlineData(HeroClips.aniStumble, WrapMode.Once)]
    [InlineData(HeroClips.aniDieCatch, WrapMode.Once)]
    [InlineData(HeroClips.aniActionMenu, WrapMode.Once)]
    public void Runs_and_hangs_loop_while_moves_play_once(string name, WrapMode wrap)
    {
        var clips = HeroClipLibrary.For(HeroBodies.StandardRig);
        Assert.Equal(wrap, clips.Get(name)!.wrapMode);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_run_swings_the_legs_in_a_seamless_loop_with_feet_on_the_ground(string code)
    {
        var hero = Build(code);
        var clip = hero.GetComponent<Animation>()!.GetClip(HeroClips.aniRunNormal)!;
        var thighL = Bone(hero, HeroBone.ThighL);
        var thighR = Bone(hero, HeroBone.ThighR);

        Pose(hero, HeroClips.aniRunNormal, 0f);
        // Quaternions are values, so these keep the opening pose while the hero is posed again
        // below.
        var left0 = thighL.localRotation;
        var right0 = thighR.localRotation;
        var start = Snapshot(hero);
        Pose(hero, HeroClips.aniRunNormal, clip.length * 0.5f);
        // Half a stride on, each leg has swung over to where the other one was (seen in the mirror).
        Assert.True(Angle(left0, thighL.localRotation) > 30f, "the left thigh hardly moves over half a stride");
        Assert.True(Angle(Mirror(right0), thighL.localRotation) < 3f, "the left leg should take the right leg's place half a stride later");

        // Stops just short of the full length, because a looping clip sampled exactly there could
        // wrap round to its start and hide a jump.
        Pose(hero, HeroClips.aniRunNormal, clip.length * 0.999f);
        var end = Snapshot(hero);
        for (int i = 0; i < start.Length; i++) Assert.True(Angle(start[i], end[i]) < 3f, $"the loop jumps at bone {(HeroBone)i}");

        // The lowest sole over 24 moments must come within 0.01 of the ground. Feet may leave it
        // at other moments, but a run that floats throughout fails.
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < 24; i++)
        {
            Pose(hero, HeroClips.aniRunNormal, clip.length * i / 24f);
            float sole = LowestSole(hero);
            Assert.True(sole > -0.03f, $"a foot sinks into the ground at {i}/24 of the stride");
            lowest = MathF.Min(lowest, sole);
        }
        Assert.InRange(lowest, -0.01f, 0.01f);
    }

    [Fact]
    public void The_roll_turns_the_body_over_and_stays_above_the_ground()
    {
        var hero = Build("001");
        var hips = Bone(hero, HeroBone.Hips);
        // The height of the hips' up direction: 1 when upright, -1 when fully upside down. Passing
        // -0.8 means a tilt of more than about 143 degrees.
        float mostUpsideDown = 1f;
        for (int i = 0; i <= 30; i++)
        {
            Pose(hero, HeroClips.aniDownNormal, RollClips.Length * i / 30f);
            mostUpsideDown = MathF.Min(mostUpsideDown, hips.up.Y);
            // This looks at the origin of each bone's object, not at its vertices.
            foreach (var r in hero.GetComponentsInChildren<MeshRenderer>())
                Assert.True(r.transform.position.Y > -0.15f, $"{r.gameObject.name} goes through the ground in the roll");
            // The ball is low: under the bar the hero rolls beneath.
            if (i >= 6 && i <= 14) Assert.True(Bone(hero, HeroBone.Head).position.Y < 1.1f, $"head too high mid-roll at {i}/30");
        }
        Assert.True(mostUpsideDown < -0.8f, "the roll never turns the body over");
    }

    [Fact]
    public void Sneaker_strides_call_the_hero_at_each_footfall()
    {
        var clip = HeroClipLibrary.For(HeroBodies.StandardRig).Get(HeroClips.aniRunSneaker)!;
        // The order counts: left foot first, right foot half a clip later. Using nameof keeps the
        // expected names in step with the methods.
        Assert.Equal(new[] { nameof(HeroController.PlaySneakerLeft), nameof(HeroController.PlaySneakerRight) }, clip.events.Select(e => e.functionName));
        Assert.Equal(clip.length * 0.5f, clip.events[1].time - clip.events[0].time, 3);
    }

    /// <summary>A rotation seen in the mirror across the body's middle (x turned round).</summary>
    static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    /// <summary>
    /// Rotations come in the order of the enum's values. The loop test casts an index back to
    /// HeroBone for its message, which names the right bone only while those values run from 0
    /// without gaps.
    /// </summary>
    static Quaternion[] Snapshot(GameObject hero) =>
        Enum.GetValues<HeroBone>().Select(b => Bone(hero, b).localRotation).ToArray();

    /// <summary>
    /// Angle in degrees between two rotations. The absolute value is needed because q and -q are
    /// the same rotation, and the cap at 1 because rounding could push the dot product over it and
    /// make Acos return NaN. A dot of 0.966 gives 2 × 15 = 30 degrees.
    /// </summary>
    static float Angle(Quaternion a, Quaternion b)
    {
        float d = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(d) * 180f / MathF.PI;
    }
}

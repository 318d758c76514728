/*
 * Checks tweens, which move a value or a transform over time with no component on the target.
 * Tests create a tween, step the world by 0.1 s frames and look at the value, the handle's flags
 * and the completion callback. Linear easing is used wherever a midway value is compared, so
 * progress equals elapsed time over duration. Running tweens are shared, global state: they
 * outlive a scene load and are cleared by the world reset that the constructor makes before each
 * case.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class TweenTests
{
    public TweenTests() => World.Reset();

    [Fact]
    public void A_float_tween_runs_its_course_and_completes_once()
    {
        float value = -1f;
        int completed = 0;
        var t = Tween.Float(0f, 10f, 1f, v => value = v, Ease.Linear).OnComplete(() => completed++);

        Frames.Run(5, 0.1f);
        Assert.Equal(5f, value, 3);
        Assert.True(t.isActive);

        // Eleven frames make 1.1 s. The value must land on exactly 10 rather than overshoot, and
        // the finished tween must leave the active list.
        Frames.Run(6, 0.1f);
        Assert.Equal(10f, value);
        Assert.Equal(1, completed);
        Assert.True(t.isComplete);
        Assert.False(t.isActive);
        Assert.Equal(0, Tween.activeCount);
    }

    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_1()
    {
        // Walking the enum means that a newly added ease is covered without touching this test.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        }
    }

    [Theory]
    [InlineData(Ease.Linear, false, true)]
    [InlineData(Ease.InQuad, false, true)]
    [InlineData(Ease.OutQuad, false, true)]
    [InlineData(Ease.InOutCubic, false, true)]
    [InlineData(Ease.OutSine, false, true)]
    [InlineData(Ease.OutBounce, false, false)]
    [InlineData(Ease.OutBack, true, false)]
    [InlineData(Ease.OutElastic, true, false)]
    public void Eases_overshoot_only_where_they_should(Ease ease, bool overshoots, bool monotonic)
    {
        float max = float.MinValue, last = 0f;
        bool rising = true;
        for (int i = 0; i <= 200; i++)
        {
            float v = Easing.Evaluate(ease, i / 200f);
            max = MathF.Max(max, v);
            // The small tolerance lets float noise on flat stretches pass as rising.
            if (v < last - 1e-5f) rising = false;
            last = v;
        }
        Assert.Equal(overshoots, max > 1.0001f);
        Assert.Equal(monotonic, rising);
    }

    [Fact]
    public void A_delayed_transform_tween_starts_from_where_the_object_is_when_the_delay_ends()
    {
        var go = new GameObject("button");
        var t = Tween.LocalPosition(go.transform, new Vector3(10f, 0f, 0f), 1f, Ease.Linear).SetDelay(0.5f);

        Frames.Run(3, 0.1f);
        Assert.Equal(Vector3.Zero, go.transform.localPosition);
        go.transform.localPosition = new Vector3(4f, 0f, 0f); // moved during the delay

        // Ten frames in total are 0.5 s of delay and 0.5 s of movement. From 4 to 10 the midpoint
        // is 7; a start captured at creation would give 5.
        Frames.Run(7, 0.1f); // 0.5 s into the move
        Assert.Equal(7f, go.transform.localPosition.X, 3);
        Frames.Run(6, 0.1f);
        Assert.Equal(new Vector3(10f, 0f, 0f), go.transform.localPosition);
        Assert.True(t.isComplete);
    }

    [Fact]
    public void Kill_stops_where_it_is_or_jumps_to_the_end_when_asked()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        int completedA = 0, completedB = 0;
        Tween.LocalScale(a.transform, new Vector3(2f, 2f, 2f), 1f, Ease.Linear).OnComplete(() => completedA++);
        Tween.LocalScale(b.transform, new Vector3(2f, 2f, 2f), 1f, Ease.Linear).OnComplete(() => completedB++);
        Frames.Run(5, 0.1f);

        // Tweens are found by their target, and the return value is how many were ended.
        Assert.Equal(1, Tween.Kill(a.transform));
        Assert.Equal(1, Tween.Kill(b.transform, complete: true));
        // A full second more proves that the killed tweens no longer write. The first stays at
        // 1.5, halfway from 1 to 2, and its callback never runs; the second jumped to 2 and
        // completed once.
        Frames.Run(10, 0.1f);

        Assert.Equal(1.5f, a.transform.localScale.X, 3);
        Assert.Equal(0, completedA);
        Assert.Equal(2f, b.transform.localScale.X);
        Assert.Equal(1, completedB);
        Assert.False(Tween.IsTweening(a.transform));
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_quietly()
    {
        using var log = new LogCapture();
        var go = new GameObject("popup");
        int completed = 0;
        var t = Tween.LocalScale(go.transform, Vector3.One * 3f, 1f).OnComplete(() => completed++);
        World.Frame(0.1f);

        // Destroyed a tenth of the way in. The tween must end without counting as complete, and
        // without an error from writing to a dead transform.
        GameObject.Destroy(go);
        Frames.Run(15, 0.1f);

        Assert.False(t.isActive);
        Assert.False(t.isComplete);
        Assert.Equal(0, completed);
        Assert.Equal(0, log.Count(Log.Level.Error));
    }

    [Fact]
    public void Yoyo_loops_come_back_and_a_setter_that_throws_ends_the_tween_with_an_error()
    {
        float value = 0f;
        // Two loops mean one pass out and one back, each half a second long, so the value peaks
        // after five frames and the tween completes after ten.
        var yoyo = Tween.Float(0f, 1f, 0.5f, v => value = v, Ease.Linear).SetLoops(2, yoyo: true);
        Frames.Run(5, 0.1f);
        Assert.Equal(1f, value, 3);
        Frames.Run(6, 0.1f);
        Assert.Equal(0f, value, 4);
        Assert.True(yoyo.isComplete);

        using var log = new LogCapture();
        var broken = Tween.Float(0f, 1f, 1f, _ => throw new InvalidOperationException("boom"));
        Frames.Run(3, 0.1f);
        Assert.False(broken.isActive);
        // One error over three frames shows that the tween was dropped at the first throw and not
        // tried again.
        Assert.Equal(1, log.Count(Log.Level.Error, "boom"));
    }

    [Fact]
    public void A_tween_made_during_a_frame_shows_its_start_and_moves_from_the_next_frame()
    {
        Tween.Delay(10f, () => { }); // the runner is up and running before the tween we watch
        World.Frame(0.1f);
        var go = new GameObject("starter");
        var starter = go.AddComponent<TweenStarter>();
        World.Frame(0.1f);
        // The field began at -1, so 0 shows that the start value was written in the frame that
        // made the tween, with no time added.
        Assert.Equal(0f, starter.value);
        World.Frame(0.1f);
        Assert.Equal(0.1f, starter.value, 4);
    }

    [Fact]
    public void Tweens_survive_a_scene_load_but_not_a_world_reset()
    {
        SceneManager.Register("tween-test-blank", () => new GameObject("floor"));
        float value = 0f;
        Tween.Float(0f, 1f, 1f, v => value = v, Ease.Linear);
        World.Frame(0.1f);
        // Progress carries on across the load: 0.1 s before it and 0.1 s after it give 0.2.
        SceneManager.LoadSceneImmediate("tween-test-blank");
        World.Frame(0.1f);
        Assert.Equal(0.2f, value, 4);

        World.Reset();
        Assert.Equal(0, Tween.activeCount);
        Frames.Run(3, 0.1f);
        // Still 0.2 after three more frames, so the reset truly dropped the tween and its setter
        // is no longer called.
        Assert.Equal(0.2f, value, 4);
    }

    public sealed class TweenStarter : MonoBehaviour
    {
        public float value = -1f;
        bool made;

        public override void Update()
        {
            // Update runs each frame; without this guard a new tween would start every time and
            // write over the value being watched.
            if (made) return;
            made = true;
            Tween.Float(0f, 1f, 1f, v => value = v, Ease.Linear);
        }
    }
}

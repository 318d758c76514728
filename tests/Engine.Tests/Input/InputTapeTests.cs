using System.Numerics;
using Tidelark.Engine;

namespace Engine.Tests.Input;

/// <summary>What goes onto a tape comes back in the same frames, and a damaged tape is refused
/// with a reason instead of playing something else.</summary>
public class InputTapeTests : IDisposable
{
    public InputTapeTests() => World.Reset();

    public void Dispose()
    {
        InputTape.Stop();
        World.Reset();
    }

    // Per frame: what the game saw (held space, pointer, axis, frame delta).
    static List<(bool space, bool spaceDown, Vector2 pointer, float axis, float delta)> Drive(Action<int> feed, int frames)
    {
        var seen = new List<(bool, bool, Vector2, float, float)>();
        for (int f = 0; f < frames; f++)
        {
            feed(f);
            Tidelark.Engine.Input.BeginFrame();
            float delta = f % 3 == 0 ? 1f / 30f : 1f / 60f;
            World.Frame(delta);
            seen.Add((Tidelark.Engine.Input.GetKey(KeyCode.Space), Tidelark.Engine.Input.GetKeyDown(KeyCode.Space),
                Tidelark.Engine.Input.mousePosition is var m ? new Vector2(m.X, m.Y) : default,
                Tidelark.Engine.Input.GetGamepadAxis(GamepadAxis.LeftX), Time.unscaledDeltaTime));
        }
        return seen;
    }

    static void Player(int f)
    {
        if (f == 2) Tidelark.Engine.Input.Feed.SetKey(KeyCode.Space, true);
        if (f == 5) Tidelark.Engine.Input.Feed.SetKey(KeyCode.Space, false);
        // A tap within one frame: down and up between two frames.
        if (f == 7) { Tidelark.Engine.Input.Feed.SetKey(KeyCode.Space, true); Tidelark.Engine.Input.Feed.SetKey(KeyCode.Space, false); }
        Tidelark.Engine.Input.Feed.SetMousePosition(new Vector2(10f + f * 3.3f, 700f - f));
        if (f == 4) Tidelark.Engine.Input.Feed.SetAxis(GamepadAxis.LeftX, -0.37f);
        if (f == 9) Tidelark.Engine.Input.Feed.Tap(new Vector2(50f, 60f));
    }

    [Fact]
    public void PlayedTapeGivesTheGameTheSameInputAndTimeStepsAsTheRecording()
    {
        var sink = new StringWriter();
        InputTape.StartRecording(sink, new TapeHeader { Seed = 5 });
        var recorded = Drive(Player, 16);
        InputTape.Stop();
        var lines = sink.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        var tape = Tape.Parse(lines, out var why);
        Assert.NotNull(tape);
        Assert.Equal("", why);
        Assert.Equal(16, tape!.EndFrame);

        World.Reset();
        InputTape.StartPlaying(tape);
        // The window and a bot keep feeding their own input: while the tape plays it is ignored.
        var played = Drive(f => Tidelark.Engine.Input.Feed.SetKey(KeyCode.Space, f % 2 == 0), 16);
        Assert.True(InputTape.Finished);
        Assert.Equal(recorded, played);
        Assert.Contains(recorded, r => r.spaceDown && !r.space); // the one-frame tap survived
    }

    [Theory]
    [InlineData("not json", "not a tape header")]
    [InlineData("{\"tape\":99,\"seed\":1}", "version")]
    [InlineData("{\"tape\":1,\"seed\":1,\"files\":{\"../evil\":\"AA==\"}}", "outside the data folder")]
    [InlineData("{\"tape\":1,\"seed\":1,\"files\":{\"/etc/passwd\":\"AA==\"}}", "outside the data folder")]
    public void BadHeadersAreRefused(string header, string reason)
    {
        Assert.Null(Tape.Parse(new[] { header, "e 1" }, out var why));
        Assert.Contains(reason, why);
    }

    [Theory]
    [InlineData("k 5 81 1|k 3 81 0", "back in time")]
    [InlineData("k 5 81 7|e 9", "not a tape event")]
    [InlineData("p 5 zz 00|e 9", "not a tape event")]
    [InlineData("d 5 7fc00000|e 9", "not a tape event")] // NaN time step
    public void DamagedEventsAreRefused(string body, string reason)
    {
        var lines = new List<string> { new TapeHeader().ToLine() };
        lines.AddRange(body.Split('|'));
        Assert.Null(Tape.Parse(lines, out var why));
        Assert.Contains(reason, why);
    }

    [Fact]
    public void TapeCutOffMidLinePlaysUpToTheCut()
    {
        // The game was killed while writing: no end mark, the last line half written.
        var tape = Tape.Parse(new[] { new TapeHeader().ToLine(), "k 2 81 1", "k 4 81 0", "p 6 4407" }, out _);
        Assert.NotNull(tape);
        Assert.Equal(2, tape!.Events.Length);
        Assert.Equal(-1, tape.EndFrame);
    }
}

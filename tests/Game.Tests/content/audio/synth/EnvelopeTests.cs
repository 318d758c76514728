using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class EnvelopeTests
{
    public static IEnumerable<object[]> Envelopes => new[]
    {
        new object[] { new Adsr(0.01f, 0.1f, 0.6f, 0.2f), 0.5f },   // held past its decay
        new object[] { new Adsr(0.05f, 0.1f, 0.6f, 0.2f), 0.02f },  // let go during the attack
        new object[] { new Adsr(0.01f, 0.3f, 0.5f, 0.1f), 0.1f },   // let go during the decay
        new object[] { Adsr.Pluck(0.3f), 0f },                       // struck, not held at all
    };

    [Theory]
    [MemberData(nameof(Envelopes))]
    public void Level_moves_without_jumps_and_ends_at_zero_when_its_length_is_up(Adsr env, float gate)
    {
        float step = 1f / 44100f, last = 0f, biggest = 0f;
        for (float t = 0f; t < env.Length(gate); t += step)
        {
            float level = env.Level(t, gate);
            Assert.InRange(level, 0f, 1f);
            biggest = MathF.Max(biggest, MathF.Abs(level - last));
            last = level;
        }
        // The attack is the steepest the envelope is allowed to be.
        float allowed = MathF.Max(0.01f, 1.05f / (env.Attack * 44100f));
        Assert.True(biggest < allowed, $"level jumped by {biggest}");
        Assert.Equal(0f, env.Level(env.Length(gate) + step, gate));
    }

    [Fact]
    public void A_struck_sound_rings_through_its_decay_however_short_the_touch()
    {
        var bell = Adsr.Pluck(0.4f);
        Assert.True(bell.Level(0.1f, 0f) > 0.3f);
        Assert.True(bell.Length(0f) >= 0.4f);
    }
}

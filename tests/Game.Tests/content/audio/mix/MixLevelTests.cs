using Tidelark.Game.Content.Audio;
using Tidelark.Game.Tests.Core;
using N = Tidelark.Game.Content.Audio.SoundNames;

namespace Tidelark.Game.Tests.Content.Audio.Mix;

/// <summary>
/// The busiest moments of the game, played through the game's own sound helpers and the
/// engine's sources at full settings, mixed as the device adds them: the sum stays below full
/// scale wherever in the tune the moment falls.
/// </summary>
public class MixLevelTests : ModulesFixture
{
    const float Frame = 1f / 60f;

    readonly MixingBackend device = new();

    public MixLevelTests()
    {
        AudioSystem.Backend = device;
        Modules.volumeBackground = Modules.volumeAction = 1;
        Modules.oldTime = Modules.oldTimePlayCoin = 0f;
        SoundMix.Apply();
        // The loading scene's pool of one-shot sources.
        var pool = new GameObject("ListResources");
        for (int i = 0; i < ListResourcesGame.sizeAudioPool; i++)
        {
            var s = pool.AddComponent<AudioSource>();
            s.playOnAwake = false;
            Modules.audioSource.Add(s);
        }
        World.Frame(1f);
    }

    public override void Dispose()
    {
        AudioSystem.Backend = null;
        base.Dispose();
    }

    /// <summary>A moment: the tune that plays, and the effects at their times (seconds; a coin climbs the ladder).</summary>
    public static TheoryData<string, string, (float at, string clip)[]> Moments => new()
    {
        // Clipping a train while it hoots and the chaser shouts: stumble, crash, the glass, a bark.
        { "crash in traffic", N.MusicRun, new[] { (0f, N.TrainHorn), (0.1f, N.ChaserNear(0)), (0.2f, N.Coin), (0.3f, N.Stumble), (0.35f, N.LaneSwish),
            (0.5f, N.Crash), (0.55f, N.DogBark), (0.9f, N.Explosion), (1.2f, N.GlassBreak) } },
        // Double coins: a row of diamonds taken while jumping and swerving past a train, a key and a power-up in it.
        { "diamond row", N.MusicFrenzy, Row(0f, 14, 0.12f).Concat(new[] { (0f, N.Jump), (0.25f, N.TrainHorn), (0.4f, N.PowerUp), (0.6f, N.LaneSwish),
            (0.7f, N.Key), (0.9f, N.Roll), (1.1f, N.SneakerJump) }).ToArray() },
        { "diamond row in the run", N.MusicRun, Row(0.05f, 14, 0.11f).Concat(new[] { (0f, N.HoverboardOn), (0.3f, N.HoverboardJump), (0.6f, N.ChaserFar(0)),
            (0.8f, N.BonusBox), (1f, N.SpinWheelPick) }).ToArray() },
        { "jetpack take-off", N.MusicRun, new[] { (0f, N.Trampoline), (0.02f, N.Cheer(true)), (0.3f, N.JetpackStart), (0.5f, N.WingsLaunch),
            (0.7f, N.PlaneComing), (0.9f, N.FlyCamIn) } },
        { "boat", N.MusicRun, new[] { (0f, N.BoatDown), (0.1f, N.BoatSpeedUp), (0.3f, N.BoatJump), (0.4f, N.BoatSwish), (0.6f, N.TrapClose), (0.7f, N.TaskDone) } },
        { "back in the run", N.MusicRun, new[] { (0f, N.KeyReborn), (0.05f, N.RebornSparkle), (0.1f, N.Button), (0.3f, N.ChaserNear(0)), (0.6f, N.Praise) } },
        { "temple end", N.MusicTemple, new[] { (0f, N.BoxOpen), (0.1f, N.Land), (0.3f, N.TaskDone), (0.5f, N.Praise), (0.6f, N.FlyCamOut) } },
        { "bonus road", N.MusicBonusRoad, Row(0f, 10, 0.1f).Concat(new[] { (0.2f, N.BonusBox), (0.5f, N.Jump), (0.8f, N.BonusBox) }).ToArray() },
        { "delivery", N.MusicDeliveryFunk, new[] { (0f, N.Cheer(false)), (0.2f, N.TrainHorn), (0.4f, N.Crash), (0.6f, N.MissCatch(false, 0)) } },
        { "play pressed", N.MusicMenu, new[] { (0f, N.TapPlay), (0.02f, N.StartJingle(0)), (0.1f, N.Button), (0.4f, N.Jump) } },
        { "prize won", N.MusicMenu, new[] { (0f, N.BoxOpen), (0.3f, N.WheelTick), (0.4f, N.WheelTick), (0.5f, N.RewardWin), (0.6f, N.HighScore), (0.8f, N.Buy), (0.9f, N.Upgrade) } },
    };

    static IEnumerable<(float, string)> Row(float from, int count, float gap) =>
        Enumerable.Range(0, count).Select(i => (from + i * gap, N.Coin));

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_busiest_moments_stay_below_full_scale_wherever_they_fall_in_the_tune(string moment, string tune, (float at, string clip)[] effects)
    {
        var bank = Bank.Shared;
        var host = new GameObject("Main Camera");
        Modules.PlayAudioClipLoop(bank[tune], host, true, true);
        double begin = Time.unscaledTime;
        var order = effects.OrderBy(e => e.at).ToArray();
        int next = 0;
        float end = order[^1].at + 2.5f;
        for (float t = 0f; t < end; t += Frame)
        {
            while (next < order.Length && order[next].at <= t)
            {
                var name = order[next++].clip;
                Modules.PlayAudioClipFree(bank[name], typeCoin: name == N.Coin);
            }
            World.Frame(Frame);
        }

        var music = Assert.Single(device.Voices, v => v.Loop);
        Assert.Equal(SoundMix.Master, music.Volume, 4);
        Assert.True(device.Voices.Count(v => !v.Loop) >= Math.Min(order.Length, 6), $"{moment}: only {device.Voices.Count - 1} effects reached the device");

        // The effects as they were mixed, shifted to start at zero, and the whole tune at its gain.
        var shots = device.Voices.Where(v => !v.Loop).Select(v => v with { Start = v.Start - begin }).ToList();
        var mix = new float[(int)(end * MixingBackend.Rate) * 2];
        foreach (var v in shots) MixingBackend.Add(mix, v, v.Start, 1f);
        var song = new float[(int)(bank[tune].length * MixingBackend.Rate) * 2];
        MixingBackend.Add(song, music with { Start = 0, From = 0f, End = double.PositiveInfinity }, 0, 1f);

        float effectsPeak = Peak(mix, song, -1), worst = 0f;
        int frames = song.Length / 2, step = MixingBackend.Rate / 20;
        for (int offset = 0; offset < frames; offset += step) worst = MathF.Max(worst, Peak(mix, song, offset));
        Assert.True(worst < 1f, $"{moment} over {tune}: the mix peaks at {worst:0.000} (effects alone {effectsPeak:0.000})");
    }

    /// <summary>Peak of the effects plus the tune started <paramref name="offset"/> frames in (no tune when negative).</summary>
    static float Peak(float[] mix, float[] song, int offset)
    {
        float peak = 0f;
        int songFrames = song.Length / 2;
        for (int f = 0; f < mix.Length / 2; f++)
            for (int c = 0; c < 2; c++)
            {
                float s = mix[f * 2 + c] + (offset < 0 ? 0f : song[(offset + f) % songFrames * 2 + c]);
                peak = MathF.Max(peak, MathF.Abs(s));
            }
        return peak;
    }
}

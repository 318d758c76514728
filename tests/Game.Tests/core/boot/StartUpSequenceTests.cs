using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>The program from its first frame to "MainGame", headless, as a player's start runs.</summary>
public sealed class StartUpSequenceTests : BootFixture
{
    [Fact]
    public void TheTraceShowsBootLoadDataMainGameAndTheBarFillingToFull()
    {
        var stream = new MemoryStream();
        using (var session = new TraceSession(TraceWriter.Over(stream)))
            Assert.True(RunToMainGame());

        var lines = Encoding().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var scenes = lines.Where(e => e.GetProperty("event").GetString() == "scene").ToList();
        Assert.Equal(new[] { "Boot", "LoadData", "MainGame" }, scenes.Select(e => e.GetProperty("name").GetString()));
        Assert.Equal(1, mainGameBuilds);
        // The splash leaves by itself once its two seconds are up, not before.
        Assert.InRange(scenes[1].GetProperty("t").GetSingle(), 2.0f, 2.8f);

        var percents = lines.Where(e => e.GetProperty("event").GetString() == "loading")
            .Select(e => float.Parse(e.GetProperty("percent").GetString()!, CultureInfo.InvariantCulture)).ToList();
        Assert.NotEmpty(percents);
        Assert.Equal(percents.OrderBy(p => p), percents);
        Assert.Equal(100f, percents[^1]);
        Assert.Contains(percents, p => p > 0f && p < 100f);

        string Encoding() => System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    [Fact]
    public void PoolsFillOneBlockPerPhysicsStepBehindABarThatRisesInFloats()
    {
        SaveLoadData.BindKeyToDevice();
        SaveLoadData.SaveData(ProfileKeys.SaveCoin, "4321", true);
        var probe = new GameObject("Probe").AddComponent<FixedStepProbe>();

        Assert.True(RunToMainGame());

        var pools = Modules.poolTerrains!.GetComponent<CreatePoolTerrains>()!;
        Assert.True(pools.totalObject > 2);
        Assert.Equal(pools.totalObject, pools.runTime);
        Assert.Equal(pools.listSceneTerrain.Count, pools.listUseTerrain.Count);

        // From the first block to the last, every physics step builds exactly one.
        var counts = probe.blocksPerStep;
        int first = counts.FindIndex(n => n > 0);
        int last = counts.IndexOf(pools.totalObject);
        Assert.True(first >= 0 && last > first);
        Assert.Equal(1, counts[first]);
        for (int i = first + 1; i <= last; i++) Assert.Equal(counts[i - 1] + 1, counts[i]);

        // The profile was read before the first block was built.
        Assert.Equal(4321, probe.coinsWhenPoolsStarted);

        // The bar only rises, shows fractions on the way (no whole-number division) and ends
        // full; the line under it always tells the same percent.
        var fills = probe.shown.Select(s => s.fill).ToList();
        Assert.Equal(fills.OrderBy(f => f), fills);
        Assert.Contains(fills, f => f > 0f && f < 1f);
        Assert.Equal(1f, fills[^1]);
        var line = new Regex(@"^Installing \((\d+)%\)$");
        foreach (var (fill, status) in probe.shown)
        {
            var m = line.Match(status);
            Assert.True(m.Success, status);
            Assert.Equal((int)MathF.Round(fill * 100f), int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        Assert.Equal("Installing (100%)", probe.shown[^1].status);
    }

    [Fact]
    public void WhatLoadingHandsOverOutlivesTheLoadingScene()
    {
        Assert.True(RunToMainGame());

        Assert.NotNull(Modules.listResources);
        Assert.False(Modules.listResources!.IsDestroyed);
        Assert.False(Modules.poolTerrains!.IsDestroyed);
        Assert.False(Modules.poolOthers!.IsDestroyed);
        Assert.NotNull(Modules.iconAvatarNull);

        // One-shot sounds still have live sources to play on once the world is up.
        Assert.NotEmpty(Modules.audioSource);
        Assert.All(Modules.audioSource, s => Assert.True(s.isActiveAndEnabled));
        var clip = AudioClip.Create("Beep", new float[4410], 1, 44100);
        Modules.volumeAction = 1;
        Modules.PlayAudioClipFree(clip, false);
        Assert.Contains(Modules.audioSource, s => s.isPlaying && s.clip == clip);

        // Every language has its flag and two fonts; the shared pictures are in place.
        int languages = AllLanguages.listLangShort.Count;
        Assert.Equal(languages, AllLanguages.listIconLang.Count);
        Assert.Equal(languages, AllLanguages.listFontLangA.Count);
        Assert.Equal(languages, AllLanguages.listFontLangB.Count);
        Assert.Equal(8, Modules.listIconItem.Count);
        Assert.Equal(7, Modules.listIconBonus.Count);
        Assert.Equal(7, Modules.listBadge.Count);
        Assert.NotNull(Modules.GetBadgesSprite(10000000));
    }
}

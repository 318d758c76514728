using System.Text;
using System.Text.Json;
using Xunit.Abstractions;

namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// Two hours of game time of the whole game as the autoplay bot plays it, from boot: no error,
/// no state that never ends, objects and managed heap flat once warm, and the stored diamonds
/// grow by exactly what the runs report (and the first run's welcome gift).
/// </summary>
public sealed class SoakTests(ITestOutputHelper output) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelark-soak-").FullName;

    public void Dispose()
    {
        World.Reset();
        PlayerPrefs.Close();
        DataFolder.Override(Tidelark.Game.Tests.Core.Profile.TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Modules.ResetProfileToDefaults();
        // Tasks the two hours completed must not wait to be shown in the next test's world.
        TaskData.ResetToStart();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Fact]
    public void TwoHoursOfAutoplayStayHealthy()
    {
        const float Minutes = 120f;
        Log.ToConsole = false;
        World.Reset();
        DataFolder.Override(folder);
        Device.OverrideLanguage("en");
        Random.InitState(21);
        TaskData.ResetToStart();
        var stream = new MemoryStream();
        using var session = new TraceSession(TraceWriter.Over(stream));

        // How long each game state lasted, the longest per state.
        var longest = new Dictionary<StatusGame, float>();
        float since = 0f;
        void OnState(StatusGame from, StatusGame to)
        {
            float lasted = Time.unscaledTime - since;
            longest[from] = Math.Max(longest.GetValueOrDefault(from), lasted);
            since = Time.unscaledTime;
        }
        Modules.StatusChanged += OnState;
        try
        {
            GameSetup.RegisterScenes(autoplay: true);
            GameSetup.Start();
            var host = new HeadlessHost { FrameDelta = 1f / 60f };
            var heap = new List<(float minute, long bytes, int objects)>();
            for (int minute = 0; minute < Minutes; minute++)
            {
                host.Run(maxSeconds: 60f);
                if (minute % 5 == 4) heap.Add((minute + 1, GC.GetTotalMemory(forceFullCollection: true), World.ObjectCount));
            }
            // Let the last run end, so its diamonds are banked before the totals are compared.
            Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.menu, 60 * 1800), "the last run never ended");
            PlayerPrefs.Save();

            var lines = Encoding.UTF8.GetString(stream.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.DoesNotContain(lines, l => l.Contains("\"event\":\"error\""));
            var runs = lines.Where(l => l.Contains("\"event\":\"run\"")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
            Assert.True(runs.Count > 10, $"only {runs.Count} runs in two hours");
            // Every run banks exactly what it reports ...
            foreach (var r in runs)
                Assert.Equal(r.GetProperty("coins").GetInt64(), r.GetProperty("totalCoinAfter").GetInt64() - r.GetProperty("totalCoinBefore").GetInt64());
            // ... and every change of the stored diamonds is in the trace, so the total on disk
            // is the first saved total plus the traced changes: nothing banked twice or lost.
            var banks = lines.Where(l => l.Contains("\"event\":\"bank\"")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
            Assert.NotEmpty(banks);
            long first = banks[0].GetProperty("total").GetInt64() - banks[0].GetProperty("change").GetInt64();
            long traced = first + banks.Sum(b => b.GetProperty("change").GetInt64());
            Assert.Equal(traced, Modules.totalCoin);
            Assert.Equal(ProfileFormat.Int(Modules.totalCoin), SaveLoadData.LoadData(ProfileKeys.SaveCoin, true));
            long runCoins = runs.Sum(r => r.GetProperty("coins").GetInt64());
            output.WriteLine($"{runs.Count} runs banked {runCoins} diamonds; the stored total went from {first} to {Modules.totalCoin}");

            // The bot meets the special moments as a player does: each is entered and left again.
            // (A bonus road comes about once an hour of play and the temple more rarely, so two
            // hours of one seed need not hold them; the flights and the delivery always come.)
            var zones = lines.Where(l => l.Contains("\"event\":\"zone\"")).Select(l => JsonDocument.Parse(l).RootElement)
                .Select(z => z.GetProperty("name").GetString() + "/" + z.GetProperty("phase").GetString()).ToHashSet();
            output.WriteLine("zones: " + string.Join(" ", zones.Order()));
            foreach (var zone in new[] { "balloon", "flyCam", "bag" })
            {
                Assert.Contains(zone + "/enter", zones);
                Assert.Contains(zone + "/leave", zones);
            }

            foreach (var (state, seconds) in longest)
                output.WriteLine($"longest {state}: {seconds:F1} s");
            foreach (var (state, seconds) in longest)
                Assert.True(seconds < (state == StatusGame.play ? 1800f : 120f), $"{state} lasted {seconds:F0} s");

            foreach (var h in heap) output.WriteLine($"minute {h.minute}: heap {h.bytes / 1024} KB, objects {h.objects}");
            double Mean(float from, float to) => heap.Where(h => h.minute > from && h.minute <= to).Average(h => (double)h.bytes);
            double early = Mean(30, 60), late = Mean(90, 120);
            Assert.True(Math.Abs(late - early) <= early * 0.10, $"heap moved from {early / 1024:F0} KB to {late / 1024:F0} KB");
            int objectsFirst = heap.Where(h => h.minute > 30 && h.minute <= 60).Max(h => h.objects);
            int objectsLast = heap.Where(h => h.minute > 90).Max(h => h.objects);
            Assert.True(objectsLast <= objectsFirst * 1.05 + 50, $"objects grew from {objectsFirst} to {objectsLast}");
        }
        finally
        {
            Modules.StatusChanged -= OnState;
        }
    }
}

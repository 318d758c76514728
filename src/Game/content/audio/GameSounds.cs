using System.Collections.Concurrent;
using System.Diagnostics;
using N = Tidelark.Game.Content.Audio.SoundNames;

namespace Tidelark.Game.Content.Audio;

/// <summary>
/// Makes every sound and tune at start-up and hands them to the game context. Clips are
/// independent, so they are rendered side by side on all cores; each has its own seed, so
/// the result is the same whichever finishes first.
/// </summary>
public static class GameSounds
{
    static readonly Lazy<SoundBank> shared = new(LoadOrCreate, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The one bank the running game uses, made on first use (or read back from the last start's cache).</summary>
    public static SoundBank Shared => shared.Value;

    static readonly Dictionary<string, AudioClip?> alone = new();

    /// <summary>
    /// One clip by name for a component that is built on its own (a fly cam, a chest, a hero):
    /// from the bank once it is made, else rendered alone from its recipe and kept, so building
    /// one never waits for every other sound. Null for a name no recipe has.
    /// </summary>
    public static AudioClip? Clip(string name)
    {
        if (shared.IsValueCreated) return shared.Value.Get(name);
        lock (alone)
        {
            if (alone.TryGetValue(name, out var made)) return made;
            var recipe = SoundCatalogue.Find(name);
            made = recipe == null ? null : AudioClip.Create(recipe.Name, recipe.Render(), recipe.Channels, recipe.Rate);
            alone[name] = made;
            return made;
        }
    }

    static SoundBank LoadOrCreate()
    {
        string path = SoundCache.PathFor(DataFolder.Path);
        var watch = Stopwatch.StartNew();
        var cached = SoundCache.TryLoad(path);
        if (cached != null)
        {
            Log.Info($"sounds: {cached.Clips.Count} clips read back in {watch.Elapsed.TotalMilliseconds:0} ms");
            return cached;
        }
        var bank = CreateAll();
        SoundCache.Save(path, bank);
        return bank;
    }

    public static SoundBank CreateAll(bool parallel = true)
    {
        var watch = Stopwatch.StartNew();
        var recipes = SoundCatalogue.All;
        var clips = new AudioClip[recipes.Count];
        void Make(int i)
        {
            var r = recipes[i];
            clips[i] = AudioClip.Create(r.Name, r.Render(), r.Channels, r.Rate);
        }
        if (parallel)
        {
            // The tunes one after another, each spread over the cores by its own stretches: side by
            // side they would all hold their working buffers at once, a couple of hundred megabytes
            // for a moment. The effects are small and fill the cores around them.
            var tunes = new List<int>();
            var effects = new List<int>();
            for (int i = 0; i < recipes.Count; i++) (recipes[i].Kind == SoundKind.Music ? tunes : effects).Add(i);
            Parallel.Invoke(
                () => { foreach (int i in tunes) Make(i); },
                () => Parallel.ForEach(Partitioner.Create(effects, EnumerablePartitionerOptions.NoBuffering), Make));
        }
        else for (int i = 0; i < recipes.Count; i++) Make(i);
        watch.Stop();
        Log.Info($"sounds: {clips.Length} clips made in {watch.Elapsed.TotalMilliseconds:0} ms");
        return new SoundBank(clips, watch.Elapsed);
    }

    /// <summary>Fills every clip of the game context from the bank.</summary>
    public static void AssignToModules(SoundBank bank)
    {
        SoundMix.Apply();
        Modules.audioBackgrond = bank[N.MusicRun];
        Modules.audioBGMenu = bank[N.MusicMenu];
        Modules.audioDiamondFrenzy = bank[N.MusicFrenzy];
        Modules.audioTempleRun = bank[N.MusicTemple];
        Modules.audioRoadBonus = bank[N.MusicBonusRoad];
        Refill(Modules.audioDeliveryBag, bank.All(new[] { N.MusicDeliveryFunk, N.MusicDeliveryShuffle }));

        Modules.audioButton = bank[N.Button];
        Modules.audioTapPlay = bank[N.TapPlay];
        Modules.audioBuyCoin = bank[N.Buy];
        Modules.audioUpgrade = bank[N.Upgrade];
        Modules.audioTaskDone = bank[N.TaskDone];
        Modules.audioKeyReborn = bank[N.KeyReborn];
        Modules.audioParReborn = bank[N.RebornSparkle];

        Modules.audioEatBonusBox = bank[N.BonusBox];
        Modules.audioEatKey = bank[N.Key];
        Modules.audioPickSpinWheel = bank[N.SpinWheelPick];
        ItemSounds.Assign(bank);

        Modules.audioSwipeUp = bank[N.Jump];
        Modules.audioSwipeDown = bank[N.Roll];
        Modules.audioSwipeMove = bank[N.LaneSwish];
        Modules.audioSneakerLeft = bank[N.StepLeft];
        Modules.audioSneakerRight = bank[N.StepRight];
        Modules.audioSneakerJump = bank[N.SneakerJump];
        Modules.audioTrapoline = bank[N.Trampoline];
        Modules.audioCollider = bank[N.Stumble];
        Modules.audioColliderDie = bank[N.Crash];
        Modules.audioBrokenGlass = bank[N.GlassBreak];

        Modules.audioUpSkis = bank[N.HoverboardOn];
        Modules.audioSkisJumpStart = bank[N.HoverboardJump];
        Modules.audioParColSkis = bank[N.HoverboardBreak];
        Modules.audioJetpackStart = bank[N.JetpackStart];
        Modules.audioRocket = bank[N.WingsLaunch];
        Modules.audioCable = bank[N.HoverbikeLaunch];
        Modules.audioJetBall = bank[N.JetBall];
        Modules.audioBoatDown = bank[N.BoatDown];
        Modules.audioBoatJump = bank[N.BoatJump];
        Modules.audioBoatRun = bank[N.BoatEngineLoop];
        Modules.audioBoatSpeedUp = bank[N.BoatSpeedUp];
        Modules.audioBoatSwipeMove = bank[N.BoatSwish];
        Modules.audioTrapClose = bank[N.TrapClose];
        Modules.audioDogBark = bank[N.DogBark];
        Modules.audioPraise = bank[N.Praise];

        var languages = Enumerable.Range(0, N.Languages).ToList();
        Refill(Modules.audioPoStart, bank.All(languages.Select(N.StartJingle)));
        Refill(Modules.audioPoNear, bank.All(languages.Select(N.ChaserNear)));
        Refill(Modules.audioPoFar, bank.All(languages.Select(N.ChaserFar)));
        var takes = Enumerable.Range(0, N.MissCatchTakes).ToList();
        Refill(Modules.audioMissCatchMale, bank.All(takes.Select(k => N.MissCatch(true, k))));
        Refill(Modules.audioMissCatchFemale, bank.All(takes.Select(k => N.MissCatch(false, k))));
    }

    // Cleared and refilled rather than replaced: pages may already hold these lists.
    static void Refill(List<AudioClip> list, List<AudioClip> clips)
    {
        list.Clear();
        list.AddRange(clips);
    }
}

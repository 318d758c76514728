/*
 * Checks the sound generator as a whole: the same samples on every run, a bounded generation time,
 * and a catalogue that covers the constants in SoundNames. Fresh banks from GameSounds.CreateAll
 * are held against the shared one or timed by their own GenerationTime.
 */
using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

public class GenerationTests
{
    [Fact]
    public void Generation_is_repeatable_and_the_same_in_parallel_as_in_turn()
    {
        // Made one after another, so a recipe that leaned on shared state or thread order would
        // differ from the shared bank.
        var again = GameSounds.CreateAll(parallel: false);
        Assert.Equal(Bank.Shared.Clips.Keys.Order(), again.Clips.Keys.Order());
        foreach (var (name, clip) in Bank.Shared.Clips)
            Assert.True(clip.Pcm16.SequenceEqual(again[name].Pcm16), $"{name} came out differently the second time");
    }

    [Fact]
    public void All_clips_are_made_quickly_enough_for_start_up()
    {
        var bank = GameSounds.CreateAll();
        // Generous for Debug builds on a busy machine; a Release start-up takes a fraction of this.
        Assert.True(bank.GenerationTime < TimeSpan.FromSeconds(5), $"making the sounds took {bank.GenerationTime.TotalSeconds:0.00} s");
    }

    [Fact]
    public void Every_named_sound_exists_and_names_are_unique()
    {
        var names = SoundCatalogue.All.Select(r => r.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Reflection picks up public string constants only; names built by methods, such as
        // ChaserNear(0), are not covered here.
        var constants = typeof(SoundNames).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        foreach (var name in constants) Assert.Contains(name, names);
    }
}

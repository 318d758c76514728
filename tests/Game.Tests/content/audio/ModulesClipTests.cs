/*
 * Checks how GameSounds.AssignToModules fills the static clip fields and clip lists of Modules.
 * Reflection finds the fields by type, so a newly added public one is tested without editing this
 * class. The test framework builds a new instance for each test, which snapshots the fields before
 * the body runs, and Dispose writes them back.
 */
using System.Reflection;
using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

public class ModulesClipTests : IDisposable
{
    static readonly FieldInfo[] ClipFields = typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(AudioClip)).ToArray();
    static readonly FieldInfo[] ClipLists = typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(List<AudioClip>)).ToArray();

    // The context is process-wide: put back what was there before.
    readonly Dictionary<FieldInfo, object?> saved = ClipFields.ToDictionary(f => f, f => f.GetValue(null));
    /// <summary>
    /// Copies each list's contents, because a saved reference would change along with the live
    /// list.
    /// </summary>
    readonly Dictionary<FieldInfo, List<AudioClip>> savedLists = ClipLists.ToDictionary(f => f, f => ((List<AudioClip>)f.GetValue(null)!).ToList());

    public void Dispose()
    {
        foreach (var (field, value) in saved) field.SetValue(null, value);
        foreach (var (field, list) in savedLists)
        {
            // Refills the existing list object instead of replacing it, so code that already holds
            // the list sees the restored clips.
            var live = (List<AudioClip>)field.GetValue(null)!;
            live.Clear();
            live.AddRange(list);
        }
    }

    [Fact]
    public void Every_clip_of_the_game_context_is_filled()
    {
        // Emptied first, so clips left by an earlier test cannot make this one pass.
        foreach (var field in ClipFields) field.SetValue(null, null);
        foreach (var field in ClipLists) ((List<AudioClip>)field.GetValue(null)!).Clear();

        GameSounds.AssignToModules(Bank.Shared);

        // If reflection matched no field, the loop below would pass without checking anything.
        Assert.NotEmpty(ClipFields);
        foreach (var field in ClipFields) Assert.True(field.GetValue(null) is AudioClip, $"Modules.{field.Name} was left empty");
        foreach (var field in ClipLists)
            Assert.True(((List<AudioClip>)field.GetValue(null)!).Count > 0, $"Modules.{field.Name} was left empty");
    }

    [Fact]
    public void Language_sets_have_one_distinct_clip_per_language_and_refilling_does_not_pile_up()
    {
        GameSounds.AssignToModules(Bank.Shared);
        // The second call is deliberate: if filling appended without clearing, each list would
        // hold twice LanguageList.Count.
        GameSounds.AssignToModules(Bank.Shared);
        foreach (var list in new[] { Modules.audioPoStart, Modules.audioPoNear, Modules.audioPoFar })
        {
            Assert.Equal(LanguageList.Count, list.Count);
            Assert.Equal(list.Count, list.Select(c => c.name).Distinct().Count());
            // Varied per language, not one sound under ten names.
            for (int a = 0; a < list.Count; a++)
                for (int b = a + 1; b < list.Count; b++)
                    Assert.False(list[a].Pcm16.SequenceEqual(list[b].Pcm16), $"{list[a].name} and {list[b].name} are the same sound");
        }
    }

    [Fact]
    public void Looping_game_sounds_are_the_seamless_ones()
    {
        GameSounds.AssignToModules(Bank.Shared);
        var looped = new[] { Modules.audioBackgrond, Modules.audioBGMenu, Modules.audioDiamondFrenzy, Modules.audioTempleRun, Modules.audioRoadBonus, Modules.audioBoatRun }
            .Concat(Modules.audioDeliveryBag);
        // Loop and Music kinds both pass; a one-shot fades to silence at its ends and would leave
        // a gap on each repeat.
        foreach (var clip in looped)
            Assert.NotEqual(SoundKind.OneShot, Bank.Recipe(clip!.name).Kind);
    }
}

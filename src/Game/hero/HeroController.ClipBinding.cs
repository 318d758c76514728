using System.Reflection;

namespace Tidelark.Game;

// Filling the clip slots from the figure's clips, and finding the playback of a slot's clip.
public partial class HeroController
{
    static FieldInfo?[]? singleSlots, listSlots;

    /// <summary>Fills every empty slot with the figure's clip of the slot's name (see HeroClips). Done once, at start.</summary>
    void BindClipSlots()
    {
        if (aniHero == null) return;
        singleSlots ??= Slots(HeroClips.Singles);
        listSlots ??= Slots(HeroClips.Lists);
        for (int i = 0; i < singleSlots.Length; i++)
        {
            var f = singleSlots[i];
            if (f == null || f.GetValue(this) != null) continue;
            var clip = aniHero.GetClip(HeroClips.Singles[i]);
            if (clip != null) f.SetValue(this, clip);
        }
        for (int i = 0; i < listSlots.Length; i++)
        {
            if (listSlots[i]?.GetValue(this) is not List<AnimationClip> list || list.Count > 0) continue;
            for (int k = 0; ; k++)
            {
                var clip = aniHero.GetClip(HeroClips.ListMember(HeroClips.Lists[i], k));
                if (clip == null) break;
                list.Add(clip);
            }
        }
    }

    // Every name has its field (a test holds the two lists together); a missing one is skipped.
    static FieldInfo?[] Slots(string[] names) =>
        Array.ConvertAll(names, n => typeof(HeroController).GetField(n, BindingFlags.Instance | BindingFlags.Public));

    /// <summary>The playback of a clip on the hero's player; null when there is no player or it does not hold the clip.</summary>
    AnimationState? StateOf(AnimationClip? clip)
    {
        if (clip == null || aniHero == null) return null;
        var states = aniHero.states;
        for (int i = 0; i < states.Count; i++)
            if (states[i].clip == clip) return states[i];
        return null;
    }

    /// <summary>A random member of a clip list; null when the list is empty.</summary>
    static AnimationClip? PickRandom(List<AnimationClip> list) =>
        list.Count == 0 ? null : list[list.Count == 1 ? 0 : Random.Range(0, list.Count)];
}

namespace Tidelark.Game.Content;

/// <summary>
/// The clips of one rig, by name. Built once per rig and shared by every hero copy on that
/// rig (a clip is data; each player keeps its own time and binding).
/// </summary>
public sealed class ClipSet(HeroRig rig)
{
    readonly Dictionary<string, AnimationClip> byName = new();
    public readonly List<AnimationClip> all = new();
    public readonly HeroRig rig = rig;

    public AnimationClip? Get(string name) => byName.TryGetValue(name, out var c) ? c : null;

    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>Samples a pose over time into a clip named name (replacing one of that name).</summary>
    public AnimationClip Add(string name, WrapMode wrap, float length, Func<float, HeroPose> pose, params (float time, string method)[] events)
    {
        var clip = ClipWriter.Write(name, wrap, length, pose, rig, events);
        if (byName.TryGetValue(name, out var old)) all.Remove(old);
        byName[name] = clip;
        all.Add(clip);
        return clip;
    }

    public AnimationClip Add(string name, WrapMode wrap, PoseTimeline timeline, Func<HeroPose, float, HeroPose>? layer = null)
        => Add(name, wrap, timeline.Length, layer == null ? timeline.Sample : t => layer(timeline.Sample(t), t));

    /// <summary>
    /// The members of a list slot, named the way the hero collects them: the slot's own
    /// name, then the slot name followed by 2, 3 … (see <see cref="HeroClips.ListMember"/>).
    /// </summary>
    public void AddList(string slot, WrapMode wrap, params (float length, Func<float, HeroPose> pose)[] variants)
    {
        for (int i = 0; i < variants.Length; i++) Add(HeroClips.ListMember(slot, i), wrap, variants[i].length, variants[i].pose);
    }
}

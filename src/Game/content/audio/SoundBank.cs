namespace Tidelark.Game.Content.Audio;

/// <summary>The generated clips by name, and how long making them took.</summary>
public sealed class SoundBank
{
    readonly Dictionary<string, AudioClip> clips;

    public SoundBank(IEnumerable<AudioClip> clips, TimeSpan generationTime)
    {
        this.clips = clips.ToDictionary(c => c.name);
        GenerationTime = generationTime;
    }

    public TimeSpan GenerationTime { get; }
    public IReadOnlyDictionary<string, AudioClip> Clips => clips;

    /// <summary>The clip of that name; a missing one is a programming slip, so it throws.</summary>
    public AudioClip this[string name] =>
        clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"no sound named '{name}'");

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    public List<AudioClip> All(IEnumerable<string> names) => names.Select(n => this[n]).ToList();
}

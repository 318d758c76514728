namespace Tidelark.Engine;

/// <summary>
/// A clip resolved against one animated object: for every curve, the slot it writes in the
/// player's <see cref="PoseMixer"/> (or -1 when its path or target is missing). Built once per
/// clip and object, so playback never walks paths or looks components up.
/// </summary>
sealed class ClipBinding(AnimationClip clip, int[] slot, bool[] isProperty, int[] rotationSlots)
{
    public readonly AnimationClip clip = clip;
    public readonly int version = clip.version;

    /// <summary>Per curve: index of a transform slot, or of a property slot when isProperty, or -1.</summary>
    public readonly int[] slot = slot;
    public readonly bool[] isProperty = isProperty;

    /// <summary>Transform slots whose rotation this clip keys, each once.</summary>
    public readonly int[] rotationSlots = rotationSlots;

    /// <summary>Missing paths found while binding ahead of play, reported at the first real play.</summary>
    public List<string>? unreported;

    /// <summary>Scratch for the event pass: when each event falls in the frame's window, and the firing order.</summary>
    public readonly float[] eventWhen = new float[clip.events.Count];
    public readonly int[] eventOrder = new int[clip.events.Count];
}

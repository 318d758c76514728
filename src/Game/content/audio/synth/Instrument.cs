namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// A playable sound for the sequencer: layered tones sounding together (a kick is a swept sine
/// plus a click; a piano-ish key is a sine plus a quickly fading overtone).
/// </summary>
public sealed class Instrument
{
    public Instrument(string name, params Tone[] layers)
    {
        if (layers.Length == 0) throw new ArgumentException("an instrument needs a layer", nameof(layers));
        Name = name;
        Layers = layers;
    }

    public string Name { get; }
    public IReadOnlyList<Tone> Layers { get; }

    /// <summary>Samples a note held <paramref name="gate"/> seconds lasts, its longest tail included.</summary>
    public int Length(float gate, int rate)
    {
        int n = 0;
        foreach (var layer in Layers) n = Math.Max(n, layer.Length(gate, rate));
        return n;
    }

    public void Play(Span<float> dst, int rate, float gate, float hz, float velocity, uint seed)
    {
        for (int k = 0; k < Layers.Count; k++)
            Layers[k].Render(dst, rate, gate, hz, velocity, seed + (uint)k * 7919u);
    }
}

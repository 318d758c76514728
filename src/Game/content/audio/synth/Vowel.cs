namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// A vowel as its three lowest resonances (formants) in Hz, for an adult male voice; a
/// smaller throat scales them up.
/// </summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(780f, 1250f, 2500f);
    public static readonly Vowel E = new(480f, 1850f, 2600f);
    public static readonly Vowel I = new(300f, 2250f, 2950f);
    public static readonly Vowel O = new(500f, 880f, 2500f);
    public static readonly Vowel U = new(330f, 760f, 2350f);

    public Vowel Lerp(Vowel to, float t) =>
        new(F1 + (to.F1 - F1) * t, F2 + (to.F2 - F2) * t, F3 + (to.F3 - F3) * t);

    public Vowel Scaled(float k) => new(F1 * k, F2 * k, F3 * k);

    public static Vowel Of(char letter) => char.ToLowerInvariant(letter) switch
    {
        'a' => A, 'e' => E, 'i' => I, 'o' => O, 'u' => U,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "not a vowel"),
    };
}

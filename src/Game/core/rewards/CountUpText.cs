using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// A number label that counts up to its target over a short time; the text changes only when
/// the shown whole number does.
/// </summary>
public sealed class CountUpText : MonoBehaviour
{
    public Text? text;
    public float duration = 1.2f;
    public string prefix = "";

    float from, to, elapsed;
    long shown = long.MinValue;
    bool running;

    public float target => to;

    public void CountTo(float value, float start = 0f)
    {
        from = start;
        to = value;
        elapsed = 0f;
        running = true;
        Show(from);
    }

    public override void Update()
    {
        if (!running) return;
        elapsed += Time.unscaledDeltaTime;
        float t = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
        float eased = 1f - (1f - t) * (1f - t) * (1f - t);
        Show(from + (to - from) * eased);
        if (t >= 1f) running = false;
    }

    void Show(float value)
    {
        long whole = (long)MathF.Round(value, MidpointRounding.ToEven);
        if (whole == shown || text == null) return;
        shown = whole;
        text.text = prefix + whole.ToString(CultureInfo.InvariantCulture);
    }
}

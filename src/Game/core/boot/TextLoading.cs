namespace Tidelark.Game;

/// <summary>
/// A "Loading" label whose dots count up: the word, then one, two, three dots and none again,
/// one step a second. The board pages use it while they wait, the splash while it shows.
/// Lifecycle: CallStart (by the page) → UpdateText after 0.25 s → every second after that.
/// </summary>
public sealed class TextLoading : MonoBehaviour
{
    public Text? textLoading;
    /// <summary>The word the dots follow: the language's loading word once started.</summary>
    public string originText = "Loading";
    public int numDots;
    // The four steps of the word, made once per word rather than every second.
    readonly string[] steps = new string[4];
    string? stepsOf;

    /// <summary>Starts over in the current language.</summary>
    public void CallStart() => CallStartIn(Modules.indexLanguage);

    /// <summary>Starts over in a given language (the splash shows before the profile sets the current one).</summary>
    public void CallStartIn(int indexLanguage)
    {
        var words = AllLanguages.topLoading;
        if (indexLanguage >= 0 && indexLanguage < words.Count) originText = words[indexLanguage];
        CancelInvoke(nameof(UpdateText));
        numDots = 0;
        if (textLoading != null) textLoading.text = originText;
        Invoke(nameof(UpdateText), 0.25f);
    }

    string Step(int dots)
    {
        if (!ReferenceEquals(stepsOf, originText))
        {
            stepsOf = originText;
            for (int i = 0; i < steps.Length; i++) steps[i] = originText + new string('.', i);
        }
        return steps[dots];
    }

    public void UpdateText()
    {
        numDots = numDots >= 3 ? 0 : numDots + 1;
        if (textLoading != null) textLoading.text = Step(numDots);
        Invoke(nameof(UpdateText), 1f);
    }
}

namespace Tidelark.Game;

/// <summary>
/// The labels of one page: each shows its table's entry for the current language (or, with no
/// table, keeps its text and only takes the language's font). <see cref="Relabel"/> runs when
/// the page opens.
/// </summary>
public sealed class PageLabels
{
    readonly List<(Text text, List<string>? table, bool fontA)> labels = new();

    public Text Add(Text text, List<string>? table, bool fontA = true)
    {
        labels.Add((text, table, fontA));
        PageMainGame.Relabel(text, table, fontA);
        return text;
    }

    public void Relabel()
    {
        for (int i = labels.Count - 1; i >= 0; i--)
        {
            var (text, table, fontA) = labels[i];
            if (text.IsDestroyed) { labels.RemoveAt(i); continue; }
            PageMainGame.Relabel(text, table, fontA);
        }
    }
}

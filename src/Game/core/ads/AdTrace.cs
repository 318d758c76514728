namespace Tidelark.Game;

/// <summary>Trace lines of the advertisement flow and of Save Me, so a run can be read back.</summary>
public static class AdTrace
{
    /// <summary>An "ad" line: which kind, and what became of it (requested, paced, notReady, shown, closed, earned, failed …).</summary>
    public static void Ad(string kind, string result)
    {
        var writer = TraceSession.Current?.Writer;
        if (writer == null) return;
        var w = writer.Begin("ad");
        w.WriteString("kind", kind);
        w.WriteString("result", result);
        writer.End();
    }

    /// <summary>A "saveme" line: the key price of the offer and how it was answered (offered, keys, ad, declined, timeout, refused …).</summary>
    public static void SaveMe(int price, string answer, int keys)
    {
        var writer = TraceSession.Current?.Writer;
        if (writer == null) return;
        var w = writer.Begin("saveme");
        w.WriteNumber("price", price);
        w.WriteString("answer", answer);
        w.WriteNumber("keys", keys);
        writer.End();
    }
}

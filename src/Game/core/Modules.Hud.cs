using System.Globalization;

namespace Tidelark.Game;

// Small HUD writers many components share: the multiplier, the "+n" marker and the coin
// loss of a bomb.
public static partial class Modules
{
    /// <summary>Shows the multiplier as "x" and the number.</summary>
    public static void UpdateXPointText()
    {
        if (textXPointPlay == null) return;
        textXPointPlay.text = CountTexts.Times(xPointPlayer);
    }

    /// <summary>
    /// The multiplier the HUD shows now (its text after the "x"); 0 without the text. An
    /// empty text reads as 0 as well rather than failing on the missing "x".
    /// </summary>
    public static int GetXScoreNow()
    {
        if (textXPointPlay == null) return 0;
        string shown = textXPointPlay.text ?? "";
        return shown.Length == 0 ? 0 : IntParseFast(shown.AsSpan(1));
    }

    /// <summary>
    /// Shows "+n" on a copy of the marker template under <paramref name="parent"/> at
    /// <paramref name="location"/> (local), gone after <paramref name="timeDestroy"/> seconds.
    /// </summary>
    public static void ShowPanelEffectAddPoint(int pointAdd, Vector3 location, GameObject? parent, float timeDestroy)
    {
        if (panelEffectAddPoint == null || parent == null || parent.IsDestroyed) return;
        var copy = panelEffectAddPoint.Instantiate(parent.transform);
        copy.transform.localPosition = location;
        var label = FindChildByName(copy, "TextXPoint")?.GetComponent<Text>();
        if (label != null) label.text = "+" + pointAdd.ToString(CultureInfo.InvariantCulture);
        GameObject.Destroy(copy, MathF.Max(0f, timeDestroy));
    }

    /// <summary>
    /// A bomb trap takes coins. The task counters hear the whole loss even when the run had
    /// fewer coins; the run's coins never go below 0.
    /// </summary>
    public static void ExploTrapBoom(int numDeduction)
    {
        coinPlayer -= numDeduction;
        onCoinTaskStep?.Invoke(-numDeduction, useRocket);
        if (coinPlayer < 0) coinPlayer = 0;
        if (textCoinPlay != null) textCoinPlay.text = coinPlayer.ToString(CultureInfo.InvariantCulture);

        if (mesDiamondDeduction == null || containMesBoom == null || containMesBoom.IsDestroyed) return;
        var message = mesDiamondDeduction.Instantiate(containMesBoom.transform);
        message.transform.localPosition = Vector3.Zero;
        if (setValueMessage != null) setValueMessage(message, numDeduction, true);
        else
        {
            var label = message.GetComponentInChildren<Text>(true);
            if (label != null) label.text = "-" + numDeduction.ToString(CultureInfo.InvariantCulture);
        }
    }
}

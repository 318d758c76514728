namespace Tidelark.Game;

/// <summary>
/// The run's score as an eight-digit counter ("00001234"): one text cell per digit, each
/// showing one of ten strings made once, so a score that changes every frame builds no
/// strings. Numbers longer than eight digits open extra cells on the left (up to ten); the
/// leading zeros are drawn dimmer than the digits that count.
/// </summary>
public sealed class ScoreCounter : MonoBehaviour
{
    public const int Digits = 8;
    public const int MaxDigits = 10;
    const long Largest = 9_999_999_999L;

    static readonly string[] digitText = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The cells, right to left: cells[0] is the ones.</summary>
    public Text[] cells = [];
    /// <summary>Digits always shown, zeros in front where the number is shorter (8 for the score, 1 for a plain number).</summary>
    public int minDigits = Digits;
    public Color colorDigit = Color.white;
    public Color colorLeadingZero = new(1f, 1f, 1f, 0.4f);

    readonly int[] shownDigit = new int[MaxDigits];
    readonly bool[] shownLead = new bool[MaxDigits];
    long shownValue = -1;
    bool painted;

    public long value => shownValue;

    /// <summary>Shows round(<paramref name="score"/>), at least eight digits.</summary>
    public void SetScore(float score) => SetValue(score <= 0f || float.IsNaN(score) ? 0L : score >= Largest ? Largest : (long)MathF.Round(score));

    public void SetValue(long number)
    {
        number = Math.Clamp(number, 0L, Largest);
        if (number == shownValue) return;
        shownValue = number;
        int length = 1;
        for (long rest = number / 10; rest > 0; rest /= 10) length++;
        long n = number;
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            if (cell == null) continue;
            bool used = i < Math.Max(minDigits, length);
            if (cell.gameObject.activeSelf != used) cell.gameObject.SetActive(used);
            int digit = (int)(n % 10);
            n /= 10;
            bool lead = i >= length;
            if (shownDigit[i] != digit || cell.text.Length == 0)
            {
                shownDigit[i] = digit;
                cell.text = digitText[digit];
            }
            if (shownLead[i] != lead || !painted)
            {
                shownLead[i] = lead;
                cell.color = lead ? colorLeadingZero : colorDigit;
            }
        }
        painted = true;
    }

    /// <summary>The next value is written in full (after a language change swapped the font).</summary>
    public void Forget()
    {
        shownValue = -1;
        painted = false;
    }

    /// <summary>The number as the cells show it, left to right (for tests and logs; it builds a string).</summary>
    public string Shown
    {
        get
        {
            var chars = new List<char>();
            for (int i = cells.Length - 1; i >= 0; i--)
                if (cells[i] != null && cells[i].gameObject.activeSelf) chars.Add(cells[i].text.Length > 0 ? cells[i].text[0] : ' ');
            return new string(chars.ToArray());
        }
    }
}

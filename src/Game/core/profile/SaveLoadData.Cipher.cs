namespace Tidelark.Game;

// The check copy's cipher: a Vigenère shift over our own 67-character alphabet. Characters
// outside the alphabet are dropped from the copy, so a value holding one never matches and
// reads back as the default.
public static partial class SaveLoadData
{
    /// <summary>
    /// The cipher alphabet, in an order of our own. It holds every character stored values use:
    /// digits, both cases of letters, ';' (lists), ',' (ranges), '-' (signs), '.' and '_'.
    /// The order is part of the stored format: changing it makes every profile read as new.
    /// </summary>
    public static readonly string[] banKyTu =
    {
        "U", "H", "8", "T", "M", "L", "V", "6", "i", "n", ".", "z", "B", ";", "E", "a", "2",
        "C", "X", "5", "d", "o", "O", "7", "s", "g", "j", "u", "t", "Z", "v", "Q", "x", "_",
        "w", "-", "c", "W", "p", "4", "S", "r", "y", "h", "e", "G", "0", "9", ",", "k", "D",
        "F", "I", "l", "K", "P", "R", "Y", "1", "N", "m", "3", "J", "q", "A", "b", "f",
    };

    /// <summary>
    /// The shift of every position of a text of <paramref name="chuoi"/>'s length: the key is cut
    /// or repeated to that length and each of its characters becomes its index in the alphabet.
    /// A key character outside the alphabet gives no entry, so the later ones move up and the
    /// list is filled with zeros at the end. An empty key shifts nothing.
    /// </summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        int length = chuoi?.Length ?? 0;
        var positions = new int[length];
        if (string.IsNullOrEmpty(khoa)) return positions;
        int filled = 0;
        for (int i = 0; i < length; i++)
        {
            int index = IndexInAlphabet(khoa[i % khoa.Length]);
            if (index >= 0) positions[filled++] = index;
        }
        return positions;
    }

    /// <summary>Enciphers a plain text; characters outside the alphabet are left out.</summary>
    public static string MaHoaVigenere(string banro, string khoa)
    {
        if (string.IsNullOrEmpty(banro)) return "";
        int[] positions = ViTriPhanTuKhoa(banro, khoa);
        int n = banKyTu.Length;
        var result = new System.Text.StringBuilder(banro.Length);
        for (int i = 0; i < banro.Length; i++)
        {
            int j = IndexInAlphabet(banro[i]);
            if (j >= 0) result.Append(banKyTu[(positions[i] + j) % n]);
        }
        return result.ToString();
    }

    /// <summary>Deciphers a check copy; characters outside the alphabet are left out.</summary>
    public static string GiaiMaVigenere(string banma, string khoa)
    {
        if (string.IsNullOrEmpty(banma)) return "";
        int[] positions = ViTriPhanTuKhoa(banma, khoa);
        int n = banKyTu.Length;
        var result = new System.Text.StringBuilder(banma.Length);
        for (int i = 0; i < banma.Length; i++)
        {
            int j = IndexInAlphabet(banma[i]);
            if (j < 0) continue;
            int k = j - positions[i];
            if (k < 0) k += n;
            result.Append(banKyTu[k]);
        }
        return result.ToString();
    }

    /// <summary>True when every character of the text has a place in the alphabet.</summary>
    public static bool InAlphabet(string text)
    {
        foreach (char c in text)
            if (IndexInAlphabet(c) < 0) return false;
        return true;
    }

    /// <summary>First index of the character in the alphabet, or −1.</summary>
    static int IndexInAlphabet(char c)
    {
        string[] alphabet = banKyTu;
        for (int i = 0; i < alphabet.Length; i++)
        {
            string entry = alphabet[i];
            if (entry.Length == 1 && entry[0] == c) return i;
        }
        return -1;
    }
}

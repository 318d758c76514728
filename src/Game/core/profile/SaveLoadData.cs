namespace Tidelark.Game;

/// <summary>
/// The profile's encoder. Every value is stored twice on the string side of the preference
/// store: as plain text under its key and as a check copy, enciphered with a key taken from the
/// device identifier, under the key + "mh". A value whose copy does not match (edited by hand,
/// or copied from another machine) reads as "" and the loader falls back to the default.
///
/// The check copy is an integrity check bound to the device, not a secret: the plain value sits
/// right beside it.
/// </summary>
public static partial class SaveLoadData
{
    /// <summary>Suffix of the check copy's key.</summary>
    public const string CheckSuffix = "mh";

    /// <summary>How many characters of the device identifier make the key.</summary>
    public const int KeyLength = 5;

    /// <summary>
    /// Key of a device whose identifier is empty. Any fixed text in the alphabet would do; it only
    /// has to be the same on every start of that device.
    /// </summary>
    internal const string EmptyIdentifierKey = "00000";

    // Placeholder until the key is taken from the device. It never enciphers stored data: the
    // first encoded read or write binds the device key if the profile load has not done it yet.
    static string key = "tdlrk";
    static bool keyChosen;

    /// <summary>
    /// The cipher key. The profile load sets it to the first five characters of the device
    /// identifier; setting it by hand (tests) also counts as chosen.
    /// </summary>
    public static string khoaBiMat
    {
        get
        {
            if (!keyChosen) BindKeyToDevice();
            return key;
        }
        set
        {
            key = value ?? "";
            keyChosen = true;
        }
    }

    /// <summary>Back to the build-time placeholder, as in a fresh process (tests).</summary>
    internal static void ForgetKey()
    {
        key = "tdlrk";
        keyChosen = false;
    }

    /// <summary>Takes the key from the device identifier (step one of the profile load).</summary>
    public static void BindKeyToDevice() => khoaBiMat = KeyFromIdentifier(Device.UniqueIdentifier);

    /// <summary>
    /// The first five characters of an identifier. A shorter one is repeated until it fills five
    /// ("ab" → "ababa"), and an empty one gives "00000", so an odd identifier still gives a fixed
    /// five-character key instead of a crash or a key that changes between starts.
    /// </summary>
    public static string KeyFromIdentifier(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier)) return EmptyIdentifierKey;
        if (identifier.Length >= KeyLength) return identifier[..KeyLength];
        var padded = new char[KeyLength];
        for (int i = 0; i < KeyLength; i++) padded[i] = identifier[i % identifier.Length];
        return new string(padded);
    }

    /// <summary>Stores a value (and its check copy when <paramref name="MaHoa"/>) and flushes: one durable transaction.</summary>
    public static void SaveData(string varName, string data, bool MaHoa)
    {
        Put(varName, data, MaHoa);
        Flush();
    }

    /// <summary>
    /// The stored value; with <paramref name="MaHoa"/>, "" unless the check copy deciphers to it.
    /// Never throws: a missing key, or one stored as another kind, reads as "".
    /// </summary>
    public static string LoadData(string varName, bool MaHoa)
    {
        string plain = PlayerPrefs.GetString(varName, "");
        if (!MaHoa) return plain;
        string check = PlayerPrefs.GetString(CheckKeyOf(varName), "");
        if (plain.Length == 0 || check.Length == 0) return "";
        return GiaiMaVigenere(check, khoaBiMat) == plain ? plain : "";
    }

    /// <summary>Deletes a value and its check copy, and flushes.</summary>
    public static void DeleteVar(string varName)
    {
        Remove(varName);
        Flush();
    }

    /// <summary>
    /// Stores a value without flushing, so an operation that writes several keys can commit them
    /// in one <see cref="Flush"/>: a crash then keeps all of them or none.
    /// </summary>
    internal static void Put(string varName, string? data, bool MaHoa)
    {
        data ??= "";
        PlayerPrefs.SetString(varName, data);
        if (!MaHoa) return;
        if (!InAlphabet(data))
            Log.Warn($"profile value of {varName} has characters the check copy cannot hold; it will read back as the default");
        PlayerPrefs.SetString(CheckKeyOf(varName), MaHoaVigenere(data, khoaBiMat));
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> checkKeys = new(StringComparer.Ordinal);

    /// <summary>The check copy's key, made once per value key: saves mid-run build no key text.</summary>
    static string CheckKeyOf(string varName) =>
        checkKeys.TryGetValue(varName, out var k) ? k : checkKeys.GetOrAdd(varName, varName + CheckSuffix);

    /// <summary>Deletes a value and its check copy without flushing.</summary>
    internal static void Remove(string varName)
    {
        PlayerPrefs.DeleteKey(varName);
        PlayerPrefs.DeleteKey(CheckKeyOf(varName));
    }

    /// <summary>Commits everything written since the last flush in one transaction.</summary>
    internal static void Flush() => PlayerPrefs.Save();
}

using System.Globalization;

namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// The child process of the kill test. It loads the profile in a folder, then applies the steps
/// of a <see cref="ProfileOps"/> sequence after a given one, each with its save, and prints
/// "saved k" once step k's save has returned, until it is killed (or two minutes pass, so a test
/// that dies first leaves no writer behind).
/// </summary>
internal static class ProfileProbe
{
    /// <summary>"folder|seed|last step already in the folder".</summary>
    public const string Variable = "TIDELARK_PROFILE_PROBE";

    public static string Argument(string folder, int seed, int start) =>
        string.Join("|", folder, seed.ToString(CultureInfo.InvariantCulture), start.ToString(CultureInfo.InvariantCulture));

    public static int Run(string argument)
    {
        string[] parts = argument.Split('|');
        if (parts.Length != 3
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int start))
        {
            Console.Error.WriteLine($"bad probe argument '{argument}'");
            return 2;
        }
        string folder = parts[0];
        Log.ToConsole = false;
        DataFolder.Override(folder);
        PlayerPrefs.Open(folder);
        if (!PlayerPrefs.IsPersistent)
        {
            Console.Error.WriteLine($"store in {folder} is not persistent");
            return 3;
        }
        Device.OverrideLanguage("en");
        Modules.ResetProfileToDefaults();
        Modules.LoadDataSave();
        Console.WriteLine("loaded");

        DateTime deadline = DateTime.UtcNow.AddMinutes(2);
        for (int step = start + 1; DateTime.UtcNow < deadline; step++)
        {
            ProfileOps.Apply(seed, step, save: true);
            Console.WriteLine("saved " + step.ToString(CultureInfo.InvariantCulture));
        }
        PlayerPrefs.Close();
        return 0;
    }
}

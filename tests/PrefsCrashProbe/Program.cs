// Saves the same counter under every key, one Save per step, and prints "saved N" once each Save
// has returned. The crash test kills it at random moments and then checks that the file holds one
// whole Save: every key with the same counter, never less than the last one printed.
using System.Globalization;
using Tidelark.Engine;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: PrefsCrashProbe <folder> [keys per side]");
    return 2;
}
string folder = args[0];
int keys = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 40;

Log.ToConsole = false;
PlayerPrefs.Open(folder);
if (!PlayerPrefs.IsPersistent)
{
    Console.Error.WriteLine($"store in {folder} is not persistent");
    return 3;
}

int counter = PlayerPrefs.GetInt(IntKey(0));
Console.WriteLine($"start {counter}");

// A test that dies before killing us must not leave a writer running for ever.
var deadline = DateTime.UtcNow.AddMinutes(2);
while (DateTime.UtcNow < deadline)
{
    counter++;
    for (int i = 0; i < keys; i++)
    {
        PlayerPrefs.SetInt(IntKey(i), counter);
        PlayerPrefs.SetString(StringKey(i), StringValue(counter));
    }
    if (!PlayerPrefs.Save())
    {
        Console.Error.WriteLine($"save {counter} failed");
        return 4;
    }
    Console.WriteLine($"saved {counter}");
}
PlayerPrefs.Close();
return 0;

static string IntKey(int i) => "int-" + i.ToString(CultureInfo.InvariantCulture);
static string StringKey(int i) => "str-" + i.ToString(CultureInfo.InvariantCulture);

// Long values so one Save spans several database pages: a kill then lands inside a commit often.
static string StringValue(int counter) => counter.ToString(CultureInfo.InvariantCulture) + "|" + new string('~', 300);

/*
 * Checks that a device id is made once, stored in a text file, read back later, and replaced when
 * the file holds something else. DeviceIdTests calls DeviceId.LoadOrCreate on throwaway folders,
 * so each test controls exactly what is on disk. DeviceIdentifierTests goes through
 * Device.UniqueIdentifier instead, which depends on the static DataFolder override, so it joins
 * the engine statics collection and clears the override at the end.
 */
using Tidelark.Engine;
using Tidelark.Engine.Tests.Storage;

namespace Tidelark.Engine.Tests.Platform;

public class DeviceIdTests
{
    [Fact]
    public void TheIdIsMadeOnceAndReadBackOnEveryLaterStart()
    {
        using var dir = new TempFolder();
        string first = DeviceId.LoadOrCreate(dir.Path);
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, File.ReadAllText(dir.File(DeviceId.FileName)).Trim());
        for (int start = 0; start < 3; start++) Assert.Equal(first, DeviceId.LoadOrCreate(dir.Path));
    }

    [Fact]
    public void TwoDevicesGetDifferentIds()
    {
        using var a = new TempFolder();
        using var b = new TempFolder();
        Assert.NotEqual(DeviceId.LoadOrCreate(a.Path), DeviceId.LoadOrCreate(b.Path));
    }

    [Fact]
    public void SpaceAroundAStoredIdIsIgnored()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(DeviceId.FileName), "  0123456789abcdef0123456789abcdef\r\n");
        Assert.Equal("0123456789abcdef0123456789abcdef", DeviceId.LoadOrCreate(dir.Path));
    }

    /// <summary>
    /// A valid id is exactly 32 lower-case hex digits once trimmed. The near misses have 31 digits,
    /// 33 digits, capitals, letters past f, and 32 characters with a space among them.
    /// </summary>
    public static TheoryData<string> GarbageIds() => new()
    {
        "",
        "\n",
        "not an id",
        "0123456789abcdef0123456789abcde",
        "0123456789abcdef0123456789abcdef0",
        "0123456789ABCDEF0123456789ABCDEF",
        "ghijklmnopqrstuvghijklmnopqrstuv",
        "0123456789abcdef 0123456789abcde",
        "\0\u0001\u00ff binary",
        new string('a', 5000),
    };

    [Theory]
    [MemberData(nameof(GarbageIds))]
    public void AFileThatHoldsNoIdGetsANewOneThatIsKept(string garbage)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(DeviceId.FileName), garbage);
        using var log = new LogCapture(dir.Path);

        string id = DeviceId.LoadOrCreate(dir.Path);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.NotEqual(garbage.Trim(), id);
        Assert.True(log.Has(Log.Level.Warning));
        // The second call must return the replacement, which shows that it was written over the
        // garbage and not merely returned.
        Assert.Equal(id, DeviceId.LoadOrCreate(dir.Path));
    }

    [Fact]
    public void AnIdThatCannotBeStoredStillHoldsForTheSession()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("a-file"), "");
        // The path runs through a regular file, so the folder cannot be created and storing the id
        // must fail.
        string folder = Path.Combine(dir.Path, "a-file", "data");
        using var log = new LogCapture(dir.Path);

        Assert.Matches("^[0-9a-f]{32}$", DeviceId.LoadOrCreate(folder));
        Assert.True(log.Has(Log.Level.Error));
    }
}

[Collection(EngineStaticsCollection.Name)]
public class DeviceIdentifierTests
{
    [Fact]
    public void TheIdentifierLivesInTheDataFolder()
    {
        using var a = new TempFolder();
        using var b = new TempFolder();
        try
        {
            DataFolder.Override(a.Path);
            string id = Device.UniqueIdentifier;
            Assert.Equal(id, File.ReadAllText(a.File(DeviceId.FileName)).Trim());
            Assert.Equal(id, Device.UniqueIdentifier);

            DataFolder.Override(b.Path);
            Assert.NotEqual(id, Device.UniqueIdentifier);

            // Going back to the first folder must bring back its id, so an id remembered from the
            // second folder would fail here.
            DataFolder.Override(a.Path);
            Assert.Equal(id, Device.UniqueIdentifier);
        }
        finally
        {
            DataFolder.Override(null);
        }
    }
}

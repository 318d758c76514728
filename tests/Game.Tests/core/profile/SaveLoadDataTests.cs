/*
 * Checks the storage layer under the profile: a value is kept as plain text beside an enciphered
 * copy, and a checked load returns it only if the two agree under the current key. The first tests
 * take the alphabet, the key positions and the cipher one by one. The later ones go through
 * SaveData and LoadData, change the value or the key between the two calls, and follow the key
 * back to the device identifier. A failed check reads as an empty string, which the profile load
 * turns into the default of the member.
 */
namespace Tidelark.Game.Tests.Core.Profile;

public class SaveLoadDataTests : ProfileFixture
{
    /// <summary>
    /// Gives -1 for a character that the alphabet lacks; the entries are strings, so the character
    /// is converted before the search.
    /// </summary>
    static int Index(char c) => Array.IndexOf(SaveLoadData.banKyTu, c.ToString());

    [Fact]
    public void Alphabet_has_67_distinct_single_characters_covering_every_stored_character()
    {
        string[] alphabet = SaveLoadData.banKyTu;
        Assert.Equal(67, alphabet.Length);
        Assert.All(alphabet, entry => Assert.Equal(1, entry.Length));
        Assert.Equal(67, alphabet.Distinct().Count());
        // These are 65 of the 67 entries: 10 digits, 52 letters and 3 signs. The test does not
        // name the other two.
        string needed = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz;,-";
        Assert.All(needed, c => Assert.True(Index(c) >= 0, $"'{c}' missing"));
    }

    [Theory]
    [InlineData(5, "ab", "ababa")]      // a short key repeats, then its prefix fills the rest
    [InlineData(3, "abcdef", "abc")]    // a long key is cut
    [InlineData(4, "a b", "aba")]       // the space has no place: later positions move up, a zero ends the list
    [InlineData(0, "abc", "")]
    public void Key_positions_stretch_the_key_to_the_text(int length, string key, string usedKeyCharacters)
    {
        int[] positions = SaveLoadData.ViTriPhanTuKhoa(new string('x', length), key);
        Assert.Equal(length, positions.Length);
        for (int i = 0; i < length; i++)
        {
            // Past the end of usedKeyCharacters the position must be 0. For "a b" stretched to 4,
            // "aba" settles the first three places and the fourth is 0.
            int expected = i < usedKeyCharacters.Length ? Index(usedKeyCharacters[i]) : 0;
            Assert.Equal(expected, positions[i]);
        }
    }

    public static TheoryData<string, string> CipherCases() => new()
    {
        { "0", "3fa9c" },
        { "987654321", "3fa9c" },
        { "xxx;002;003;004;007", "b7e01" },
        { "-12346", "ffff0" },
        { "c;1;RUN;3;100,500", "a" },
        { "A01;B12.x_y", "" },             // an empty key shifts nothing and must not fail
        { "Yes", "é{}" },                  // a key with no character of the alphabet likewise
    };

    [Theory]
    [MemberData(nameof(CipherCases))]
    public void Deciphering_the_check_copy_gives_the_value_back(string value, string key)
    {
        string copy = SaveLoadData.MaHoaVigenere(value, key);
        Assert.Equal(value.Length, copy.Length);
        Assert.Equal(value, SaveLoadData.GiaiMaVigenere(copy, key));
        // A key whose positions are all 0 moves no character, so the copy may equal the value; a
        // difference is demanded only when some position is not 0.
        bool shifts = SaveLoadData.ViTriPhanTuKhoa(value, key).Any(p => p != 0);
        if (shifts) Assert.NotEqual(value, copy);
    }

    [Theory]
    [InlineData("New York")]
    [InlineData("Ünïcode")]
    [InlineData("a:b")]
    public void A_value_with_a_character_outside_the_alphabet_reads_back_empty(string value)
    {
        SaveLoadData.SaveData("SaveBonusFacebook", value, true);
        Assert.Equal(value, PlayerPrefs.GetString("SaveBonusFacebook"));
        Assert.Equal("", SaveLoadData.LoadData("SaveBonusFacebook", true));
    }

    [Fact]
    public void Load_checks_the_copy_only_when_asked()
    {
        SaveLoadData.khoaBiMat = "k3y9Z";
        SaveLoadData.SaveData("SaveCoin", "1500", true);
        Assert.Equal("1500", SaveLoadData.LoadData("SaveCoin", true));

        // Writes the plain value directly, so the copy still belongs to "1500" and the checked
        // load refuses "9999".
        PlayerPrefs.SetString("SaveCoin", "9999");
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal("9999", SaveLoadData.LoadData("SaveCoin", false));

        // Saving again brings value and copy back into agreement, so the next empty result comes
        // from the changed key alone.
        SaveLoadData.SaveData("SaveCoin", "1500", true);
        SaveLoadData.khoaBiMat = "j3y9Z";
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));

        SaveLoadData.DeleteVar("SaveCoin");
        Assert.False(PlayerPrefs.HasKey("SaveCoin"));
        // The copy lives under the name of the value with "mh" added, and deleting has to remove
        // both.
        Assert.False(PlayerPrefs.HasKey("SaveCoinmh"));
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Theory]
    [InlineData("0f3a9c5e7b1d4a2c8e6f0b3d5a7c9e1f", "0f3a9")]
    [InlineData("abcd", "abcda")]
    [InlineData("ab", "ababa")]
    [InlineData("x", "xxxxx")]
    [InlineData("", "00000")]
    [InlineData(null, "00000")]
    public void The_key_is_five_characters_of_the_identifier_padded_when_short(string? identifier, string key)
    {
        Assert.Equal(key, SaveLoadData.KeyFromIdentifier(identifier));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("ab")]
    public void Short_identifiers_still_store_and_check_values(string identifier)
    {
        SaveLoadData.khoaBiMat = SaveLoadData.KeyFromIdentifier(identifier);
        Modules.totalCoin = 4321;
        Modules.SaveCoin();
        Assert.Equal("4321", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void The_key_follows_the_device_identifier()
    {
        Restart();
        Assert.Equal(Device.UniqueIdentifier[..5], SaveLoadData.khoaBiMat);
        Modules.totalCoin = 777;
        Modules.SaveCoin();

        // The same preference file seen from another device (another identifier): every encoded
        // value reads as its default.
        string otherDevice = Directory.CreateTempSubdirectory("tidelark-other-device-").FullName;
        try
        {
            // The data folder decides which device identifier is seen, so after the override
            // Restart derives a different key.
            DataFolder.Override(otherDevice);
            Restart();
            Assert.Equal(Device.UniqueIdentifier[..5], SaveLoadData.khoaBiMat);
            Assert.Equal(0, Modules.totalCoin);
        }
        finally
        {
            // The folder of the fixture is put back before the other one is deleted, even after a
            // failed assertion, so nothing keeps pointing at a deleted folder.
            DataFolder.Override(Folder);
            Directory.Delete(otherDevice, recursive: true);
        }
        // Getting 777 back shows that loading under the foreign key did not overwrite the stored
        // coins with the default.
        Restart();
        Assert.Equal(777, Modules.totalCoin);
    }

    [Fact]
    public void A_save_before_the_profile_load_already_uses_the_device_key()
    {
        // No Restart comes first here, so SaveKey has to work with the device key already in
        // place; a copy made under another key would read back as 0, not 12.
        Modules.totalKey = 12;
        Modules.SaveKey();
        Restart();
        Assert.Equal(12, Modules.totalKey);
    }
}

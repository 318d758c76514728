/*
 * Follows a device locale to a country code, and a code to its flag. ToCountryCode turns the
 * platform's language name into a code, and GetIconFlag looks that code up in listSpriteFlags,
 * with iconWorld as the fallback. The language override and the flag data are static, so Dispose
 * and the finally block reset them.
 */
namespace Tidelark.Game.Tests.Core.Boards;

/// <summary>The device's language, as the platform names it, to the player's country code.</summary>
public class CountryCodeTests : IDisposable
{
    public void Dispose() => Device.OverrideLanguage(null);

    /// <summary>
    /// Names without a country, the empty one included, give the text "Null" and not a null
    /// reference.
    /// </summary>
    public static TheoryData<string, string> Languages => new()
    {
        { "Afrikaans", "ZA" }, { "Arabic", "SA" }, { "Basque", "US" }, { "Belarusian", "BY" }, { "Bulgarian", "BJ" },
        { "Catalan", "ES" }, { "Chinese", "CN" }, { "Czech", "HK" }, { "Danish", "DK" }, { "Dutch", "BE" },
        { "English", "US" }, { "Estonian", "EE" }, { "Faroese", "FU" }, { "Finnish", "FI" }, { "French", "FR" },
        { "German", "DE" }, { "Greek", "JR" }, { "Hebrew", "IL" }, { "Hungarian", "HU" }, { "Icelandic", "IS" },
        { "Indonesian", "ID" }, { "Italian", "IT" }, { "Japanese", "JP" }, { "Korean", "KR" }, { "Latvian", "LV" },
        { "Lithuanian", "LT" }, { "Norwegian", "NO" }, { "Polish", "PL" }, { "Portuguese", "PT" }, { "Romanian", "RO" },
        { "Russian", "RU" }, { "Serbo-Croatian", "SP" }, { "Slovak", "SK" }, { "Slovenian", "SI" }, { "Spanish", "ES" },
        { "Swedish", "SE" }, { "Thai", "TH" }, { "Turkish", "TR" }, { "Ukrainian", "UA" }, { "Vietnamese", "VN" },
        { "Chinese (simplified)", "CN" }, { "Chinese (traditional)", "CN" }, { "Unknown", "Null" },
        { "Klingon", "Null" }, { "", "Null" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_device_language_has_its_country_code(string language, string code) =>
        Assert.Equal(code, GetCountryPlayer.ToCountryCode(language));

    /// <summary>
    /// The language decides, not the region: "pt-BR" becomes Portuguese and so PT, not BR. "sw"
    /// ends at "Null".
    /// </summary>
    [Theory]
    [InlineData("el-GR", "JR")]
    [InlineData("eu", "US")]
    [InlineData("pt-BR", "PT")]
    [InlineData("sr", "SP")]
    [InlineData("nb", "NO")]
    [InlineData("sw", "Null")]
    public void The_device_locale_reaches_the_table_through_the_platform_name(string locale, string code)
    {
        Device.OverrideLanguage(locale);
        Assert.Equal(code, GetCountryPlayer.ToCountryCode(Device.SystemLanguage));
    }

    [Fact]
    public void A_code_with_no_flag_shows_the_world_picture()
    {
        var world = Sprite.Create(new Texture2D(2, 2));
        var france = Sprite.Create(new Texture2D(2, 2));
        var saved = Modules.iconWorld;
        Modules.iconWorld = world;
        // FR is the one flag this test adds, so "Null" has to fall back to iconWorld.
        Modules.listSpriteFlags.Add(new ListSpriteFlags { code = "FR", icon = france });
        try
        {
            Assert.Same(france, Modules.GetIconFlag("FR"));
            Assert.Same(world, Modules.GetIconFlag("Null"));
        }
        finally
        {
            // The flag list is emptied outright, whatever it held before, while iconWorld gets its
            // saved value back.
            Modules.listSpriteFlags.Clear();
            Modules.iconWorld = saved;
        }
    }
}

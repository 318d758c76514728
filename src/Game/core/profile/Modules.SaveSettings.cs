namespace Tidelark.Game;

// The player's settings. They are written together so a crash never stores half of a change.
public static partial class Modules
{
    /// <summary>All settings keys in one transaction; the language as its short code.</summary>
    public static void SaveSettingValue()
    {
        PutSettings();
        SaveLoadData.Flush();
    }

    public static void SaveCheckLanguage() => SaveLoadData.SaveData(ProfileKeys.SaveCheckLanguage, ProfileFormat.Int(autoCheckLang), true);
    public static void SaveRateGame() => SaveLoadData.SaveData(ProfileKeys.SaveRateGame, ProfileFormat.Int(clickRate), true);
    public static void SaveCheckInviteFB() => SaveLoadData.SaveData(ProfileKeys.SaveCheckInviteFB, ProfileFormat.Int(coinMaxInvite), true);
    public static void SaveBonusFacebook() => SaveLoadData.SaveData(ProfileKeys.SaveBonusFacebook, bonusFacebook, true);

    /// <summary>Short code of the current language; an index outside the table stores the first language.</summary>
    internal static string LanguageShortCode(int index)
    {
        var codes = AllLanguages.listLangShort;
        return index >= 0 && index < codes.Count ? codes[index] : codes[0];
    }

    static void PutSettings()
    {
        SaveLoadData.Put(ProfileKeys.SaveSetLanguage, LanguageShortCode(indexLanguage), true);
        SaveLoadData.Put(ProfileKeys.SaveSetVolumeBG, ProfileFormat.Int(volumeBackground), true);
        SaveLoadData.Put(ProfileKeys.SaveSetVolumeAT, ProfileFormat.Int(volumeAction), true);
        SaveLoadData.Put(ProfileKeys.SaveReducedEffect, ProfileFormat.Int(reducedEffect), true);
        SaveLoadData.Put(ProfileKeys.SaveSensitivity, ProfileFormat.Int(valueSensitivity), true);
        SaveLoadData.Put(ProfileKeys.SaveCountryEnemy, ProfileFormat.Int(countryEnemy), true);
        SaveLoadData.Put(ProfileKeys.SaveCurvedWorld, ProfileFormat.Int(curvedWorld), true);
    }
}

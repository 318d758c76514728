namespace Tidelark.Game;

// The language at profile load: the device's language is taken once, on the first start whose
// device language is one of ours; after that the stored choice stays.
public static partial class Modules
{
    static void LoadLanguage()
    {
        autoCheckLang = ProfileFormat.ReadInt(ProfileKeys.SaveCheckLanguage, ProfileDefaults.CheckLanguage, 0, 1);
        int detected = autoCheckLang == 1 ? DeviceLanguageIndex() : -1;
        if (detected >= 0)
        {
            indexLanguage = detected;
            autoCheckLang = 0;
            // The flag and the language in one transaction: a crash between two saves would
            // keep the flag without the language, and the detection would never run again.
            SaveLoadData.Put(ProfileKeys.SaveCheckLanguage, ProfileFormat.Int(autoCheckLang), true);
            SaveSettingValue();
        }
        else
        {
            indexLanguage = StoredLanguageIndex();
        }
        if (indexLanguage < 0) indexLanguage = 0;
        GameText.RequestLanguage(indexLanguage);

        if (fbName == "Null")
        {
            var names = AllLanguages.topNoName;
            if (indexLanguage < names.Count) fbName = names[indexLanguage];
        }
    }

    /// <summary>Index of the device language when it is one of ours and supported, else −1.</summary>
    static int DeviceLanguageIndex()
    {
        string code = GetCountryPlayer.ToCountryCode(Device.SystemLanguage);
        int index = AllLanguages.listLangShort.IndexOf(code);
        return IsSupportedLanguage(index) ? index : -1;
    }

    /// <summary>The stored language; one not in the table, or not supported, gives English (0).</summary>
    static int StoredLanguageIndex()
    {
        string code = ProfileFormat.ReadText(ProfileKeys.SaveSetLanguage, ProfileDefaults.SetLanguage);
        int index = AllLanguages.listLangShort.IndexOf(code);
        if (index < 0) index = 0;
        return IsSupportedLanguage(index) ? index : 0;
    }

    static bool IsSupportedLanguage(int index) =>
        index >= 0 && index < AllLanguages.listSupport.Count && index < AllLanguages.listLangShort.Count
        && AllLanguages.listSupport[index];
}

namespace Tidelark.Game;

/// <summary>
/// What the settings box's buttons do to the profile, without the widgets: each changes one
/// setting and saves all settings at once. The box adds the button sound, the labels and the
/// scene side (the music loop, planes, the bending object).
/// </summary>
public static class ProfileSettings
{
    /// <summary>Music on ↔ off; the box then restarts the background loop at the new volume.</summary>
    public static int ToggleMusic()
    {
        Modules.volumeBackground = Flip(Modules.volumeBackground);
        Modules.SaveSettingValue();
        return Modules.volumeBackground;
    }

    /// <summary>Sound effects on ↔ off.</summary>
    public static int ToggleSoundEffects()
    {
        Modules.volumeAction = Flip(Modules.volumeAction);
        Modules.SaveSettingValue();
        return Modules.volumeAction;
    }

    /// <summary>
    /// Visual effects low (2) → medium (1) → high (0) → low. The box removes the planes first and
    /// starts their schedule at 0, stops it at 2.
    /// </summary>
    public static int CycleReducedEffect()
    {
        Modules.reducedEffect = Modules.reducedEffect switch
        {
            2 => 1,
            1 => 0,
            _ => 2,
        };
        Modules.SaveSettingValue();
        return Modules.reducedEffect;
    }

    /// <summary>The sensitivity slider (0 to 1) moved: the setting is round(slider × 100).</summary>
    public static int SetSensitivity(float slider)
    {
        float s = float.IsFinite(slider) ? Math.Clamp(slider, 0f, 1f) : ProfileDefaults.Sensitivity / 100f;
        Modules.valueSensitivity = (int)Math.Round(s * 100.0, MidpointRounding.ToEven);
        Modules.UpdateValueSensitivity();
        Modules.SaveSettingValue();
        return Modules.valueSensitivity;
    }

    /// <summary>Where the slider stands for the current setting.</summary>
    public static float SensitivitySlider() => Math.Clamp(Modules.valueSensitivity, 0, 100) / 100f;

    /// <summary>Board players friends ↔ country.</summary>
    public static int ToggleCountryEnemy()
    {
        Modules.countryEnemy = Flip(Modules.countryEnemy);
        Modules.SaveSettingValue();
        return Modules.countryEnemy;
    }

    /// <summary>Bent horizon on ↔ off; the box shows or hides the bending object to match.</summary>
    public static int ToggleCurvedWorld()
    {
        Modules.curvedWorld = Flip(Modules.curvedWorld);
        Modules.SaveSettingValue();
        return Modules.curvedWorld;
    }

    /// <summary>"ON" or "OFF" in the current language.</summary>
    public static string OnOffLabel(int value) => Label(value != 0 ? AllLanguages.menuOn : AllLanguages.menuOff);

    /// <summary>The visual-effects label: 0 high, 1 medium, 2 low.</summary>
    public static string ReducedEffectLabel(int value) => Label(value switch
    {
        0 => AllLanguages.menuHigh,
        2 => AllLanguages.menuLow,
        _ => AllLanguages.menuMedium,
    });

    /// <summary>The board-players label: 1 country, 0 friends.</summary>
    public static string CountryEnemyLabel(int value) => Label(value != 0 ? AllLanguages.menuCountry : AllLanguages.menuFriend);

    static string Label(List<string> table)
    {
        int i = Modules.indexLanguage;
        return i >= 0 && i < table.Count ? table[i] : table.Count > 0 ? table[0] : "";
    }

    // Anything but off counts as on, so a flip always lands on 0 or 1.
    static int Flip(int value) => value == 0 ? 1 : 0;
}

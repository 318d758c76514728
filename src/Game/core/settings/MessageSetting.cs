namespace Tidelark.Game;

/// <summary>
/// The settings box: music, sound effects, visual effects, curved view, swipe sensitivity, the
/// language (opens the language list) and the privacy policy. Each row changes one setting
/// through <see cref="ProfileSettings"/>, which saves all settings at once.
///
/// Lifecycle: OpenBox (activate, "TriOpen", texts) → Update while shown (Escape closes it unless
/// the language list is up over it) → ButtonCloseClick, whose close animation switches it off.
/// </summary>
public sealed partial class MessageSetting : MonoBehaviour
{
    public PageMainGame? page;
    public MessageListLanguage? listLanguageBox;

    /// <summary>Row names.</summary>
    public Text? textTitle, textMusic, textSound, textEffect, textCurved, textSensitivity, textLanguage, textPrivacy;
    /// <summary>Row values (on/off, low/medium/high, the language's short code).</summary>
    public Text? valueMusic, valueSound, valueEffect, valueCurved, valueLanguage;
    public Image? iconFlag;
    public Slider? sliderSensitivity;
    /// <summary>The close button (the bot taps it).</summary>
    public Button? buttonClose;

    /// <summary>Where the privacy-policy row leads.</summary>
    public string privacyPolicyUrl = SettingsLinks.PrivacyPolicy;

    /// <summary>True while the box is up and has not begun to close.</summary>
    public bool IsOpen => gameObject.activeInHierarchy && !BoxAnimator.IsClosing(gameObject);

    public void OpenBox()
    {
        BoxAnimator.Open(gameObject);
        StartShowMessage();
    }

    // The page's own box opener only switches the box on; the texts follow here.
    public override void OnEnable() => StartShowMessage();

    public override void Update()
    {
        if (!IsOpen) return;
        if (listLanguageBox != null && !listLanguageBox.IsDestroyed && listLanguageBox.gameObject.activeInHierarchy) return;
        if (GameKeys.BackDown()) ButtonCloseClick();
    }

    /// <summary>Every name and value in the current language, in its font A.</summary>
    public void StartShowMessage()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.menuSetting, true);
        PageMainGame.Relabel(textMusic, AllLanguages.menuBGMusic, true);
        PageMainGame.Relabel(textSound, AllLanguages.menuActionSound, true);
        PageMainGame.Relabel(textEffect, AllLanguages.menuLevelEffect, true);
        PageMainGame.Relabel(textCurved, AllLanguages.menuCurvedWorld, true);
        PageMainGame.Relabel(textSensitivity, AllLanguages.menuSensitivity, true);
        PageMainGame.Relabel(textLanguage, AllLanguages.menuLanguage, true);
        PageMainGame.Relabel(textPrivacy, AllLanguages.menuPrivacyPolicy, true);
        SetValue(valueMusic, ProfileSettings.OnOffLabel(Modules.volumeBackground));
        SetValue(valueSound, ProfileSettings.OnOffLabel(Modules.volumeAction));
        SetValue(valueEffect, ProfileSettings.ReducedEffectLabel(Modules.reducedEffect));
        SetValue(valueCurved, ProfileSettings.OnOffLabel(Modules.curvedWorld));
        SetValue(valueLanguage, Modules.LanguageShortCode(Modules.indexLanguage));
        ShowFlag();
        sliderSensitivity?.SetValueWithoutNotify(ProfileSettings.SensitivitySlider());
    }

    public void ButtonCloseClick()
    {
        if (!IsOpen) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        BoxAnimator.Close(gameObject);
    }

    static void SetValue(Text? text, string value)
    {
        if (text == null || text.IsDestroyed) return;
        text.font = PageMainGame.FontA();
        text.text = value;
    }

    void ShowFlag()
    {
        if (iconFlag == null || iconFlag.IsDestroyed) return;
        int i = Modules.indexLanguage;
        var flags = AllLanguages.listIconLang;
        if (i >= 0 && i < flags.Count && flags[i] != null) iconFlag.sprite = flags[i];
    }
}

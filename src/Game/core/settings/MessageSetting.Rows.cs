namespace Tidelark.Game;

// What each row does: the button sound, the change (saved by the profile helpers), the new
// label, and the scene side of the change.
public sealed partial class MessageSetting
{
    public void ButtonMusicClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        int on = ProfileSettings.ToggleMusic();
        SetValue(valueMusic, ProfileSettings.OnOffLabel(on));
        RestartMusic();
    }

    public void ButtonSoundClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        SetValue(valueSound, ProfileSettings.OnOffLabel(ProfileSettings.ToggleSoundEffects()));
    }

    /// <summary>Low → medium → high → low; at high the plane schedule starts.</summary>
    public void ButtonEffectClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        int level = ProfileSettings.CycleReducedEffect();
        SetValue(valueEffect, ProfileSettings.ReducedEffectLabel(level));
        if (level == 0) PageHooks.startPlaneSchedule?.Invoke();
    }

    /// <summary>The curved view on or off; the bending object follows.</summary>
    public void ButtonCurvedClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        int on = ProfileSettings.ToggleCurvedWorld();
        SetValue(valueCurved, ProfileSettings.OnOffLabel(on));
        CurvedWorld.enabled = on != 0;
        var bender = FindObjectOfType<CurvedController>(includeInactive: true);
        if (bender != null && !bender.IsDestroyed) bender.gameObject.SetActive(on != 0);
    }

    /// <summary>The slider moved (0 to 1).</summary>
    public void SliderSensitivityChanged(float value) => ProfileSettings.SetSensitivity(value);

    /// <summary>Opens the language list over the box.</summary>
    public void ButtonLanguageClick()
    {
        if (listLanguageBox == null || listLanguageBox.IsDestroyed) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        listLanguageBox.OpenBox();
    }

    /// <summary>The privacy policy in the browser; the browser only takes http and https addresses.</summary>
    public bool ButtonPrivacyClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        return Device.OpenURL(privacyPolicyUrl);
    }

    /// <summary>The camera's music loop again, at the new volume: the menu's tune in the menu, the run's in a run.</summary>
    void RestartMusic()
    {
        var host = page != null && !page.IsDestroyed ? page.gameObject : null;
        var clip = Modules.statusGame == StatusGame.menu ? Modules.audioBGMenu : Modules.audioBackgrond;
        Modules.PlayAudioClipLoop(clip, host, true, true);
    }
}

namespace Tidelark.Game;

/// <summary>How the board pages hand back to the game: Play starts a run (after a finished run
/// by way of the menu's reset), Home goes back to the menu.</summary>
internal static class BoardPageExits
{
    public static void Play()
    {
        RewardSounds.Play(Modules.audioTapPlay);
        Modules.autoTapPlay = true;
    }

    /// <summary>After the page has left: the run starts.</summary>
    public static void AfterPlay()
    {
        var page = PageMainGame.Current;
        if (page == null) return;
        if (Modules.statusGame == StatusGame.over) page.ResetGame();
        else page.CheckTapNow();
    }

    public static void Home() => RewardSounds.Play(Modules.audioButton);

    /// <summary>After the page has left: a finished run's pages give way to the menu.</summary>
    public static void AfterHome()
    {
        if (Modules.statusGame == StatusGame.over) PageMainGame.Current?.ResetGame();
    }
}

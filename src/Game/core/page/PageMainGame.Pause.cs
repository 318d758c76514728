namespace Tidelark.Game;

// Pause and resume. Pausing is not a game state: the state stays "play" and the world stands
// still at time scale 0 until the resume countdown ends.
public partial class PageMainGame
{
    /// <summary>The countdown after a resume, while it runs.</summary>
    public ResumeCountdown? activeCountdown;

    /// <summary>The pause button, and Escape or Start in a run.</summary>
    public void ClickPauseGame()
    {
        if (messagePause == null || Modules.statusGame != StatusGame.play || Time.timeScale == 0f) return;
        if (Shown(messagePause.gameObject)) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        messagePause.OpenBox();
    }

    /// <summary>The pause box closed towards the run: the countdown takes over.</summary>
    public void StartResumeCountdown()
    {
        if (activeCountdown != null && !activeCountdown.IsDestroyed) return;
        if (templateCountdown == null)
        {
            // No countdown to show: the run goes on at once.
            ResumeCountdown.ResumeWorld(this);
            return;
        }
        var parent = containCountdown != null ? containCountdown.transform : runInterface?.transform;
        var go = templateCountdown.Instantiate(parent);
        activeCountdown = go.GetComponent<ResumeCountdown>() ?? go.AddComponent<ResumeCountdown>();
        activeCountdown.page = this;
        activeCountdown.Begin();
    }

    /// <summary>The pause box's Home: the run ends where it is and the menu comes back.</summary>
    public void GoHomeFromPause()
    {
        Time.timeScale = 1f;
        SaveTerrainResumePoint();
        if (Modules.scorePlayer > Modules.totalScore)
        {
            Modules.totalScore = Modules.scorePlayer;
            Modules.SaveScore();
        }
        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        if (messagePause != null) Show(messagePause.gameObject, false);
        Modules.autoTapPlay = false;
        UpdateScoreNow();
        ResetGame();
    }

    /// <summary>
    /// Where the next stream starts: the terrain stream's resume point, stored in one
    /// transaction, when the stream says one exists (its block index rounds to 0 or more).
    /// </summary>
    internal void SaveTerrainResumePoint()
    {
        var stream = GetComponent<TerrainController>();
        if (stream == null) return;
        var point = stream.GetPointRunTerrain();
        int index = (int)MathF.Round(point.Y);
        if (index < 0) return;
        Modules.indexTypeTerrain = (int)MathF.Round(point.X);
        Modules.indexRunTerrain = index;
        Modules.pointRunTerrain = point.Z;
        Modules.pointHeroTerrain = point.W;
        Modules.listCodeTerrain = stream.listCodeTerrain;
        Modules.SaveRunTerrainPoint();
    }
}

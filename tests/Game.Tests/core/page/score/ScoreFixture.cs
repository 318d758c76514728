using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.Page.Score;

/// <summary>
/// The real run screen (page fixture) with the score display attached to a bare terrain
/// stream, a run started, and helpers that score a frame the way the stream does.
/// </summary>
public abstract class ScoreFixture : PageFixture
{
    protected readonly TerrainController stream;
    protected readonly ScoreDisplay display;

    protected ScoreFixture()
    {
        stream = new GameObject("Stream").AddComponent<TerrainController>();
        display = page.GetComponent<ScoreDisplay>()!;
        display.Attach(stream);
        ClearRivals();
        Modules.scoreTop = 0;
        Modules.winRunning = 0;
        Modules.useBonus = false;
    }

    public override void Dispose()
    {
        ClearRivals();
        Modules.scoreTop = 0;
        Modules.useBonus = false;
        Modules.countryEnemy = 1;
        TerrainController.giveObjectHide = null;
        ScoreDisplay.loadImageTop = null;
        ScoreDisplay.loadAvatar = null;
        base.Dispose();
    }

    static void ClearRivals()
    {
        Modules.fbAvatarEnemy.Clear();
        Modules.fbNameEnemy.Clear();
        Modules.fbHighScore.Clear();
        Modules.fbHighFriend.Clear();
        Modules.totalScoreNow = 0f;
    }

    /// <summary>A scored frame that brings the run's score to <paramref name="score"/>.</summary>
    protected void ScoreTo(float score)
    {
        float gain = score - Modules.scorePlayer;
        Modules.scorePlayer = score;
        display.OnScore(stream, gain);
        Step();
    }

    /// <summary>The praise showing now (the newest child of the holder, its template's name without the language), or null.</summary>
    protected string? Praise => ShownPraise?.name.Split('.')[0];

    /// <summary>The holder's child showing now (copies made ahead wait hidden beside it), or null.</summary>
    protected GameObject? ShownPraise
    {
        get
        {
            var t = Modules.parentTextEffect!.transform;
            for (int i = t.childCount - 1; i >= 0; i--)
                if (t.GetChild(i).gameObject is { IsDestroyed: false, activeSelf: true } shown) return shown;
            return null;
        }
    }
}

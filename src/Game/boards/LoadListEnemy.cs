namespace Tidelark.Game;

/// <summary>
/// The rival loader: at every menu entry it starts the rival lists over (empty), asks the
/// board service for the week reward and the run's score post, and then re-checks once a
/// second until the post has finished, to fetch the rivals the run's marker passes. With the
/// service's steps ending without effect nothing sets <see cref="statusPost"/>, so the lists
/// stay empty and the re-checks go on; only one of each is ever pending, however often the
/// menu is entered.
/// </summary>
public sealed class LoadListEnemy : MonoBehaviour
{
    /// <summary>The run's score post has finished (a board service would set this).</summary>
    public bool statusPost;
    /// <summary>Re-checks made so far (each one a call of <see cref="PostScoreTop"/> or <see cref="PostScoreWorld"/>).</summary>
    public int checksMade;

    public override void Awake() => Modules.onRestartRivalLoader += CallStart;

    public override void OnDestroy() => Modules.onRestartRivalLoader -= CallStart;

    public void CallStart()
    {
        statusPost = false;
        Modules.fbAvatarEnemy = new List<string>();
        Modules.fbNameEnemy = new List<string>();
        Modules.fbHighScore = new List<float>();
        StartCoroutine(BoardService.Step(nameof(GetWeekReward)));
        StartCoroutine(BoardService.Step(nameof(PostScore)));
        // A restart replaces the re-checks of the last menu entry instead of adding to them.
        CancelInvoke(nameof(PostScoreTop));
        CancelInvoke(nameof(PostScoreWorld));
        PostScoreTop();
        if (Modules.countryEnemy == 1) PostScoreWorld();
    }

    public void PostScoreTop()
    {
        checksMade++;
        if (statusPost) StartCoroutine(BoardService.Step(nameof(GetScoreTop)));
        else Invoke(nameof(PostScoreTop), 1f);
    }

    public void PostScoreWorld()
    {
        checksMade++;
        if (statusPost) StartCoroutine(BoardService.Step(nameof(GetScoreCountry)));
        else Invoke(nameof(PostScoreWorld), 1f);
    }

    // The service's steps, by the names a service would answer to.
    public void PostScore() => StartCoroutine(BoardService.Step(nameof(PostScore)));
    public void GetScoreTop() => StartCoroutine(BoardService.Step(nameof(GetScoreTop)));
    public void GetScoreCountry() => StartCoroutine(BoardService.Step(nameof(GetScoreCountry)));
    public void GetWeekReward() => StartCoroutine(BoardService.Step(nameof(GetWeekReward)));
}

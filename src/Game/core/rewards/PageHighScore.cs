namespace Tidelark.Game;

/// <summary>
/// The page a new best score opens after the run: the new high score counting up and the
/// equipped hero running in from the side. A tap (or Escape) carries on along the reward walk.
///
/// Lifecycle: CallStart (count-up, hero made) → Update (hero moves to its spot) → TapToContinue.
/// </summary>
public sealed class PageHighScore : MonoBehaviour
{
    public Text? textTitle, textHighScore, textTapContinue;
    public CountUpText? countHighScore;
    /// <summary>Where the hero starts and stops, as screen points (0–1, y up), and how far from the camera.</summary>
    public Vector2 pointBeginHero = new(1.15f, 0.34f), pointShowHero = new(0.5f, 0.34f);
    public float distanceHero = 7f;
    public float angleBeginHero = 0f;
    public float scaleHero = 1f;
    /// <summary>Screen widths per second the hero moves towards its spot.</summary>
    public float speedMove = 0.45f;
    public AudioClip? audioShow;
    public PageLabels labels = new();

    public GameObject? heroShow;
    Vector2 heroAt;
    bool tapArmed;

    GameObject? Container => transform.parent?.gameObject;

    public void CallStart()
    {
        TaskEvents.NewHighScore();
        ChangeAllLanguage();
        countHighScore?.CountTo(Modules.totalScore);
        HeroShowcase.Destroy(ref heroShow);
        string code = Modules.codeHeroTrying != "" ? Modules.codeHeroTrying : Modules.codeHeroUse;
        heroAt = pointBeginHero;
        heroShow = HeroShowcase.Create(code, HeroClips.aniRunNormal, heroAt, distanceHero, scaleHero);
        tapArmed = false;
        RewardSounds.LoopMenuMusic();
        RewardSounds.Play(audioShow);
    }

    public void ChangeAllLanguage() => labels.Relabel();

    public override void Update()
    {
        if (heroShow != null && !heroShow.IsDestroyed && heroAt != pointShowHero)
        {
            heroAt = Vector2Towards(heroAt, pointShowHero, speedMove * Time.unscaledDeltaTime);
            HeroShowcase.Place(heroShow.transform, heroAt, distanceHero);
            if (heroAt == pointShowHero)
            {
                var animation = heroShow.GetComponentInChildren<Animation>(true);
                var idle = animation?[HeroClips.aniIdleMenu];
                if (idle != null) idle.wrapMode = WrapMode.Loop;
                animation?.CrossFade(HeroClips.aniIdleMenu, 0.25f);
            }
        }
        if (!tapArmed)
        {
            if (!Input.GetMouseButton(0)) tapArmed = true;
            return;
        }
        if (Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return))
            TapToContinue();
    }

    /// <summary>On along the reward walk, with this page hidden.</summary>
    public void TapToContinue()
    {
        RewardSounds.Play(Modules.audioButton);
        HeroShowcase.Destroy(ref heroShow);
        RewardChain.CheckNextPageGameOver(Container);
    }

    public override void OnDisable() => HeroShowcase.Destroy(ref heroShow);

    static Vector2 Vector2Towards(Vector2 from, Vector2 to, float step)
    {
        var d = to - from;
        float len = d.Length();
        return len <= step || len == 0f ? to : from + d / len * step;
    }
}

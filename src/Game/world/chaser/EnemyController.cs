namespace Tidelark.Game;

/// <summary>
/// The guard and his dog behind the hero. He runs the hero's path a few frames late, mirrors
/// the hero's jumps and falls, and keeps to one of two depths: near (close behind and in view)
/// after a stumble, far (out of sight, hidden) otherwise. The depth follows
/// <see cref="Modules.distanceEnemy"/>, which the hero sets. At the end of a run that is a
/// catch he plays his grab or his daze.
///
/// Lifecycle: the main page places him for the menu and the run-in; <see cref="ReStart"/>
/// starts each run and each continue; Update copies the path (see EnemyController.Frame.cs).
/// </summary>
public partial class EnemyController : MonoBehaviour
{
    public Animation? aniEnemy;
    public AnimationClip? aniRun, aniJump, aniFall, aniStan, aniAttack, aniIdleStart, aniRunStart;
    /// <summary>Base playback speed of the clips.</summary>
    public float numEditSpeed = 0.75f;
    /// <summary>The hero state mirrored now, and the one played last.</summary>
    public StatusHero mesRunAniNow = StatusHero.run, mesRunAniOld = StatusHero.run;
    /// <summary>Hero minus chaser, taken at each restart.</summary>
    public Vector3 detalPoint;
    public GameObject? pointShow;
    /// <summary>How many frames the path copy lags.</summary>
    public int timeDelayFollow = 10;
    /// <summary>The guard shouts when he closes in and when he drops back.</summary>
    public bool playAudio = true;
    public readonly List<Vector3> stepHero = new(16);
    public readonly List<StatusHero> aniHero = new(16);
    /// <summary>Depth-change speed per unit of game speed.</summary>
    public int speedMoveNearFar = 15;
    public float pointZNear, pointZFar, pointX;
    /// <summary>The distance step the chaser last acted on.</summary>
    public int oldDistanceEnemy = 1;
    public bool mesMoveNearFar;
    /// <summary>The catch clip has been played.</summary>
    public bool overGame;
    public HeroController? myHero;
    public Vector3 pointNewEnemy;
    public float speedMove = 1f;
    public float pointFinalMove = 1f;
    /// <summary>1 towards the hero (+z), −1 away.</summary>
    public int sightCheckMove = 1;

    public override void Awake()
    {
        aniEnemy ??= GetComponent<Animation>();
    }

    public override void OnDestroy() => ChaserSetup.Release(this);

    /// <summary>
    /// A run starts, or a continue resumes it: the recordings are cleared, the chaser takes his
    /// place and the hero offset. Unless <paramref name="firstStart"/>, the run clip starts.
    /// </summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero.Clear();
        aniHero.Clear();
        myHero = FindHero();
        SetNearFarPoint(true);
        if (myHero != null) detalPoint = myHero.transform.position - transform.position;
        mesRunAniNow = mesRunAniOld = StatusHero.run;
        if (!firstStart) CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    /// <summary>
    /// Puts the chaser at the depth of the current step (x from <see cref="pointX"/> when
    /// <paramref name="newPointX"/>, else where he is; y level with the hero) and shows him only
    /// when near. Being placed for a step counts as having acted on it: a depth change still
    /// pending from before is dropped, so a stale step cannot block or replay a change.
    /// </summary>
    public void SetNearFarPoint(bool newPointX)
    {
        var p = transform.position;
        float x = newPointX ? pointX : p.X;
        float y = myHero != null && !myHero.IsDestroyed ? myHero.transform.position.Y : FindHero()?.transform.position.Y ?? p.Y;
        int step = Modules.distanceEnemy;
        float z = step > 1 ? pointZFar : pointZNear;
        transform.position = new Vector3(x, y, z);
        pointNewEnemy = transform.position;
        if (step != 0) oldDistanceEnemy = step;
        mesMoveNearFar = false;
        if (step < 2) ShowMesh();
        else HideMesh();
    }

    /// <summary>Shows the chaser's models (his direct children), except on the bonus road and in the temple.</summary>
    public void ShowMesh()
    {
        if (Modules.useBonus || Modules.useTemple) return;
        SetModels(true);
    }

    public void HideMesh() => SetModels(false);

    /// <summary>The models are showing (the first child stands for all of them).</summary>
    public bool MeshShown => transform.childCount > 0 && transform.GetChild(0).gameObject.activeSelf;

    void SetModels(bool on)
    {
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.activeSelf != on) child.SetActive(on);
        }
    }

    /// <summary>A menu clip at a speed; returns how long one pass lasts (0 when nothing can play).</summary>
    public float CallAniMenu(AnimationClip? aniClip, float speedAni)
    {
        var state = StateOf(aniClip);
        if (state == null || aniEnemy == null || speedAni == 0f) return 0f;
        state.speed = speedAni;
        state.time = 0f;
        aniEnemy.Play(state.name);
        return aniClip!.length / speedAni;
    }

    /// <summary>
    /// Plays a clip for a mirrored hero state at numEditSpeed × <paramref name="speedMore"/> +
    /// <paramref name="speedAdd"/>, lowered to <paramref name="maxSpeed"/> (−1: no cap).
    /// </summary>
    public void CallAniNew(AnimationClip? aniClip, StatusHero typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        var state = StateOf(aniClip);
        if (state == null || aniEnemy == null) return;
        mesRunAniNow = typeAni;
        float s = numEditSpeed * speedMore + speedAdd;
        if (maxSpeed != -1f && s > maxSpeed) s = maxSpeed;
        state.speed = s;
        state.time = 0f;
        state.wrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniEnemy.Play(state.name);
    }

    /// <summary>The clip for the mirrored state: a fall or a jump once, the run looping at run pace.</summary>
    public void PlayAnimation()
    {
        switch (mesRunAniNow)
        {
            case StatusHero.fall: CallAniNew(aniFall, StatusHero.fall, false, 1f, 0f, -1f); break;
            case StatusHero.jump: CallAniNew(aniJump, StatusHero.jump, false, 1f, 0f, -1f); break;
            case StatusHero.run: CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni); break;
        }
    }

    AnimationState? StateOf(AnimationClip? clip)
    {
        if (clip == null || aniEnemy == null || aniEnemy.GetClip(clip.name) == null) return null;
        return aniEnemy[clip.name];
    }

    static HeroController? FindHero()
    {
        var go = Modules.mainCharacter;
        return go != null && !go.IsDestroyed ? go.GetComponent<HeroController>() : null;
    }
}

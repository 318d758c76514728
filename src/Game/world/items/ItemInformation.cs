namespace Tidelark.Game;

/// <summary>
/// The record every pick-up and touch marker on the track carries: what it is, how often it
/// shows, how it moves and spins, and whether its coins are still to be revealed. The hero reads
/// it when it touches the item's trigger; the block's reset sets it up each time it is laid.
///
/// Lifecycle: <see cref="CallStart"/> when the block is laid (or when shown as another object's
/// alternative, or placed by the air trail) → Update each frame while live: spin, move, sound,
/// retire behind the hero, reveal the coins → <see cref="ResetItem"/> when picked up.
/// A coin is its own group of one: its first child is the model, hidden until it comes near.
/// </summary>
public sealed partial class ItemInformation : MonoBehaviour, IResettable
{
    public TypeItems typeItem = TypeItems.coin;
    /// <summary>Chance in percent that the item shows when laid.</summary>
    public int percentShow = 100;
    /// <summary>Own speed along z (negative: towards the hero).</summary>
    public float speedMove;
    /// <summary>Shown instead of the item when it does not show, and together with it when it does.</summary>
    public List<GameObject> objectOther = new(), objectMore = new();
    public GameObject? pointFllow;
    /// <summary>The visible model; spins while shown.</summary>
    public GameObject? meshShow;
    /// <summary>Degrees per second about the vertical axis.</summary>
    public float speedRotate = 50f;
    /// <summary>High in the air: revealed only while flying (or on a jumper).</summary>
    public bool heightItem;
    public AudioClip? audioPlay;
    public bool playedAudio;
    public string valueText = "";
    public int indexText = -1;
    public bool checkShowItems;
    public bool startNow;

    /// <summary>Own speed to world units per second, at speed factor 1 and speedMove −1.</summary>
    public const float MoveUnitsPerSecond = 50f;
    /// <summary>How far sideways an item may be for its sound to play.</summary>
    public const float AudioSide = 50f;

    /// <summary>A coin's renderer: it flashes now and then, each coin at its own moment.</summary>
    public MeshRenderer? glint;

    float spin, glintPhase;

    /// <summary>Taken out of the run: not live, not turned, its sound may play again.</summary>
    public void ResetItem()
    {
        playedAudio = false;
        startNow = false;
        spin = 0f;
        transform.localRotation = Quaternion.Identity;
        if (meshShow != null && !meshShow.IsDestroyed) meshShow.transform.localRotation = Quaternion.Identity;
    }

    /// <summary>The coin's model (its first child), or null when it has none.</summary>
    public GameObject? FirstChild => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;

    /// <summary>A coin whose model shows: revealed and not yet taken.</summary>
    public bool CoinRevealed
    {
        get
        {
            var first = FirstChild;
            return first != null && first.activeSelf;
        }
    }

    public override void Update()
    {
        if (!startNow || Time.timeScale == 0f) return;
        if (meshShow != null && typeItem != TypeItems.challenge && meshShow.activeSelf)
        {
            spin = Mathf.Repeat(spin + speedRotate * Time.deltaTime, 360f);
            meshShow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin * Mathf.Deg2Rad);
            if (glint != null) Glint();
        }
        if (Modules.statusGame == StatusGame.play && !LiveStep()) return;
        if (checkShowItems && (typeItem == TypeItems.coin || heightItem)) RevealStep();
    }

    void Glint()
    {
        float s = MathF.Sin(Time.time * 2.6f + glintPhase);
        float flash = s > 0.8f ? (s - 0.8f) * 5f : 0f;
        float b = 1f + 0.8f * flash * flash;
        glint!.color = new Color(b, b, b, 1f);
    }

    /// <summary>Moving, the sound, and the retirement behind the hero. False when the item has gone.</summary>
    bool LiveStep()
    {
        var t = transform;
        var p = t.position;
        if (speedMove != 0f && p.Z <= Modules.rangeRunObj)
        {
            p.Z += Time.deltaTime * speedMove * Modules.speedGame * MoveUnitsPerSecond;
            t.position = p;
        }
        if (!playedAudio && p.Z <= Modules.rangeShowCoin && MathF.Abs(p.X) <= AudioSide)
        {
            playedAudio = true;
            if (audioPlay != null) Modules.PlayAudioClipFree(audioPlay, false);
        }
        if (p.Z > -Modules.rangeHireBack) return true;
        if (typeItem == TypeItems.boomTNT) TaskEvents.TntPassed();
        startNow = false;
        gameObject.SetActive(false);
        return false;
    }
}

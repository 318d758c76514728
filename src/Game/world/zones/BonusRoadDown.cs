namespace Tidelark.Game;

/// <summary>
/// A tile of the bonus road. When the hero lands on it the tile dips, springs back to its
/// height and, a moment later, drops away, so the road crumbles behind the runner. Only the
/// height of <see cref="parentTran"/> changes; each time the tile is shown again it starts
/// whole at the height it was built at.
/// </summary>
public sealed class BonusRoadDown : MonoBehaviour
{
    public Transform? parentTran;
    /// <summary>Range of the random wait, in seconds, between the rebound and the drop.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);
    public float timeDownStart = 0.2f, speedDownStart = 16f;
    public float timeDownEnd = 0.4f, speedDownEnd = 8f;
    public float timeDownTrap = 2.0f, speedDownTrap = 70f;
    /// <summary>Chance in percent that a contact starts the sequence.</summary>
    public int percentPlay = 100;

    public bool statusRun;
    public float runStart, runEnd, runTrap;
    public bool startRunStart, startRunEnd, startRunTrap;

    float homeY;
    bool homeKnown;

    Transform Moving => parentTran ?? transform;

    public override void OnEnable()
    {
        var t = Moving;
        if (!homeKnown) { homeY = t.localPosition.Y; homeKnown = true; }
        else
        {
            var p = t.localPosition;
            t.localPosition = new Vector3(p.X, homeY, p.Z);
        }
        statusRun = waitBehind = false;
        CancelInvoke(nameof(StartTrap));
        runStart = runEnd = runTrap = 0f;
        startRunStart = startRunEnd = startRunTrap = false;
    }

    public override void OnCollisionEnter(Collision collision) => Touched(collision);

    public override void OnCollisionStay(Collision collision) => Touched(collision);

    void Touched(Collision collision)
    {
        if (statusRun || collision?.collider == null) return;
        if (Random.Range(0, 100) >= percentPlay) return;
        if (collision.collider.gameObject.layer != Content.GameLayers.Hero) return;
        runStart = 0f;
        statusRun = true;
        startRunStart = true;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        if (waitBehind)
        {
            if (StillUnderHero()) return;
            waitBehind = false;
            startRunTrap = true;
        }
        if (startRunStart)
        {
            if (runStart < timeDownStart)
            {
                MoveY(-speedDownStart * dt);
                runStart += dt;
                return;
            }
            startRunStart = false;
            startRunEnd = true;
            runEnd = 0f;
        }
        else if (startRunEnd)
        {
            if (runEnd < timeDownEnd)
            {
                MoveY(speedDownEnd * dt);
                runEnd += dt;
                return;
            }
            startRunEnd = false;
            Invoke(nameof(StartTrap), Random.Range(timeFall.X, timeFall.Y));
        }
        else if (startRunTrap)
        {
            if (runTrap < timeDownTrap)
            {
                MoveY(-speedDownTrap * dt);
                runTrap += dt;
                return;
            }
            startRunTrap = false;
        }
    }

    public void StartTrap()
    {
        runTrap = 0f;
        // The drop waits until the tile has passed the runner: a tile falling from under the
        // hero's feet would end every bonus road a second after it began.
        if (StillUnderHero()) { waitBehind = true; return; }
        startRunTrap = true;
    }

    /// <summary>The hero stays at z = 0; the tile is still under it while its far edge is ahead of that.</summary>
    bool StillUnderHero()
    {
        box ??= GetComponent<BoxCollider>();
        float half = box != null ? box.size.Z * 0.5f : 0f;
        return transform.position.Z + half > -HeroReach;
    }

    /// <summary>Half the hero's depth and a little more: how far behind z = 0 the tile must be.</summary>
    public const float HeroReach = 1f;

    bool waitBehind;
    BoxCollider? box;

    /// <summary>The drop is running (the hero's ground check no longer counts this tile as ground).</summary>
    public bool GetStatusTrap() => startRunTrap;

    void MoveY(float dy)
    {
        var t = Moving;
        var p = t.localPosition;
        t.localPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }
}

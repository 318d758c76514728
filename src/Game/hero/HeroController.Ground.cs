namespace Tidelark.Game;

// The hero's contacts. The contact classification (landing, side bump, stumble, crash) plugs in
// through ClassifyContactBegin; until it takes a contact, a plain rule keeps the hero running:
// a surface met from above is a landing, a wall met from the side bumps the hero back. Leaving
// a surface and climbing a ramp are the hero's own, whoever classifies.
public partial class HeroController
{
    public override void OnCollisionEnter(Collision collision)
    {
        if (onlyShowMenu >= 1) return;
        bool handled = false;
        ClassifyContactBegin(collision, ref handled);
        if (!handled) PlainContactBegin(collision);
    }

    public override void OnCollisionStay(Collision collision)
    {
        if (onlyShowMenu >= 1) return;
        ClimbRamp(collision);
    }

    public override void OnCollisionExit(Collision collision)
    {
        if (onlyShowMenu >= 1) return;
        LeaveSurface(collision);
        OnContactEnd(collision);
    }

    void PlainContactBegin(Collision collision)
    {
        int id = HeroObjectIds.Of(collision.gameObject);
        var status = Modules.statusGame;
        if (status != StatusGame.play && status != StatusGame.flyScene)
        {
            checkEnterExitCol = id;
            return;
        }
        // Any contact lets the hero jump again at once.
        doneJumpHero = true;
        if (status != StatusGame.flyScene && handleJumpSkisWall == 0) mesAniRunNow = TypeAniRun.none;

        var n = AverageNormal(collision);
        if (n.Y > 0.5f)
        {
            typeCollider = TypeCollider.bottom;
            checkEnterExitCol = id;
            if (status == StatusGame.play && checkFalling)
            {
                HandleOnTerrain();
                typeRunOn = "Null";
                FinishLanding();
            }
            oldCol = id;
            return;
        }
        if (MathF.Abs(n.X) > 0.5f && collision.gameObject.layer == Content.GameLayers.Wall)
        {
            typeCollider = n.X > 0f ? TypeCollider.left : TypeCollider.right;
            if (!doneBackHero || handleJumpSkisWall != 0) return;
            BackHero(1f);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
        }
    }

    /// <summary>The contact's push direction on the hero (up when standing on something).</summary>
    static Vector3 AverageNormal(Collision collision)
    {
        var sum = Vector3.Zero;
        var points = collision.contacts;
        for (int i = 0; i < points.Length; i++) sum += points[i].normal;
        return points.Length > 0 ? sum / points.Length : Vector3.Zero;
    }

    /// <summary>
    /// On a surface tagged "ramp", each physics step lifts the hero: 0.4 a step for the first
    /// 1200 points after the last mark, then 0.45 × the step time once and a new mark 3000 on.
    /// </summary>
    void ClimbRamp(Collision collision)
    {
        if (!collision.gameObject.CompareTag(RampTag)) return;
        speed = 0.4f;
        float lift;
        if (Modules.scorePlayer < UpdateScores + 1200f) lift = speed;
        else
        {
            speed = 0.45f;
            lift = speed * Time.deltaTime;
            UpdateScores = Modules.scorePlayer + 3000f;
        }
        transform.position += new Vector3(0f, lift, 0f);
    }

    public const string RampTag = "ramp";
}

namespace Tidelark.Game;

// The crossroads turn the hero hands over: the crossroads block slides to the origin, then its
// turning part swings a quarter turn. The rest of the stream waits meanwhile.
public partial class TerrainController
{
    void StepCrossroads()
    {
        if (Modules.moveCrossroads) SlideCrossroads();
        else TurnCrossroads();
    }

    void SlideCrossroads()
    {
        var block = Modules.terrainCrossroads;
        // Without the block there is nothing to slide; the turn goes on.
        if (block == null || block.IsDestroyed)
        {
            Modules.moveCrossroads = false;
            return;
        }
        var t = block.transform;
        var p = Mathf.MoveTowards(t.position, Vector3.Zero, Modules.speedCrossroads / 5f * Time.deltaTime);
        if (p.Length() >= 0.15f)
        {
            t.position = p;
            return;
        }
        t.position = Vector3.Zero;
        for (int i = 0; i < listShowTerrain.Count; i++)
        {
            var other = listShowTerrain[i];
            if (other == block) continue;
            var o = other.transform.position;
            other.transform.position = new Vector3(o.X, o.Y, o.Z - Modules.detalTerrain);
        }
        Modules.moveCrossroads = false;
    }

    void TurnCrossroads()
    {
        var turning = Modules.rotateCrossroads;
        // Without a turning part the turn is over before it starts, rather than holding the world.
        if (turning == null || turning.IsDestroyed)
        {
            Modules.runCrossroads = false;
            return;
        }
        var t = turning.transform;
        var e = t.localEulerAngles;
        float step = Modules.speedCrossroads * Time.deltaTime;
        float yaw;
        bool done;
        if (Modules.leftCrossroads)
        {
            yaw = (e.Y > 180f ? e.Y - 360f : e.Y) + step;
            done = yaw >= 90f;
            if (done) yaw = 90f;
        }
        else
        {
            yaw = (e.Y == 0f ? 360f : e.Y) - step;
            done = yaw <= 270f;
            if (done) yaw = 270f;
        }
        t.localEulerAngles = new Vector3(e.X, yaw, e.Z);
        if (done) Modules.runCrossroads = false;
    }
}

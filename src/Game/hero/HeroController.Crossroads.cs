namespace Tidelark.Game;

// Turning off at a crossroads: the hero finds the turn with a sideways ray and hands it to the
// terrain stream, which slides the block in and swings it round.
public partial class HeroController
{
    /// <summary>
    /// Looks for a crossroads in <paramref name="direction"/> and starts the turn when there is
    /// one; true when a turn was started. A turn already under way is left to finish (a right
    /// swipe may come during one): cleared half way, it would leave the crossroads block
    /// standing half turned and the street askew. The swipe is then an ordinary lane change.
    /// </summary>
    public bool CheckCrossroads(Vector3 direction)
    {
        if (Modules.runCrossroads) return false;
        if (Physics.Raycast(RayOrigin, direction, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Collide))
        {
            var cr = hit.collider.GetComponent<Crossroads>();
            if (cr != null)
            {
                float len = direction.Length();
                bool left = len > 0f && Vector3.Dot(direction / len, -Vector3.UnitX) > 0.5f;
                SetRunCrossroads(cr, left);
            }
        }
        return Modules.runCrossroads;
    }

    /// <summary>Hands the turn to the terrain stream. A marker without its block starts nothing.</summary>
    public void SetRunCrossroads(Crossroads crObject, bool leftDirect)
    {
        var block = crObject != null ? crObject.terrainCrossroads : null;
        if (block == null || block.IsDestroyed) return;
        Modules.terrainCrossroads = block;
        Modules.rotateCrossroads = block.GetComponent<TerrainInformation>()?.objectRotate;
        Modules.runCrossroads = true;
        Modules.leftCrossroads = leftDirect;
        Modules.moveCrossroads = true;
        Modules.detalTerrain = block.transform.position.Z;
    }
}

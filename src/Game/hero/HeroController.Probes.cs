using Tidelark.Game.Content;

namespace Tidelark.Game;

// The rays the hero feels its way with. They never see the hero's own body or the items
// (coins and pick-ups are triggers in the lanes); the ground rays skip triggers altogether,
// so a marker volume is never taken for a floor.
public partial class HeroController
{
    static int ProbeMask => ~(GameLayers.Mask(GameLayers.Hero) | GameLayers.Mask(GameLayers.Item));

    /// <summary>Where the ground, ceiling and crossroads rays start.</summary>
    Vector3 RayOrigin => pointCheckRay != null && !pointCheckRay.IsDestroyed ? pointCheckRay.position : transform.position;

    /// <summary>
    /// Whether the ground straight below the probe point is within <paramref name="heightCheck"/>.
    /// Nothing below counts as near; a trap floor counts as near until its trap has opened.
    /// </summary>
    public bool CheckNearGround(float heightCheck)
    {
        var origin = RayOrigin;
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore))
            return true;
        bool trapFloor = false, trapStarted = false;
        ReadTrapFloor(hit.collider, ref trapFloor, ref trapStarted);
        if (trapFloor) return !trapStarted;
        return origin.Y - hit.point.Y <= heightCheck;
    }

    /// <summary>Whether the ground below the hero is at least 1 unit down (nothing below counts as in the air).</summary>
    public bool CheckOnTheAir()
    {
        var p = transform.position;
        // From half a unit up: a hero pressed a hair into the ground must still see that ground
        // (a ray that starts inside a collider does not hit it).
        if (!Physics.Raycast(p + new Vector3(0f, 0.5f, 0f), -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore))
            return true;
        return hit.point.Y + 1f <= p.Y;
    }

    /// <summary>
    /// The height of the walkable ground under the track centre (the terrain stream's resume
    /// point uses it). Obstacles in the way are looked through, at most six of them; water
    /// counts 2.5 higher, where the boat floats. Nothing found: 0.
    /// </summary>
    public float GetGroundNear()
    {
        var origin = new Vector3(0f, RayOrigin.Y, 0f);
        for (int i = 0; i < 6; i++)
        {
            if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore))
                return 0f;
            var go = hit.collider.gameObject;
            bool obstacle = false, permanent = false;
            ReadObstacle(hit.collider, ref obstacle, ref permanent);
            if ((go.layer == GameLayers.Ground && !obstacle) || (obstacle && permanent))
                return hit.point.Y + (go.CompareTag(GameLayers.WaterSurfaceTag) ? 2.5f : 0f);
            origin = new Vector3(0f, hit.point.Y - 0.1f, 0f);
        }
        return 0f;
    }
}

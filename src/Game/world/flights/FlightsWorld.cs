using Tidelark.Game.Content;
using Tidelark.Game.Content.Audio;

namespace Tidelark.Game;

/// <summary>
/// Puts the sky's visitors and the delivery cycle on the main camera: two pooled fly cams (one
/// comes back to carry the hero off), the planes, and the bag cycle.
/// </summary>
public static class FlightsWorld
{
    static readonly PointStartEnd[] PlanePaths =
    [
        new(new Vector3(-140f, 42f, 150f), new Vector3(140f, 48f, 170f), false),
        new(new Vector3(150f, 55f, 120f), new Vector3(-150f, 50f, 180f), false),
        new(new Vector3(-30f, 60f, 240f), new Vector3(40f, 65f, -60f), true),
    ];

    public static void Install(GameObject camera)
    {
        if (Modules.containFlyCam == null || Modules.containFlyCam.IsDestroyed)
            Modules.containFlyCam = new GameObject("ContainFlyCam");

        var call = camera.AddComponent<CallFlyCam>();
        for (int i = 0; i < 2; i++)
        {
            var cam = FlightModels.Drone();
            cam.name = "FlyCam" + i;
            cam.transform.SetParent(Modules.containFlyCam.transform, false);
            // Drawn larger than life so it reads from the run camera high ahead.
            cam.transform.localScale = new Vector3(1.6f, 1.6f, 1.6f);
            var fly = cam.AddComponent<FlyCamController>();
            fly.catchPlayer = i == 1;
            fly.audioComeIn = GameSounds.Clip(SoundNames.FlyCamIn);
            fly.audioGoOut = GameSounds.Clip(SoundNames.FlyCamOut);
            fly.audioDropTrap = GameSounds.Clip(SoundNames.TrapDrop);
            cam.SetActive(false);
            call.listFlyCam.Add(cam);
        }

        FlightShot.InstallFromEnvironment(call);
        Modules.listTrap = TrapPoolOf(ref Modules.containTraps, "ContainTraps", ObstacleKind.bearTrap, ObstacleKind.bomb, 4);
        Modules.listSeaTrap = TrapPoolOf(ref Modules.containSeaTraps, "ContainSeaTraps", ObstacleKind.bomb, ObstacleKind.bomb, 2);

        var planes = camera.AddComponent<PlaneController>();
        var sky = new GameObject("Planes");
        for (int i = 0; i < 2; i++)
        {
            var plane = FlightModels.Plane();
            plane.transform.SetParent(sky.transform, false);
            var flight = plane.AddComponent<PlaneFly>();
            flight.listPath.AddRange(PlanePaths);
            flight.audioComming = GameSounds.Clip(SoundNames.PlaneComing);
            plane.SetActive(false);
            planes.listPlane.Add(flight);
        }
        FlightHooks.removeAllPlanes = planes.RemoveAllPlane;

        camera.AddComponent<BagController>();
    }

    /// <summary>The traps fly cams drop: <paramref name="count"/> of two kinds in turn, switched off under their holder.</summary>
    public static List<GameObject> TrapPoolOf(ref GameObject? holder, string name, ObstacleKind a, ObstacleKind b, int count)
    {
        if (holder == null || holder.IsDestroyed) holder = new GameObject(name);
        var pool = holder.GetComponent<TrapPool>() ?? holder.AddComponent<TrapPool>();
        var list = new List<GameObject>();
        for (int i = 0; i < count; i++)
        {
            var model = ObstacleCatalogue.Trap(i % 2 == 0 ? a : b);
            if (model == null) continue;
            var go = model.Instantiate(holder.transform, Vector3.Zero);
            // A trap is an item too; its record comes after the trap's own component.
            go.AddComponent<ItemInformation>().typeItem = TypeItems.trap;
            go.SetActive(false);
            list.Add(go);
        }
        pool.traps = list;
        return list;
    }
}

using Tidelark.Game.Content;

namespace Tidelark.Game;

// What a hovering fly cam lets fall: at each pause, now and then, a trap from the pool drops
// onto the lane below it — a floating one over water.
public partial class FlyCamController
{
    public int percentDropTrap = 50;
    public AudioClip? audioDropTrap;
    public const string TriDrop = "TriDrop";

    /// <summary>A draw at each pause: the first free trap of the right pool falls from here.</summary>
    public void HandleDropTrap()
    {
        if (Modules.useTakeBag || Random.Range(0, 100) >= percentDropTrap) return;
        var p = transform.position;
        bool sea = Physics.Raycast(p, -Vector3.UnitY, out var hit, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.Collide)
            && hit.collider.CompareTag(GameLayers.WaterSurfaceTag);
        var list = sea ? Modules.listSeaTrap : Modules.listTrap;
        var holder = sea ? Modules.containSeaTraps : Modules.containTraps;
        GameObject? free = null;
        foreach (var t in list)
            if (t != null && !t.IsDestroyed && !t.activeSelf) { free = t; break; }
        if (free == null) return;
        free.SetActive(true);
        free.GetComponent<TrapController>()?.SetTrapDrop(p, holder?.transform);
        Play(audioDropTrap);
        GetComponent<Animator>()?.SetTrigger(TriDrop);
        TraceSession.Current?.Event("flyCam", "drop", sea ? "sea" : "land");
    }
}

using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>The delivery point: a pad across every lane, laid on the block 100 units ahead.</summary>
public static class DeliveryPoint
{
    public const float Ahead = 100f;

    /// <summary>Lays the point on the ground found ahead; false when there is none (nothing is laid).</summary>
    public static bool LayAhead()
    {
        if (!Physics.Raycast(new Vector3(0f, -100f, Ahead), Vector3.UnitY, out var hit, float.PositiveInfinity)) return false;
        var point = Create();
        point.transform.position = new Vector3(0f, 0f, Ahead);
        var parent = hit.collider?.transform.parent;
        if (parent != null) point.transform.SetParent(parent, true);
        point.GetComponent<ItemInformation>()?.CallStart();
        TraceSession.Current?.Event("bag", "phase", "point");
        return true;
    }

    public static GameObject Create()
    {
        var go = FlightModels.DeliveryPoint();
        var item = go.AddComponent<ItemInformation>();
        item.typeItem = TypeItems.endBag;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Wide and tall enough that no lane and no jump passes it by.
        box.center = new Vector3(0f, 3f, 0f);
        box.size = new Vector3(26f, 8f, 1.5f);
        return go;
    }
}

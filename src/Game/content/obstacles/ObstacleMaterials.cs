namespace Tidelark.Game.Content;

/// <summary>
/// Materials the obstacles' moving parts switch between: beacon and signal colours, and the
/// train liveries the game context hands to every train when it is laid.
/// </summary>
public static class ObstacleMaterials
{
    public static readonly Material BeaconRed = Make("Beacon red", ObstaclePalette.LampRed);
    public static readonly Material BeaconBlue = Make("Beacon blue", ObstaclePalette.LampBlue);
    public static readonly Material SignalRed = Make("Signal red", ObstaclePalette.LampRed);
    public static readonly Material SignalGreen = Make("Signal green", ObstaclePalette.LampGreen);
    public static readonly Material SignalYellow = Make("Signal yellow", ObstaclePalette.Amber);

    /// <summary>The livery materials, one per livery colour.</summary>
    public static List<Material> Liveries()
    {
        var list = new List<Material>();
        for (int i = 0; i < ObstaclePalette.Liveries.Length; i++) list.Add(Make("Livery " + i, ObstaclePalette.Liveries[i]));
        return list;
    }

    /// <summary>Gives the game context its train liveries unless loading already did.</summary>
    public static void FillTrainLiveries()
    {
        if (Modules.listMaterTrain.Count > 0) return;
        Modules.listMaterTrain.AddRange(Liveries());
    }

    static Material Make(string name, Color color) => new(name) { color = color };
}

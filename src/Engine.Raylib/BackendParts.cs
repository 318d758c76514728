namespace Tidelark.Engine.Raylib;

/// <summary>The backend parts a game window runs with, in the order they poll and draw.</summary>
public static class BackendParts
{
    public static void AddTo(DesktopHost host)
    {
    }
}

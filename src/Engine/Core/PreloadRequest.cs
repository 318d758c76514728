namespace Tidelark.Engine;

/// <summary>
/// Asks the backend to get ready, at its next frame, what the scene holds hidden: meshes
/// uploaded, pictures uploaded, texts laid out. Something first shown mid-run (a ride's model,
/// a key hint, a power-up bar made at a run's reset) is then ready instead of readied, with
/// its bookkeeping made, on that frame. A scene load asks for it as well.
/// </summary>
public static class PreloadRequest
{
    public static bool MeshesWanted { get; private set; } = true;
    public static bool PicturesWanted { get; private set; } = true;

    public static void Soon() => MeshesWanted = PicturesWanted = true;

    /// <summary>The backend has uploaded the meshes.</summary>
    public static void MeshesDone() => MeshesWanted = false;

    /// <summary>The backend has uploaded the pictures and laid out the texts.</summary>
    public static void PicturesDone() => PicturesWanted = false;
}

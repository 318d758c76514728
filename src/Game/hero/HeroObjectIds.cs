namespace Tidelark.Game;

/// <summary>
/// A small whole-number id per scene object, so the hero can remember "the object I landed on"
/// as a number and compare it without holding on to the object. 0 means none; any object has
/// its own id from the moment it is made, so asking about one never costs anything.
/// </summary>
public static class HeroObjectIds
{
    public static int Of(GameObject? go) => go == null ? 0 : go.GetInstanceID();
}

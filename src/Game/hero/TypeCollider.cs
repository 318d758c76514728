namespace Tidelark.Game;

/// <summary>The face of the hero's body that met something, as the contact handling classifies it.</summary>
public enum TypeCollider
{
    top = 0,
    bottom = 1,
    right = 2,
    left = 3,
    front = 4,
    /// <summary>An obstacle that slows the run instead of stopping it.</summary>
    slower = 5,
}

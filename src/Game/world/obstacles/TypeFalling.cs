namespace Tidelark.Game;

/// <summary>Which crash the hero plays when it runs into an obstacle part head-on.</summary>
public enum TypeFalling
{
    /// <summary>Tripped: falls forwards over it.</summary>
    front = 0,
    /// <summary>Knocked back.</summary>
    back = 1,
    /// <summary>Thrown back at the camera: the screen cracks.</summary>
    backScene = 2,
    /// <summary>The chaser has caught the hero.</summary>
    policeCatch = 3,
}

namespace Tidelark.Game;

/// <summary>
/// Something inside a terrain block that sets itself up again each time its block is laid:
/// obstacles decide their variant, items show and animate. A block's reset calls
/// <see cref="CallStart"/> on the first component of each display object that implements it,
/// so obstacle and item components only need to implement this to plug into the stream.
/// </summary>
public interface IResettable
{
    void CallStart();

    /// <summary>
    /// The block is being laid again: what was taken out on its last pass may come back. Until
    /// then, something hidden or sprung on this pass stays so, whatever sets it up again.
    /// </summary>
    void BeginPass() { }
}

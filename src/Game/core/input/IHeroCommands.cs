namespace Tidelark.Game;

/// <summary>
/// What the main page may tell the hero to do. The page only turns gestures and keys into these
/// commands; lanes, jumps, rolls and rides are the hero's business, and the hero drops a
/// command that does not fit its state. The board ride and the item effects arrive with the
/// ride and pick-up code: until the hero answers them they do nothing.
/// </summary>
public interface IHeroCommands
{
    /// <param name="checkMoreMove">True for every swipe or key: the first command of a touch.</param>
    void MoveLeft(bool checkMoreMove);
    void MoveRight(bool checkMoreMove);
    /// <summary>Jump.</summary>
    void MoveUp(bool checkMoreMove);
    /// <summary>Roll.</summary>
    void MoveDown(bool checkMoreMove);

    /// <summary>Summon the hoverboard (double tap, Space, the hoverboard button).</summary>
    void UseSkis() { }

    /// <summary>Start an item's effect on the hero: the head start's hoverbike, the score booster.</summary>
    void RunFunctionItem(TypeItems item, int value, bool fromButton) { }
}

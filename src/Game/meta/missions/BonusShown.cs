namespace Tidelark.Game;

/// <summary>
/// What the bonus panel shows after a reward was granted: the reward kind (the icon is
/// <c>Modules.listIconBonus[kind]</c>, the equipped hoverboard's for kind 2), the title ("" hides
/// it), the amount granted (drawn as "x" + amount) and where the popup was called from.
/// </summary>
public readonly record struct BonusShown(int kind, string title, int amount, Vector3 pointShow);

namespace Tidelark.Game;

/// <summary>What a mystery-box prize object is: its kind, which prize name and note it shows, and its amount range.</summary>
public sealed class ItemBonusInformation : MonoBehaviour
{
    /// <summary>The prize kind (<see cref="RewardPrizes"/> Box… values).</summary>
    public int codeItem;
    /// <summary>Index into the prize names and notes of the language tables.</summary>
    public int indexInfo;
    /// <summary>Smallest and largest amount.</summary>
    public Vector2 valueItem = new(1f, 1f);
}

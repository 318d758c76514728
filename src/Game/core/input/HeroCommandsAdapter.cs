namespace Tidelark.Game;

/// <summary>
/// The hero's steering commands behind <see cref="IHeroCommands"/>, for a hero component that
/// does not answer the interface itself. The page talks to this and never needs to know which
/// hero model is on the track.
/// </summary>
public sealed class HeroCommandsAdapter : IHeroCommands
{
    readonly HeroController hero;

    public HeroCommandsAdapter(HeroController hero) => this.hero = hero;

    public HeroController Hero => hero;

    public void MoveLeft(bool checkMoreMove) { if (!hero.IsDestroyed) hero.MoveLeft(checkMoreMove); }
    public void MoveRight(bool checkMoreMove) { if (!hero.IsDestroyed) hero.MoveRight(checkMoreMove); }
    public void MoveUp(bool checkMoreMove) { if (!hero.IsDestroyed) hero.MoveUp(checkMoreMove); }
    public void MoveDown(bool checkMoreMove) { if (!hero.IsDestroyed) hero.MoveDown(checkMoreMove); }
    public void UseSkis() { if (!hero.IsDestroyed) hero.UseSkis(); }

    /// <summary>An item button's effect; the hero's own x stands for the item's (the lane a ride follows).</summary>
    public void RunFunctionItem(TypeItems item, int value, bool fromButton)
    {
        if (!hero.IsDestroyed) hero.RunFunctionItem(item, hero.transform.position.X, fromButton);
    }

    /// <summary>The commands of the hero on <paramref name="heroObject"/>, or null when it has no hero component.</summary>
    public static IHeroCommands? For(GameObject? heroObject)
    {
        if (heroObject == null || heroObject.IsDestroyed) return null;
        var own = heroObject.GetComponent<IHeroCommands>();
        if (own != null) return own;
        var hero = heroObject.GetComponent<HeroController>();
        return hero != null ? new HeroCommandsAdapter(hero) : null;
    }
}

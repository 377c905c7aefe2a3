namespace Brambleholt.Game.Store;

/// <summary>
/// A god's one-time offer in the store: its gems, the bonus entities shown on its tiles with how many of each it
/// grants, and the extra rewards that come with it unshown.
/// </summary>
[Pending]
public sealed class SpecialOfferLimited
{
    public GodType godType = GodType.None;
    public int gems;
    public GodOfferBonusValues[] bonusesValues = [];
    public EntityData[] extraRewards = [];

    [Pending]
    public int GetGems() => gems;

    [Pending]
    public void Purchase() { }
}

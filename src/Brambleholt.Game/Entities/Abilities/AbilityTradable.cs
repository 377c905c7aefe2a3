namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An event statue that the player trades for a creature: the statue goes, and the creature steps out where it stood.
/// A trade that was paid for is marked on the statue and saved with it, so that quitting halfway loses nothing: the
/// board carries it out when it comes back.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityTradable : EntityAbility<Item>
{
    /// <summary>A trade has been paid for and the creature has not come out yet.</summary>
    public bool shouldTrade;

    public AbilityTradable(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityTradable() { }

    public void SetShouldTrade() => shouldTrade = true;

    /// <summary>
    /// A restored statue with a trade still owed plays the trade again. The mark stays until the creature is out:
    /// quitting again before then must not lose the paid trade a second time.
    /// </summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.RESTORED && shouldTrade)
            Logic.TradeEventStatue(Owner);
        return false;
    }

    /// <summary>Turns the statue into its reward creature, and hands the creature back; none if the reward is no creature.</summary>
    public Actor? SpawnReward()
    {
        if (Owner.data.tradable.reward is not ActorData reward)
            return null;
        if (Owner.data.tappable.enabled)
            Owner.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE)?.TriggerEvent(Entity.Event.EXHAUSTED);

        var at = Owner.WorldPos;
        var creature = Logic.gridDataManager.SpawnActorHopping(
            reward,
            at,
            GridDataManager.SpawnMoveAnimationType.TRADE
        );
        RewardFlash.Play(creature, at, layerOfPicture: false);

        shouldTrade = false;
        Owner.DestroyItemAnimation(true, null, true);
        return creature;
    }
}

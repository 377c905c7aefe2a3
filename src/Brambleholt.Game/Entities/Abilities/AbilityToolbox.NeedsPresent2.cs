namespace Brambleholt.Game.Entities.Abilities;

/// <summary>A toolbox that offers a choice of rewards and grants the one picked.</summary>
[Pending]
public sealed partial class AbilityToolbox : Ability<Item, Entity.Event>
{
    [Pending]
    public List<ToolboxReward> GetRewards() => [];

    [Pending]
    public (Vector2 Position, Vector2 Scale) GetRewardUiPositionAndScale(int rewardIndex) => (default, Vector2.One);

    [Pending]
    public void SpawnRewards(int rewardIndex) { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}

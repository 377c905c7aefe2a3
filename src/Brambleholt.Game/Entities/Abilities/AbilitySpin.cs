namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A prize wheel on the board. The item keeps one set of prizes for its whole life; each paid spin wins a slot that
/// cannot be won again, and the winnings come out together in one bubble. A spin that was paid for is saved as won
/// until its prize is out, so quitting in between loses nothing: the board hands it out when it comes back.
/// </summary>
[MemoryPackable]
public sealed partial class AbilitySpin : EntityAbility<Item>
{
    const string BubbleTitle = "Lucky Spin";

    /// <summary>Slots won and already handed out.</summary>
    public List<int> spawnedRewardIndices = [];

    /// <summary>Slots won and paid for, still waiting to be handed out.</summary>
    public List<int> selectedRewardIndices = [];

    /// <summary>The set of prizes picked out of the definition's list; -1 until one is picked.</summary>
    public int selectedRewardObjectIndex = -1;

    public AbilitySpin(Item item)
        : base(item) => Init();

    [MemoryPackConstructor]
    AbilitySpin() { }

    DataSpin Data => Owner.data.luckySpin;

    GridDataManager Grid => Logic.gridDataManager;

    public override void RestoreState(Item entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>Picks the item's prize set once, and keeps a saved pick inside the list it came from.</summary>
    void Init()
    {
        if (!Data.enabled)
            return;
        if (Data.rewardList is not { Count: > 0 } sets)
        {
            Log.Error("Spin " + Owner.Node.Name + " doesn't have any rewards!");
            return;
        }
        selectedRewardObjectIndex =
            selectedRewardObjectIndex < 0
                ? Rng.Range(0, sets.Count)
                : Math.Clamp(selectedRewardObjectIndex, 0, sets.Count - 1);
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Owner.IsActive || !Data.enabled)
            return false;
        switch (entityEvent)
        {
            case Entity.Event.TAPPED:
                Logic.ui_Manager?.luckySpin_Gui?.SetLuckySpin(Owner);
                return true;
            case Entity.Event.RESTORED:
                SpawnPendingRewards();
                if (!HasRemainingSpins())
                    Owner.DestroyEntity();
                return true;
            default:
                return false;
        }
    }

    public LuckySpinRewards GetSelectedRewards() => Data.rewardList[Math.Max(selectedRewardObjectIndex, 0)];

    /// <summary>The prizes of the set, in the order of the wheel's slots.</summary>
    public EntityData[] GetSelectedRewardEntities() =>
        [.. GetSelectedRewards().spawnChances.Select(chance => chance.spawnItem!)];

    public (Vector2 Position, Vector2 Scale) GetRewardUiPositionAndScale(int rewardIndex) =>
        GetSelectedRewards().GetRewardUiPositionAndScale(rewardIndex);

    public int GetRemainingSpinCount() =>
        GetSelectedRewards().spinCosts.Length - spawnedRewardIndices.Count - selectedRewardIndices.Count;

    public bool HasRemainingSpins() => GetRemainingSpinCount() > 0;

    public bool HasSelectedRewards() => selectedRewardIndices.Count > 0;

    /// <summary>The price of the next spin: each spin taken moves one step along the set's prices.</summary>
    public int GetSpinCost()
    {
        var costs = GetSelectedRewards().spinCosts;
        if (costs.Length == 0)
            return 0;
        var taken = Math.Clamp(costs.Length - GetRemainingSpinCount(), 0, costs.Length - 1);
        return costs[taken];
    }

    public int SelectRandomEntityIndex() =>
        GetSelectedRewards().SelectRandomEntityIndex([.. spawnedRewardIndices, .. selectedRewardIndices], Grid);

    public void AddSelectedRewardIndex(int selectedRewardIndex) => selectedRewardIndices.Add(selectedRewardIndex);

    /// <summary>
    /// Puts the prizes beside the item in one bubble, and counts every waiting slot as handed out.
    /// </summary>
    public void SpawnRewards(List<EntityData> rewardDataList)
    {
        List<Entity> children = [];
        foreach (var reward in rewardDataList)
            if (reward is ActorData creature)
                children.Add(Grid.SpawnActorForChildren(creature, false, Owner.WorldPos, false, null, null));
            else if (reward is ItemData item)
                children.Add(Grid.SpawnItemForChildren(item, false, null));
        var spins = GetSelectedRewards().spinCosts.Length;
        var at = Grid.GetSpawnPositionForRewardBubble(Owner, spins);
        var bubble = Grid.SpawnBubbleAt(children, at, BubbleTitle, null, BubbleType.GemBonus);

        RewardFlash.Play(bubble, at, layerOfPicture: true);

        spawnedRewardIndices.AddRange(selectedRewardIndices);
        selectedRewardIndices.Clear();
    }

    /// <summary>Hands out what was paid for and not yet handed out; a prize the board no longer knows is skipped.</summary>
    public void SpawnPendingRewards()
    {
        if (!HasSelectedRewards())
            return;
        var set = GetSelectedRewards().spawnChances;
        List<EntityData> rewards = [];
        foreach (var slot in selectedRewardIndices)
            if (
                slot >= 0
                && slot < set.Count
                && set[slot].spawnItem is { } prize
                && Logic.gridStateManager.GetEntityDataFromRegistry(prize.id) is { } known
            )
                rewards.Add(known);
        SpawnRewards(rewards);
    }

    public void DestroySpin(bool destroyInstantly)
    {
        if (destroyInstantly)
        {
            Owner.DestroyEntity();
            return;
        }
        Logic.particlesManager.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.REMOVE);
        Owner.DestroyItemAnimation(true, null, true);
    }
}

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A memory game of face-down cards. The item deals one reward set twice over, shuffled, when it is made; the player
/// pays gems for every card turned, turned cards stay up, and a reward is won once all of its cards are up. Won
/// rewards come out in a bubble beside the item, and the item goes once nothing more can be won.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityCardGame : EntityAbility<Item>
{
    /// <summary>Rewards won and already handed out, as indices into the set's rewards.</summary>
    public List<int> spawnedRewardIndices = [];

    /// <summary>Card positions turned face up.</summary>
    public List<int> flippedCardIndices = [];

    /// <summary>Rewards won but not yet handed out: the screen was left, or the game quit, before they came out.</summary>
    public List<int> pendingRewardIndices = [];

    /// <summary>The deck: for each card position, the index of its reward.</summary>
    public List<int> shuffledRewardIndices = [];

    /// <summary>The set dealt, as an index into the item's sets; -1 until one is chosen.</summary>
    public int selectedCardGameRewardsIndex = -1;

    public AbilityCardGame(Item item)
        : base(item) => Init();

    [MemoryPackConstructor]
    AbilityCardGame() { }

    DataCardGame Data => Owner.data.cardGame;

    GridDataManager Grid => Logic.gridDataManager;

    public override void RestoreState(Item entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>Keeps a set already dealt; otherwise picks one at random and deals its rewards twice, shuffled.</summary>
    void Init()
    {
        var sets = Data.rewardList;
        if (sets is not { Count: > 0 })
        {
            Log.Error($"Card game {Owner.Node.Name} doesn't have any rewards!");
            return;
        }
        if (selectedCardGameRewardsIndex >= 0)
        {
            selectedCardGameRewardsIndex = Math.Clamp(selectedCardGameRewardsIndex, 0, sets.Count - 1);
            return;
        }

        selectedCardGameRewardsIndex = Rng.Range(0, sets.Count);
        var rewards = sets[selectedCardGameRewardsIndex].rewards;
        List<EntityData> deck = [.. rewards, .. rewards];
        Grid.ShuffleList(deck, 0, deck.Count);
        // A reward listed twice takes the index of its first entry, so all four of its cards make one pair.
        shuffledRewardIndices = [.. deck.Select(reward => rewards.IndexOf(reward))];
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Owner.IsActive || !Data.enabled)
            return false;
        switch (entityEvent)
        {
            case Entity.Event.TAPPED:
                Logic.ui_Manager?.cardGame_Gui?.SetCardGame(Owner);
                return true;
            case Entity.Event.RESTORED:
                // Pairs found before the game was left come out now, and a game with nothing left to win goes.
                if (HasPendingRewards())
                    SpawnRewards(PendingRewards());
                if (GetRemainingFlipCount() == 0)
                    Owner.DestroyEntity();
                return true;
            default:
                return false;
        }
    }

    public List<EntityData> GetRewardEntities() => GetSelectedRewards()?.rewards ?? [];

    public CardGameRewards? GetSelectedRewards() =>
        selectedCardGameRewardsIndex >= 0 && selectedCardGameRewardsIndex < Data.rewardList.Count
            ? Data.rewardList[selectedCardGameRewardsIndex]
            : null;

    public int GetRemainingFlipCount() =>
        (GetSelectedRewards()?.flipCosts.Length ?? 0) - spawnedRewardIndices.Count - pendingRewardIndices.Count;

    public bool HasRemainingFlips() => GetRemainingFlipCount() > 0;

    /// <summary>The price of the next turn. Asked only while rewards remain to be won.</summary>
    public int GetFlipCost() =>
        GetSelectedRewards()!.flipCosts[spawnedRewardIndices.Count + pendingRewardIndices.Count];

    public bool HasPendingRewards() => pendingRewardIndices.Count > 0;

    /// <summary>The reward on a card position.</summary>
    public EntityData GetShuffledReward(int rewardIndex) => GetRewardEntities()[shuffledRewardIndices[rewardIndex]];

    /// <summary>The card positions that hold a reward, lowest first.</summary>
    public List<int> GetShuffledRewardIndices(EntityData reward)
    {
        var index = GetRewardEntities().IndexOf(reward);
        return
        [
            .. Enumerable.Range(0, shuffledRewardIndices.Count).Where(card => shuffledRewardIndices[card] == index),
        ];
    }

    public bool RewardHasBeenSpawned(EntityData reward) =>
        spawnedRewardIndices.Contains(GetRewardEntities().IndexOf(reward));

    /// <summary>Both of its cards are up: handed out already, or still waiting to be.</summary>
    public bool RewardHasBeenWon(EntityData reward) =>
        RewardHasBeenSpawned(reward) || pendingRewardIndices.Contains(GetRewardEntities().IndexOf(reward));

    /// <summary>The definitions of the rewards won and not yet handed out, in the order they were won.</summary>
    public List<EntityData> PendingRewards()
    {
        var rewards = GetRewardEntities();
        return
        [
            .. pendingRewardIndices.Where(index => index >= 0 && index < rewards.Count).Select(index => rewards[index]),
        ];
    }

    public void AddFlippedCardIndex(int rewardIndex)
    {
        if (!flippedCardIndices.Contains(rewardIndex))
            flippedCardIndices.Add(rewardIndex);
    }

    /// <summary>Whether every card of this card's reward is up; the reward is then won, waiting to come out.</summary>
    public bool BothCardsFlipped(int rewardIndex)
    {
        var reward = GetShuffledReward(rewardIndex);
        if (!GetShuffledRewardIndices(reward).All(flippedCardIndices.Contains))
            return false;
        AddPendingRewardIndex(shuffledRewardIndices[rewardIndex]);
        return true;
    }

    void AddPendingRewardIndex(int index)
    {
        if (!pendingRewardIndices.Contains(index) && !spawnedRewardIndices.Contains(index))
            pendingRewardIndices.Add(index);
    }

    /// <summary>Hands the rewards out in one bubble beside the item; the pending ones then count as handed out.</summary>
    public void SpawnRewards(List<EntityData> rewardDataList)
    {
        var children = Grid.SpawnEntitiesForChildren(rewardDataList, Owner.WorldPos).OfType<Entity>().ToList();
        if (children.Count > 0)
        {
            var at = Grid.GetSpawnPositionForRewardBubble(Owner, GetRewardEntities().Count);
            var bubble = Grid.SpawnBubbleAt(children, at, null, null, BubbleType.Common);
            RewardFlash.Play(bubble, at, layerOfPicture: true);
        }
        spawnedRewardIndices.AddRange(pendingRewardIndices);
        pendingRewardIndices.Clear();
    }

    public void DestroyCardGame(bool destroyInstantly)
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

using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Store;
using static Brambleholt.Game.Boards.State.GridStateManager;

namespace Brambleholt.Game.Flow.Hub;

// The camp's sleepers: the houses' wake-up buttons, waking creatures early, and what the houses are worth in the shop.
public sealed partial class GameLogicManager
{
    /// <summary>Fewer creatures than this never make the houses offer to wake them.</summary>
    const int FewestSleepersForAds = 3;

    /// <summary>What a house of a level outside the chain's weighted levels counts for.</summary>
    const int PlainHouseWeight = 2;

    /// <summary>The wake-up button on a house's bar: the sleepers' panel, on its video page when a video is ready.</summary>
    public void HouseAdButtonClicked()
    {
        if (inputHandler.OrNull() is not { triggerWorldUI: true })
            return;
        ui_Manager?.creaturesInfo_Gui?.OpenCreaturesInfoGui(
            RewardedAdsMediator.HasRewarded(RewardType.WakeUp)
                ? CreatureInfoPanel.CreatureInfoWatch
                : CreatureInfoPanel.CreatureInfoBuy
        );
    }

    /// <summary>
    /// The houses offer to wake the camp once every creature sleeps, and stop offering when few sleep or many are
    /// awake; in between they leave the buttons as they were.
    /// </summary>
    public void CheckToggleHouseAdsButtons()
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { } board)
            return;
        var all = board.GetCreatureCountInLevel(CountCreatureType.BOTH);
        var asleep = board.GetCreatureCountInLevel(CountCreatureType.SLEEPING);
        var awake = board.GetCreatureCountInLevel(CountCreatureType.AWAKE);
        bool? show =
            all < FewestSleepersForAds ? false
            : awake == 0 ? true
            : asleep < FewestSleepersForAds ? false
            : awake >= FewestSleepersForAds ? false
            : null;
        if (show is { } enable)
            ToggleHouseAdsButtons(enable);
    }

    public void ToggleHouseAdsButtons(bool enable)
    {
        foreach (var house in gridStateManager.OrNull()?.GetAllHouseAbilitiesInLevel() ?? [])
            house.ToggleAdsButton(enable);
    }

    public void WakeUpCreatures_Ads(Actor creature) => StartRoutine(WakeUpCreatureCR([creature], WakeUpBonus.None));

    public void WakeUpCreatures_Gems(List<Actor> creatures) =>
        StartRoutine(WakeUpCreatureCR([.. creatures], WakeUpBonus.Gems));

    public void WakeUpCreatures_SacredHorn(List<Actor> creatures) =>
        StartRoutine(WakeUpCreatureCR([.. creatures], WakeUpBonus.SacredHorn));

    /// <summary>Every house sends out the rested guests it held back while the sleepers' panel showed them.</summary>
    public void CheckSendBlockedCreaturesOut()
    {
        foreach (var house in gridStateManager.OrNull()?.GetAllHouseAbilitiesInLevel() ?? [])
            house.SendOutBlockedFromCreatureInfoGui();
    }

    /// <summary>Seconds until the last house has rested all its guests.</summary>
    public int GetTimeUntilAllCreatureAwake() =>
        gridStateManager
            .OrNull()
            ?.GetAllHouseAbilitiesInLevel()
            .Select(house => house.GetTimeUntilFullyRecovery())
            .DefaultIfEmpty(0)
            .Max()
        ?? 0;

    /// <summary>
    /// The camp's houses, each weighing more the higher its level, for the prices that grow with them. Houses still
    /// in an open bubble count; a chest's do not, as they are not the player's yet.
    /// </summary>
    public int GetHouseAmount()
    {
        if (gridStateManager.OrNull() is not { } board)
            return 0;
        var amount = 0;
        foreach (var house in board.GetChain(HousesChain)?.Entities ?? [])
            amount += board.GetCountInLevel(house, false) * HouseWeight(house.GetIntLevel());
        foreach (var bubble in board.GetActors())
        {
            if (bubble.data.actorType != ActorType.Bubble || IsChestBubble(bubble))
                continue;
            foreach (var child in bubble.children)
                if (child is Item item && item.abilities?.HasAbility(Item.AbilityType.HOUSE) == true)
                    amount += HouseWeight(item.entityData.GetIntLevel());
        }
        return amount;
    }

    const string HousesChain = "treehouses_chain";

    /// <summary>A chest is one by its definition, or by the kind its spawner gave it when it wraps a plain bubble.</summary>
    static bool IsChestBubble(Actor bubble) =>
        bubble.entityData.bubble.bubbleType == BubbleType.Chest
        || bubble.abilities?.GetAbility(Actor.AbilityType.BUBBLE)
            is AbilityBubble<Actor> { bubbleType: BubbleType.Chest };

    /// <summary>Two, then three times as much for each level from the second to the eighth.</summary>
    static int HouseWeight(int level) =>
        level is >= 2 and <= 8 ? PlainHouseWeight * (int)Math.Pow(3, level - 1) : PlainHouseWeight;
}

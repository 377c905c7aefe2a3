namespace Brambleholt.Game.Flow.Hub;

// Checks that run at other times than the camp's set-up: an item that lost its cell goes back to the one it last
// claimed before the board is saved, and the storage caps are worked out again from the storages standing there.
public sealed partial class GameLogicManager
{
    public void CheckFixNotLandedItems()
    {
        if (gridStateManager is not { } board)
            return;
        foreach (var item in board.GetItems().ToList())
            FixNotLandedItem(item);
    }

    /// <summary>
    /// An item left without a cell goes back to the first cell it claimed, if every cell it would cover from there is
    /// still free or its own. Otherwise it stays where it is, and the save finds it the nearest room or a bubble.
    /// </summary>
    public void FixNotLandedItem(Item item)
    {
        if (!item.IsAlive || item.HasParent)
            return;
        if (item.IsOverLand(out var under) && item.CanMoveOnTarget(under, item.GetCenteredHotspot(), false, false))
            return;
        // While a large item was carried, something else may have landed on one of the cells it left.
        if (item.cmdClaimLand.FirstReserved is { } cell && cell.IsFootprintFree(item.Size, item))
            cell.Child = item;
    }

    /// <summary>The camp's only house is put back on its cell.</summary>
    public void CheckFixNotLandedHouse()
    {
        if (gridStateManager is not { } board || board.GetChain(HousesChain) is not { } chain)
            return;
        var total = 0;
        EntityData? only = null;
        foreach (var definition in chain.Entities)
        {
            var count = board.GetCountInLevel(definition, true);
            if (count > 0)
                only = definition;
            total += count;
            if (total > 1)
                return;
        }
        if (total == 1 && only is not null && board.GetOneItemInLevel(only, true) is { } house)
            FixNotLandedItem(house);
    }

    /// <summary>Tells the top bar how far the gold and mineral caps of the storages standing here differ from now.</summary>
    public void CheckStorages()
    {
        if (gridStateManager is not { } board)
            return;
        var gold = Saves_Gameplay.maxGoldInit;
        var minerals = Saves_Gameplay.maxMineralsInit;
        var bubbled = board
            .GetActors()
            .Where(actor => actor.data.actorType == ActorType.Bubble && !IsChestBubble(actor))
            .SelectMany(bubble => bubble.children)
            .OfType<Item>();
        foreach (var storage in board.GetItems().Concat(bubbled).Where(IsCountedStorage))
        {
            if (storage.data.storage.currency == CurrencyType.Gold)
                gold += storage.data.storage.amount;
            else if (storage.data.storage.currency == CurrencyType.Minerals)
                minerals += storage.data.storage.amount;
        }
        top_Gui?.SetStorageAmount(CurrencyType.Gold, gold - Save_Manager.maxGold);
        top_Gui?.SetStorageAmount(CurrencyType.Minerals, minerals - Save_Manager.maxMinerals);
    }

    static bool IsCountedStorage(Item item) =>
        item.abilities?.HasAbility(Item.AbilityType.STORAGE) == true && item.Context is { firstAppearance: true };
}

namespace Brambleholt.Game.Flow.Hub;

// The first sight of a definition on a board: it becomes a new entry of the item chain book, which waits for the
// player to look at it there. What a board opens with is entered quietly; only what turns up in play is announced,
// or a new camp would greet the player with a heap of labels, one over each of its things.
public sealed partial class GameLogicManager
{
    public void CheckEntityDiscovery(Entity entity)
    {
        var definition = entity.entityData.Base;
        if (entity.IsJar || !MayBeDiscoveredNow(definition))
            return;
        if (definition.undiscoverable || data_Manager.OrNull() is not { } catalogue)
            return;
        if (catalogue.AllEntitiesClone.GetValueOrDefault(definition.id) is not { discovery: Discovery.Locked } clone)
            return;

        catalogue.AddEntityUnlocked(clone);
        clone.discovery = Discovery.Unlocked;
        ui_Manager?.main_Gui?.SetDiscoveryBtn();
        if (gridStateManager.GetChainEntity(definition) is { } chain)
            Saves_Discovery.SaveDiscoveryChainValues(definition.id, Discovery.Unlocked, chain);

        if (!IsBoardUnderWay())
            return;
        catalogue.AddEntityFoundInPlay(clone);
        worldCanvas_Manager
            .OrNull()
            ?.SetItemInfoCanvas(
                entity.GetObjectRendererTopPoint(gridInteraction.canvasGetItemOffset),
                LocalizationDynamic.DiscoveredItem(entity.entityData.LocalizedTitle()),
                entity.GetObjectRendererBottomPoint(Vector3.Zero).Y
            );
    }

    /// <summary>Whether the board has started its clock: until then it is still being laid out and set up.</summary>
    bool IsBoardUnderWay() =>
        gridStateManager.OrNull()
            is { creationState: GridStateManager.LevelCreationState.Running, CurrentPlayTime: > 0 };

    /// <summary>Once a level is over, only what it asked for still counts as found there.</summary>
    bool MayBeDiscoveredNow(EntityData definition) =>
        progress_Manager is not { levelState: LevelState.Gameover } progress
        || progress.level_Values?.winData?.id == definition.id;
}

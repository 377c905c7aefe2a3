namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// How the abilities put a newly made entity down: an item registered near a cell, without merging on arrival; an
/// actor registered at a point, with nothing restored.
/// </summary>
static class ItemLanding
{
    public static Actor SpawnActor(
        GridDataManager grid,
        ActorData data,
        Vector3 worldPos,
        GridDataManager.SpawnMoveAnimationType moveAnimationType
    ) => grid.SpawnActorAt(data, true, false, null, worldPos, null, null, false, moveAnimationType);

    public static Item SpawnToLand(
        GridDataManager grid,
        ItemData data,
        Vector2Int cell,
        bool isJar,
        Vector2Int size,
        Item.PopAnimType popAnimType
    ) =>
        grid.SpawnAndMoveItem(
            data,
            cell,
            true,
            isJar,
            null,
            size,
            false,
            false,
            null,
            popAnimType,
            false,
            GridDataManager.MoveInstantType.NONE,
            CommandItemMove.MoveType.SPAWN_TO_LAND
        );
}

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>How the abilities put a newly made item down: registered near a cell, without merging on arrival.</summary>
static class ItemLanding
{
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

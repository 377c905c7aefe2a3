namespace Brambleholt.Game.Entities.Abilities;

/// <summary>Puts down what a beaten or caught entity leaves: items fly to cells near one cell, creatures walk out.</summary>
static class RewardDrop
{
    public static void Spawn(GridDataManager grid, List<EntityData> rewards, Vector2Int cell, Vector3 worldPos)
    {
        foreach (var reward in rewards)
        {
            if (reward is ItemData item)
                grid.SpawnAndMoveItem(
                    item,
                    cell,
                    true,
                    false,
                    null,
                    Vector2Int.One,
                    false,
                    false,
                    null,
                    Item.PopAnimType.NONE,
                    false,
                    GridDataManager.MoveInstantType.NONE,
                    CommandItemMove.MoveType.SPAWN_TO_LAND
                );
            else if (reward is ActorData actor)
                grid.SpawnActorAt(
                    actor,
                    true,
                    false,
                    null,
                    worldPos,
                    null,
                    null,
                    false,
                    GridDataManager.SpawnMoveAnimationType.MERGE
                );
        }
    }
}

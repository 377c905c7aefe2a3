namespace Brambleholt.Game.Entities.Abilities;

/// <summary>Puts down what a beaten or caught entity leaves: items fly to cells near one cell, creatures walk out.</summary>
static class RewardDrop
{
    public static void Spawn(GridDataManager grid, List<EntityData> rewards, Vector2Int cell, Vector3 worldPos)
    {
        foreach (var reward in rewards)
        {
            if (reward is ItemData item)
                grid.SpawnItemToLand(item, cell, false, Vector2Int.One, Item.PopAnimType.NONE);
            else if (reward is ActorData actor)
                grid.SpawnActorHopping(actor, worldPos);
        }
    }
}

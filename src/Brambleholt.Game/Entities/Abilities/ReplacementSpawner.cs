namespace Brambleholt.Game.Entities.Abilities;

/// <summary>How an ability that turns an item into others puts them down: items onto cells, creatures where it stood.</summary>
static class ReplacementSpawner
{
    public static void SpawnAround(Item source, List<EntityData> entities, Vector2Int cell)
    {
        var grid = source.Grid;
        foreach (var entity in entities)
        {
            switch (entity)
            {
                case ItemData item:
                    grid.SpawnItemToLand(item, cell, false, Vector2Int.One, Item.PopAnimType.SPAWN);
                    break;
                case ActorData actor:
                    grid.SpawnActorHopping(actor, source.WorldPos);
                    break;
            }
        }
    }
}

namespace Brambleholt.Game.Entities.Definitions;

/// <summary>One row of a spawn table: a definition and its percentage, or its weight when one row is picked.</summary>
public sealed class SpawnChance
{
    public EntityData? spawnItem;
    public float chance;
}

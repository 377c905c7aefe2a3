namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A group of spawn rows that rolls as one entry of a <see cref="SpawnTargets"/> table.</summary>
public sealed class SpawnGroup
{
    /// <summary>Every row rolls by itself; otherwise one row is picked by weight.</summary>
    public bool multi;

    public float chance;
    public List<SpawnChance> spawnChances = [];

    /// <summary>Authored for the designers' own use; nothing in the game reads it.</summary>
    public bool single;
}

namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The chance that merging makes a jar holding this definition, and what the jar costs.</summary>
public sealed class DataJarSpawner : DataRecord
{
    public float chance = 10;
    public int gemCost = 5;
    public int minutesAvailable = 60;
    public Vector2 offset;
    public float firstTimeChance = 100;
    public float customScale;
}

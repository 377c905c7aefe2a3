namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A cage that catches an enemy for a while.</summary>
public sealed class DataCage : DataRecord
{
    public int captureTime = 5;
    public float scale = 1;
    public Vector2 offset;
    public bool spawnsHealingOrbs;
    public int orbAmount;
    public SpawnTargets spawnTargets = new();
}

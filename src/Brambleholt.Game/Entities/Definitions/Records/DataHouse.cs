namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A house where creatures recover.</summary>
public sealed class DataHouse : DataRecord
{
    /// <summary>Minutes for one guest to recover.</summary>
    public int timePerRecovery = 20;

    public Vector3 timerOffset;
}

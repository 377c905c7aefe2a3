namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The daily gem pack that waits on the board.</summary>
public sealed class DataDailyGemPack : DataRecord
{
    public int numberOfGems = 30;
}

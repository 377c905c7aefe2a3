namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The daily gem pack that waits at the camp, and the gems that each day's pack gives.</summary>
public sealed class DataDailyGemPack : DataRecord
{
    public int numberOfGems = 30;
}

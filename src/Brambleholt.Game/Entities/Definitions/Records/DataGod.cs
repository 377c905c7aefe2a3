namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A god of the camp and its weekly offer.</summary>
public sealed class DataGod : DataRecord
{
    public GodType godType = GodType.None;
    public DayOfWeek weeklyOfferDay = DayOfWeek.Monday;
    public ItemData? weeklyOfferChest;
    public int weeklyOfferCost = 100;
}

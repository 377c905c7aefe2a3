namespace Brambleholt.Game.Content;

/// <summary>A god's progress: the emblems brought to it, its state and its offers bought.</summary>
[MemoryPack.MemoryPackable]
public sealed partial class GodValues
{
    public string godID = "";
    public int emblems;
    public int emblemsMax;
    public GodState godState = GodState.None;
    public bool oneTimeOfferPurchased;
    public DateTime weeklyOfferPurchaseDateTime;
}

public enum GodState
{
    None = 0,
    Discovered = 1,
    Unlocked = 2,
}

namespace Brambleholt.Game.Store;

/// <summary>Counts the daily gem pack's collections over its thirty days.</summary>
public sealed partial class DailyGemPackManager : Component
{
    public const string Tag = "DailyGemPackManager";
}

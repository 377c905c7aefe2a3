namespace Brambleholt.Game.Flow.Energy;

/// <summary>Spends energy on entering levels and refills it over time.</summary>
public sealed partial class Energy_Manager : Component
{
    public const string Tag = "Energy_Manager";
}

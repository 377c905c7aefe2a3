namespace Brambleholt.Game.Flow.Energy;

public sealed partial class Energy_Manager
{
    /// <summary>Grants the energy earned since the quit time and restarts the refill countdown.</summary>
    [Pending]
    public void InitSetupEnergy() { }
}

namespace Brambleholt.Game.Saves;

/// <summary>The saved energy: what there is, the base maximum, and how far the running refill had got.</summary>
[MemoryPackable]
public sealed partial class EnergyValues
{
    public int energy;

    /// <summary>The base maximum; the energy tower adds to it.</summary>
    public int energyMax;

    /// <summary>Seconds of the running refill interval already gone at the last save.</summary>
    public int passedSeconds;
}

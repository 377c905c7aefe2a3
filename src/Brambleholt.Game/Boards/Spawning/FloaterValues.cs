namespace Brambleholt.Game.Boards.Spawning;

/// <summary>The camp's floater pace from a total creature power up.</summary>
public sealed class FloaterValues
{
    public int creaturePower;
    public float minDelay_Immediately;
    public float maxDelay_Immediately;
    public float minDelay;
    public float maxDelay;
    public float minAmount;
    public float maxAmount;

    public FloaterValues Copy() => (FloaterValues)MemberwiseClone();
}

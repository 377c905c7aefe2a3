namespace Brambleholt.Game.Store;

/// <summary>A bonus entity of a gem pack, and where its picture sits on the pack's tile.</summary>
public class BonusValues
{
    public EntityData? bonusData;
    public Vector3 setPosition;
    public Vector3 setScale;
}

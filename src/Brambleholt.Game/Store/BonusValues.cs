namespace Brambleholt.Game.Store;

/// <summary>
/// A bonus entity that comes with a pack, and how its picture sits on the pack's tile: the position is added to the
/// picture's own, and a zero scale keeps the picture's.
/// </summary>
public class BonusValues
{
    public EntityData? bonusData;
    public Vector3 setPosition;
    public Vector3 setScale;
}

namespace Brambleholt.Game.Store;

/// <summary>One line of an offer: an entity, how many of it, and where it is shown.</summary>
[Pending]
public sealed class SpecialOfferData
{
    public EntityData? entityData;
    public int amount;
    public Vector3 ui_position_special_offer;
    public Vector3 ui_scale_special_offer;
    public bool sendToCamp;
}

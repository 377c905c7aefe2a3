namespace Brambleholt.Game.Store;

/// <summary>One line of an offer: an entity, how many of it, and where its picture sits on the offer's tile.</summary>
public sealed class SpecialOfferData
{
    public EntityData? entityData;
    public int amount;
    public Vector3 ui_position_special_offer;
    public Vector3 ui_scale_special_offer;

    /// <summary>Whether the event offer sends this line to the camp rather than to the event's board.</summary>
    public bool sendToCamp = true;
}

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>A building that raises the player's limit of gold or minerals for as long as it stands.</summary>
[MemoryPackable]
public sealed partial class AbilityStorage : EntityAbility<Item>
{
    public AbilityStorage(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityStorage() { }

    DataStorage Data => _entity.data.storage;

    /// <summary>The limit rises once in the item's life, when it first appears; a restore does not raise it again.</summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.FIRST_APPEARANCE && Data.enabled)
            AddAmount();
        return false;
    }

    public void AddAmount() => _entity.logic.top_Gui?.SetStorageAmount(Data.currency, Data.amount);

    /// <summary>Gives the room back as the item goes, but only if it ever gave it.</summary>
    public void RemoveAmount()
    {
        if (_entity.Context is { firstAppearance: true })
            _entity.logic.top_Gui?.SetStorageAmount(Data.currency, -Data.amount);
    }
}

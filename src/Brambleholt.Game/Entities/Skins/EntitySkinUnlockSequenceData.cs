namespace Brambleholt.Game.Entities.Skins;

/// <summary>Where one skin unlock in progress stands.</summary>
public sealed class EntitySkinUnlockSequenceData
{
    public Item? remnant;
    public bool shouldDestroyRemnant;
    public int remainingItemsToSpawn;
}

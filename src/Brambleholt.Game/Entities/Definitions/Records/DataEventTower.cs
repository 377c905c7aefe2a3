namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The event tower and the stars it needs. It is rebuilt on every load.</summary>
public sealed class DataEventTower : DataRecord
{
    public int starsToUnlock = 20;
    public Sprite? unlockedSprite;

    public DataEventTower() => persistent = false;
}

namespace Brambleholt.Game.Entities;

/// <summary>Whether an entity stands on cells or moves freely.</summary>
public enum EntityType
{
    NONE = 0,
    ITEM = 1,
    ACTOR = 2,
}

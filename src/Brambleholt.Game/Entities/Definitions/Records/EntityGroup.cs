namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An ordered set of definitions whose users pick entries by position.</summary>
public sealed class EntityGroup
{
    public EntityData[] entityDataArray = [];
}

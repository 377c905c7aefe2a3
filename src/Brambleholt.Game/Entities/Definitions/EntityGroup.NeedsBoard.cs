/*
 * Holds a group's entity definitions in an array that starts empty, not null.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class EntityGroup
{
    [Pending]
    public EntityData[] entityDataArray { get; set; } = [];
}

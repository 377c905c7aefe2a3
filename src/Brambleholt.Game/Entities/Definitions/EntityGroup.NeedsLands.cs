/*
 * Holds a group's entity definitions in a list that can grow in place.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class EntityGroup
{
    [Pending]
    public List<EntityData> entityDataArray { get; set; } = [];
}

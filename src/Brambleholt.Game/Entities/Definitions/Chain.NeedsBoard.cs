/*
 * Gives a chain an entity list, empty at first, and a rank type starting at Common_1.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class Chain
{
    [Pending]
    public List<EntityData> Entities { get; set; } = [];

    [Pending]
    public CreatureRankType creatureValueType { get; set; }
}

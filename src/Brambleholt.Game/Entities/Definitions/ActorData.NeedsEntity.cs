/*
 * Adds a dummy flag, false by default, and harvest and attack settings that start as objects.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ActorData
{
    [Pending]
    public bool isDummy { get; set; }

    [Pending]
    public DataHarvest harvest { get; set; } = new();

    [Pending]
    public DataAttack attack { get; set; } = new();
}

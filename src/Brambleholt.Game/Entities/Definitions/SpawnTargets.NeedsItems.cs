/*
 * Marks the table class and its multi switch as pending.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class SpawnTargets
{
    [Pending]
    public bool multi { get; set; }
}

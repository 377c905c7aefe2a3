/*
 * Declares a set of lands whose reference callers cannot replace.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class CommandStateManagerLandWatch
{
    [Pending]
    public HashSet<Land> HealthyLandsWithKeyList { get; } = [];
}

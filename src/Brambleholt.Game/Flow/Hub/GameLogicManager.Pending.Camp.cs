/*
 * Answers false to both god questions; focusing on a tower does nothing.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public bool IsGodStateActive(GodType godType) => false;

    [Pending]
    public bool IsGodOnGrid(GodType godType) => false;

    [Pending]
    public void FocusOnEventTower(Actor eventTower) { }
}

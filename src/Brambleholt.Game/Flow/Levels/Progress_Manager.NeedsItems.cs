/*
 * Accepts an entity for the win check and changes no state.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager : Component
{
    [Pending]
    public void CheckWin(Entity entity) { }
}

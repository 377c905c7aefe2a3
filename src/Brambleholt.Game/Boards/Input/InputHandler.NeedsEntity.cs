/*
 * Accepts the entity and leaves camera and selection as they are.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class InputHandler
{
    [Pending]
    public void CheckDiselectedItem(Entity entity) { }
}

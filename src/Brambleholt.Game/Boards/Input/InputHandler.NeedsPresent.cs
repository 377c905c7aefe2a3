/*
 * Accepts both switches without changing any state of the handler.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class InputHandler
{
    [Pending]
    public void EnableCameraMovement(bool enable) { }

    [Pending]
    public void LockInputsForAnimation(bool animate) { }
}

using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The view moved by hand: a finger pressed on bare ground or sky near the middle of the screen, where the press takes
/// nothing, drags the board along with it.
/// </summary>
static class ViewDrag
{
    /// <summary>The most that one drag moves the view, as a share of the window on each side.</summary>
    const float Reach = 0.35f;

    /// <summary>
    /// Drags the view once so that the point of the screen comes towards the middle, by at most a third of the window
    /// each way; false where no bare ground near the middle takes the press.
    /// </summary>
    public static bool Towards(GameDriver game, Vector2 point)
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance is not { } logic)
            return false;
        var size = Screen.Current.Size;
        var shift = size / 2 - point;
        var most = size * Reach;
        shift = new(Math.Clamp(shift.X, -most.X, most.X), Math.Clamp(shift.Y, -most.Y, most.Y));
        if (BareGround(logic, shift) is not { } from)
            return false;
        game.Drag(from, from + shift, frames: 30);
        return true;
    }

    /// <summary>A point near the middle where a press takes nothing, so that a drag from it moves the view.</summary>
    static Vector2? BareGround(GameLogicManager logic, Vector2 shift)
    {
        var size = Screen.Current.Size;
        var step = size / 10;
        for (var y = 3; y <= 7; y++)
        for (var x = 3; x <= 7; x++)
        {
            var from = new Vector2(step.X * x, step.Y * y);
            var to = from + shift;
            if (to.X < 0 || to.Y < 0 || to.X > size.X || to.Y > size.Y || HitTest.At(from) is not null)
                continue;
            var press = new InputEvent(logic, logic.inputHandler.layerMask, from, null);
            if (press.primary is InputEvent.Target.LAND or InputEvent.Target.NONE && press.item is null)
                return from;
        }
        return null;
    }
}

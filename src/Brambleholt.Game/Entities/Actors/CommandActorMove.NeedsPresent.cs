/*
 * Declares the hooks for a move's tweens: each step, one tween's end, the end of all.
 */
namespace Brambleholt.Game.Entities.Actors;

public partial class CommandActorMove
{
    [Pending]
    public CommandActorMove(Actor actor) { }

    [Pending]
    public void OnMoveTweenUpdate() { }

    [Pending]
    public void OnMoveTweenFinished(DragType dragType) { }

    [Pending]
    public void OnAllMoveTweensFinished() { }
}

namespace Brambleholt.Game.Entities.Actors;

public partial class CommandActorMove
{
    [Pending]
    public CommandActorMove(Actor actor) { }

    [Pending]
    public enum DragType
    {
        NONE = 0,
        DRAG = 1,
        POINT_CLICK = 2,
        OUT_OF_BOUNDARY = 3,
    }

    [Pending]
    public void OnMoveTweenUpdate() { }

    [Pending]
    public void OnMoveTweenFinished(DragType dragType) { }

    [Pending]
    public void OnAllMoveTweensFinished() { }
}

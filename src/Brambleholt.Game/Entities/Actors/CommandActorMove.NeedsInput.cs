namespace Brambleholt.Game.Entities.Actors;

/// <summary>Moves a creature to a point.</summary>
[Pending]
public sealed partial class CommandActorMove : Command<Vector3, float, CommandActorMove.DragType, Entity?, bool>
{
    [Pending]
    public enum DragType
    {
        NONE = 0,
        POINT_CLICK = 2,
    }
}

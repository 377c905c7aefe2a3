namespace Brambleholt.Game.Entities.Actors;

/// <summary>Moves a creature to a point.</summary>
[Pending]
public partial class CommandActorMove : Command<Vector3, float, CommandActorMove.DragType, Entity?, bool>;

/*
 * Gives an actor a name label node, a title position equal to the offset passed in, and a border
 * check.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public Node? worldNameCanvasObject;

    [Pending]
    public Vector3 GetTitleWorldPos(Vector3 offset) => offset;

    [Pending]
    public void CheckInertiaBorderMove() { }
}

/*
 * Gives an actor its facing flag and a destroy call taking two flags.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public bool isLookingRight;

    [Pending]
    public void DestroyActor(bool destroyObject, bool fromAnimation) { }
}

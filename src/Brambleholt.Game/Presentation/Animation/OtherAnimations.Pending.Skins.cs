/*
 * Both routines finish on their first step without yielding a wait, so the pictures stay put.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class OtherAnimations
{
    [Pending]
    public IEnumerator<Wait> MoveRecipeItem_CR(Node skinUnlockDummy, Node picture, Action callback)
    {
        // Makes the method an iterator, so the caller gets an empty sequence; callback is not
        // invoked.
        yield break;
    }

    [Pending]
    public IEnumerator<Wait> FlySkinRecipeItemDummyToRemnant_CR(Vector3 target, Node picture)
    {
        yield break;
    }
}

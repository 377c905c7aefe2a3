/*
 * Holds an offer's gem count and its picture's placement as plain mutable fields.
 */
namespace Brambleholt.Game.Store;

public sealed partial class OldUserOffer
{
    [Pending]
    public int gems;

    [Pending]
    public Sprite? gemSprite;

    [Pending]
    public Vector3 gemSpriteUiPosition;

    [Pending]
    public Vector3 gemSpriteUiScale;
}

namespace Brambleholt.Game.Store;

/// <summary>The offer to players who have played a long time without ever buying: goods and a heap of gems.</summary>
public sealed class OldUserOffer : SpecialOffer
{
    /// <summary>How many whole days after the install the offer starts.</summary>
    public int daysToShowOffer = 15;

    public int gems = 100;
    public Sprite? gemSprite;
    public Vector3 gemSpriteUiPosition;
    public Vector3 gemSpriteUiScale;
}

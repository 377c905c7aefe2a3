namespace Brambleholt.Game.Screens.UiKit;

// The pieces that the shop's tiles are made of.
public static partial class Kit
{
    /// <summary>A bubble over a buy button that asks for a second tap. Hidden at first.</summary>
    public static ConfirmBubble ConfirmBubble(float width = 300, float height = 130) => new(width, height);

    public static ShopTab ShopTab(string caption, string icon, float width = 300) => new(caption, icon, width);

    /// <summary>The card colour of a rarity: wood for common, then blue, violet, gold and rose.</summary>
    public static Tone RarityTone(Rarity rarity) =>
        rarity switch
        {
            Rarity.Common => Tone.Wood,
            Rarity.Rare => Tone.Neutral,
            Rarity.Epic => Tone.Magic,
            Rarity.Legendary => Tone.Gold,
            Rarity.Marvel => Tone.Rose,
            _ => Tone.Muted,
        };
}

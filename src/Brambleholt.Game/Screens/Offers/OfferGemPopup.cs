namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// The note that an offer's gems came in: a glow, the picture of the gems, and "You got ... gems!". The gem fly-in
/// pops its three parts in and out; the gems fly off from it.
/// </summary>
public sealed class OfferGemPopup : Widget
{
    const float Size = 520;

    public OfferGemPopup()
    {
        this.Sized(Size, Size).With(Glow, Picture.At(0, 60), Text.At(0, -180));
        Node.IsActive = false;
    }

    public Image Glow { get; } = Kit.Glow(Size);
    public Image Picture { get; } = Kit.Icon(size: 300);
    public Label Text { get; } = Kit.Outlined(width: 700, size: 60, lines: 2);

    /// <summary>The parts that pop in and out, in order.</summary>
    public (Node Decoration, Node Picture, Node Text) Parts => (Glow.Node, Picture.Node, Text.Node);

    public void Show(Sprite? gems, int amount)
    {
        Picture.Sprite = gems;
        Text.Text = FormattableString.Invariant(
            $"{LocalizationDynamic.YouGot()}\n{amount} {LocalizationDynamic.Gems()}!"
        );
        Node.IsActive = true;
    }

    public void Hide() => Node.IsActive = false;
}

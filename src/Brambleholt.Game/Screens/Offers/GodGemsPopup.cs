namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// What pops up once a god's one-time offer is paid: a burst of light, the gems' picture and the words of how many
/// gems came. The gems fly from here to the top bar.
/// </summary>
public sealed class GodGemsPopup : Widget
{
    const float Size = 520;

    public GodGemsPopup()
    {
        Glow = Kit.Sunburst(Size);
        Picture = Kit.Icon(size: Size * 0.5f).At(0, 60);
        Text = Kit.Outlined(width: Size * 1.4f, size: 56, lines: 2).Anchored(Anchor.Bottom, 0, -40);
        this.Sized(Size).With(Glow, Picture, Text);
        Node.IsActive = false;
    }

    /// <summary>The burst of light behind the gems.</summary>
    public Sunburst Glow { get; }

    public Image Picture { get; }

    public Label Text { get; }

    /// <summary>The popup's three parts, in the order in which they pop in and out.</summary>
    public (Node Decoration, Node Picture, Node Text) Parts => (Glow.Node, Picture.Node, Text.Node);
}

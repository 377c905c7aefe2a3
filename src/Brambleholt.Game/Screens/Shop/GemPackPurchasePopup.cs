namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The note that a gem pack came in: a burst of light, the pack's picture, and "You got ... gems!" on a plaque that
/// keeps it readable over the tiles, on one panel that the gem fly-in pops in and out and from which the gems fly off.
/// </summary>
public sealed class GemPackPurchasePopup : Widget
{
    const float Size = 560;

    public GemPackPurchasePopup()
    {
        TextPlate = Kit.Plaque(Text.Node);
        Panel = Kit.Area(Size, Size, Decoration.Node, Picture.At(0, 60).Node, TextPlate.At(0, -190).Node);
        this.Sized(Size, Size).With(Panel);
        Node.IsActive = false;
    }

    /// <summary>The panel that holds the three parts, scaled with the interface.</summary>
    public UiRect Panel { get; }

    public Sunburst Decoration { get; } = Kit.Sunburst(Size);
    public Image Picture { get; } = Kit.Icon(size: 320);
    public Label Text { get; } = Kit.Outlined(width: 640, size: 64, lines: 2);

    /// <summary>The plaque under the text, which pops in and out with it.</summary>
    public Image TextPlate { get; }

    /// <summary>The three parts that pop in and out, in order.</summary>
    public (Node Decoration, Node Picture, Node Text) Parts => (Decoration.Node, Picture.Node, TextPlate.Node);
}

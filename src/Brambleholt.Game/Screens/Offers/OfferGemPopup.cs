namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// The note that an offer's gems came in: a burst of light, the picture of the gems, and "You got ... gems!". The gem
/// fly-in pops its three parts in and out; the gems fly off from it.
/// </summary>
public sealed class OfferGemPopup : Widget
{
    const float Size = 520;

    public OfferGemPopup()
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

    /// <summary>The parts that pop in and out, in order.</summary>
    public (Node Decoration, Node Picture, Node Text) Parts => (Glow.Node, Picture.Node, Text.Node);

    public void Show(Sprite? gems, int amount)
    {
        Picture.Sprite = gems;
        Text.Text = LocalizationDynamic.YouGotGems(amount);
        Node.IsActive = true;
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>
    /// The shop's gem fly-in from this note, with the shop's flying gem, then the note put away and the currency bar
    /// handed back to the top bar. The gems were added and saved before; the flight only shows them arriving.
    /// </summary>
    public IEnumerator<Wait> FlyIn_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        var ui = GameLogicManager.instance?.ui_Manager.OrNull();
        yield return Wait.For(
            GemFlyIn.Play_CR(
                Parts,
                Node,
                ui?.shop_Gui?.gemTemplate ?? GemFlyIn.GemTemplate,
                ui?.shop_Gui?.gemScaleCurve ?? GemFlyIn.ScaleCurve,
                gemsBeforePurchase,
                gemsAfterPurchase
            )
        );
        Hide();
        if (ui?.top_Gui is { } top)
            top.SetParentConsumables(top.Node);
    }
}

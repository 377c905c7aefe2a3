namespace Brambleholt.Game.Screens.Offers;

/// <summary>A tab of the god's offers, with a tick once what it sells has been bought.</summary>
public sealed class GodOfferTab : Widget
{
    public GodOfferTab(string icon, float width)
    {
        Tab = Kit.Tab(icon: icon, width: width);
        Bought = Kit.Icon("icon_tick", 72).Anchored(Anchor.TopRight, 10, 10);
        this.Sized(width, Tab.Rect.Height).With(Tab, Bought);
        Bought.Node.IsActive = false;
    }

    public TabButton Tab { get; }

    /// <summary>The picture inside the tab, dimmed with it.</summary>
    public Image Inner => Tab.Icon;

    public Image Bought { get; }
}

namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A shop tab: its icon and caption, a count badge, and a seal that tells of a discount.</summary>
public sealed class ShopTab : Widget
{
    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    internal ShopTab(string caption, string icon, float width)
    {
        Tab = Kit.Tab(caption, icon, width);
        Badge = Kit.Badge();
        DiscountText = Kit.Outlined(width: 120, size: 30, tone: Tone.Danger);
        Discount = Kit.Seal(DiscountText, 110).Anchored(Anchor.TopLeft, -10, 30);
        this.Sized(width, Tab.Rect.Height).With(Tab, Discount);
        Tab.Badged(Badge);
        Badge.Node.IsActive = Discount.Node.IsActive = false;
    }

    public TabButton Tab { get; }
    public Badge Badge { get; }
    public Image Discount { get; }
    public Label DiscountText { get; }

    public event Action? Clicked
    {
        add => Tab.Clicked += value;
        remove => Tab.Clicked -= value;
    }

    /// <summary>A tab that is not chosen is greyed, its seal with it.</summary>
    public bool IsSelected
    {
        get => Tab.IsSelected;
        set
        {
            Tab.IsSelected = value;
            var tint = value ? Color.White : Dimmed;
            Tab.Icon.Color = Discount.Color = DiscountText.Color = tint;
        }
    }
}

namespace Brambleholt.Game.Screens.Offers;

/// <summary>The tab of one price tier of a seasonal offer: its gems on the face, and a tick once it is bought.</summary>
public sealed class SeasonalTierTab : Button
{
    public const float Width = 240;
    public const float Height = 120;

    public SeasonalTierTab()
        : base(Sprite.Named("ui_tab_on"))
    {
        this.Sized(Width, Height)
            .With(
                Inner.Anchored(Anchor.Left, 22, -4),
                Caption.Stretched(96, 26, 16, 20),
                Bought.Anchored(Anchor.TopRight, 14, 22)
            );
        Bought.Node.IsActive = false;
    }

    public Image Inner { get; } = Kit.Icon("icon_gem", 70);
    public Label Caption { get; } = Kit.Heading(size: 40);
    public Image Bought { get; } = Kit.Icon("icon_tick", 64);
}

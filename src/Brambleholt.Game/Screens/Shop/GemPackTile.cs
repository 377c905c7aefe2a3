namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// One gem pack in the shop's gem tab: its picture, title and gems, up to three bonus entities that come with it, and
/// its price. The whole tile is its buy button. The daily pack's tile tells of its thirty days, and while the daily
/// pack runs shows it as bought in place of the price.
/// </summary>
public sealed class GemPackTile : Component
{
    public const float Width = 520;
    public const float Height = 800;
    public const string EveryDayName = "EveryDay_Txt";
    public const string DiscountName = "Discount_Img";

    const float PictureSize = 230;
    public const float SlotSize = 130;

    public Button Buy = null!;
    public Card Background = null!;
    public Image Picture = null!;

    /// <summary>The title, the gem count, the bonus caption, and on the daily tile its line of days.</summary>
    public UiRect Texts = null!;

    public Label Title = null!;
    public Label GemCount = null!;
    public Label BonusCaption = null!;
    public Label? EveryDay;

    public UiRect Bonuses = null!;
    public EntityPicture[] BonusSlots = [];

    public Image PriceHolder = null!;
    public Label Price = null!;

    /// <summary>On the daily tile: shown in place of the price while the daily pack runs.</summary>
    public Node? Bought;

    public Badge? Discount;
    public Label? DiscountText;

    /// <param name="picture">The pack's picture: a heap of gems as big as the pack, or the daily pouch.</param>
    public static GemPackTile Create(string picture, bool daily, bool discount)
    {
        var tile = new GemPackTile();
        var card = Kit.Card(daily ? Tone.Magic : Tone.Rose, Width, Height);
        card.Title.Node.IsActive = card.Caption.Node.IsActive = card.Stage.Node.IsActive = false;
        tile.Background = card;

        tile.Picture = Kit.Icon(picture, PictureSize).At(0, 185);
        tile.Picture.KeepsAspect = true;
        tile.Title = Kit.Outlined(width: Width - 50, size: 50).At(0, Height / 2 - 50);
        tile.GemCount = Kit.Outlined(width: Width - 50, size: 64).WithIcons("icon_gem").At(0, 20);
        tile.BonusCaption = Kit.Outlined(width: Width - 50, size: 34).At(0, daily ? -134 : -88);
        tile.Texts = Kit.Area(Width, Height, tile.Title, tile.GemCount, tile.BonusCaption);
        if (daily)
        {
            tile.EveryDay = Kit.Outlined(width: Width - 80, size: 32, lines: 2).At(0, -52);
            tile.EveryDay.Node.Name = EveryDayName;
            tile.Texts.AddChild(tile.EveryDay.Node);
        }

        tile.BonusSlots = [.. Enumerable.Range(0, 3).Select(_ => new EntityPicture(SlotSize))];
        foreach (var slot in tile.BonusSlots)
        {
            slot.Shadow.Node.IsActive = false;
            slot.Figure.IsFitted = true;
        }
        tile.Bonuses = Kit.Area(Width, SlotSize, [.. tile.BonusSlots.Select(slot => slot.Node)])
            .At(0, daily ? -208 : -180);

        tile.Price = Kit.Outlined(width: Width - 120, size: 60);
        tile.PriceHolder = new Image { Sprite = Tone.Positive.Art("button"), BlocksInput = false }
            .Sized(Width - 90, 110)
            .With(tile.Price)
            .At(0, -Height / 2 + 70);

        var parts = new List<Node> { tile.Picture, tile.Texts, tile.Bonuses, tile.PriceHolder };
        if (daily)
        {
            var bought = new Image { Sprite = Tone.Neutral.Art("button"), BlocksInput = false }
                .Sized(Width - 90, 110)
                .With(Kit.Icon("icon_tick", 90))
                .At(0, -Height / 2 + 70);
            bought.Node.IsActive = false;
            tile.Bought = bought.Node;
            parts.Add(bought.Node);
        }
        if (discount)
        {
            var badge = Kit.Badge(null, Tone.Danger, 190);
            badge.Node.Name = DiscountName;
            (tile.Discount, tile.DiscountText) = (badge, badge.Caption);
            parts.Add(badge.At(Width / 2 - 70, Height / 2 - 125));
        }
        card.With([.. parts]).Tappable(out tile.Buy);
        return card.Node.Add(tile);
    }
}

namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// One treasure, building or other good in the shop. The whole tile is its buy button; a medal lock covers it until it
/// is opened.
/// </summary>
public sealed class ShopTile : Component
{
    const float Width = 500;
    const float Height = 880;
    const float PictureSize = 330;

    /// <summary>The tile itself: tapping it buys, and its card's colour is the good's rarity.</summary>
    public Button Buy = null!;

    public Card Background = null!;
    public UiRect Picture = null!;
    public Image Single = null!;
    public UiRect NestHolder = null!;
    public Label Title = null!;
    public Label LevelLine = null!;
    public Label Description = null!;

    /// <summary>The price with its currency, or the medals against those needed.</summary>
    public Label Price = null!;

    public Node LockedPanel = null!;
    public Image ReadyMark = null!;
    public KitButton Unlock = null!;
    public ConfirmBubble Confirm = null!;

    /// <summary>What shows only once the good is on sale.</summary>
    public IEnumerable<Node> FrontParts => [Picture, Title, LevelLine];

    public static ShopTile Create()
    {
        var tile = new ShopTile();
        var card = Kit.Card(Tone.Wood, Width, Height);
        card.Title.Node.IsActive = card.Caption.Node.IsActive = false;
        card.Stage.Node.IsActive = false;
        tile.Background = card;
        tile.Single = Kit.Icon(size: PictureSize);
        tile.NestHolder = Kit.Area(PictureSize, PictureSize);
        tile.Picture = Kit.Area(PictureSize, PictureSize, tile.Single.Node, tile.NestHolder).At(0, 180);
        tile.Title = Kit.Outlined(width: Width - 50, size: 52).At(0, Height / 2 - 46);
        tile.LevelLine = Kit.Outlined(width: Width - 50, size: 40).At(0, -40);
        tile.Description = Kit.Paragraph(width: Width - 70, lines: 3, size: 36).At(0, -170);
        tile.Price = Kit.Outlined(width: Width - 60, size: 68).At(0, -Height / 2 + 80);
        tile.ReadyMark = Kit.Icon("icon_tick", 90).At(Width / 2 - 60, Height / 2 - 60);
        tile.Unlock = Kit.Button(Tone.Positive, icon: "icon_lock", width: 320).At(0, 60);
        tile.LockedPanel = Kit.Layer(Kit.Icon("icon_lock", 170).At(0, 250).Node, tile.ReadyMark.Node, tile.Unlock);
        tile.Confirm = Kit.ConfirmBubble(460, 200);
        card.With(
                tile.Picture,
                tile.Title,
                tile.LevelLine,
                tile.Description,
                tile.Price,
                tile.LockedPanel,
                tile.Confirm.At(0, -Height / 2 + 230)
            )
            .Tappable(out tile.Buy);
        return card.Node.Add(tile);
    }
}

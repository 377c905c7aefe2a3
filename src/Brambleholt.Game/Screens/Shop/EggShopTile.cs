namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// One egg kind in the shop: its picture and buy button on the front, the creature it hatches on the back, and a
/// medal lock over it until it is opened.
/// </summary>
public sealed class EggShopTile : Component
{
    const float Width = 560;
    const float Height = 620;
    const float PictureSize = 300;

    /// <summary>The tile's card: its colour tells gold from gems, or that the egg is locked.</summary>
    public Card Background = null!;

    public Label Title = null!;

    /// <summary>Holds the single egg's picture or the nest.</summary>
    public UiRect Picture = null!;

    public Image SingleEgg = null!;
    public UiRect NestHolder = null!;

    public KitButton Buy = null!;
    public ConfirmBubble Confirm = null!;
    public Button Info = null!;

    /// <summary>The back of the tile, itself a button that turns it round again.</summary>
    public Button InfoSide = null!;

    public Label CreatureTitle = null!;
    public SkeletonView Creature = null!;
    public Image InfoEgg = null!;

    public Node LockedPanel = null!;

    /// <summary>Shown once the medals suffice.</summary>
    public Image ReadyMark = null!;

    public KitButton Unlock = null!;
    public Label MedalCount = null!;
    public Label MedalPrompt = null!;

    /// <summary>What shows only while the egg is on sale: title, picture, buy and information buttons.</summary>
    public IEnumerable<Node> FrontParts => [Title, Picture, Buy.Node, Info.Node];

    public static EggShopTile Create()
    {
        var tile = new EggShopTile();
        var card = Kit.Card(Tone.Gold, Width, Height);
        card.Title.Node.IsActive = card.Caption.Node.IsActive = false;
        tile.Background = card;
        // The title keeps clear of the information button in its top right corner.
        tile.Title = Kit.Outlined(width: Width - 150, size: 52).At(-45, Height / 2 - 50);
        tile.SingleEgg = Kit.Icon(size: PictureSize);
        tile.NestHolder = Kit.Area(PictureSize, PictureSize);
        tile.Picture = Kit.Area(PictureSize, PictureSize, tile.SingleEgg.Node, tile.NestHolder).At(0, 20);
        // The price is a plain number beside its currency's picture, which the shop sets for the egg.
        tile.Buy = Kit.Button(Tone.Neutral, icon: "icon_gem", width: 360).At(0, -Height / 2 + 70);
        tile.Confirm = Kit.ConfirmBubble(460, 200);
        tile.Buy.With(tile.Confirm.At(0, 175));
        tile.Info = Kit.IconButton("icon_info", Tone.Neutral, 96).At(Width / 2 - 58, Height / 2 - 110);

        tile.CreatureTitle = Kit.Outlined(width: Width - 60, size: 52).At(0, Height / 2 - 50);
        tile.Creature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PictureSize + 40);
        tile.InfoEgg = Kit.Icon(size: 110).At(-Width / 2 + 80, -Height / 2 + 80);
        tile.InfoSide = new Button(Tone.Neutral.Art("card")).Sized(Width, Height);
        tile.InfoSide.With(tile.CreatureTitle, tile.Creature.At(0, -10), tile.InfoEgg);
        tile.InfoSide.Node.IsActive = false;

        tile.ReadyMark = Kit.Icon("icon_tick", 90).At(Width / 2 - 60, Height / 2 - 60);
        tile.Unlock = Kit.Button(Tone.Positive, icon: "icon_lock", width: 360).At(0, -Height / 2 + 70);
        tile.MedalCount = Kit.Outlined(width: 360, size: 64).WithIcons("icon_medal");
        tile.MedalPrompt = Kit.Paragraph(width: Width - 80, lines: 2, size: 40).At(0, -40);
        tile.LockedPanel = Kit.Layer(
            Kit.Icon("icon_lock", 150).At(0, 130).Node,
            tile.ReadyMark.Node,
            tile.MedalCount.At(0, Height / 2 - 55),
            tile.MedalPrompt,
            tile.Unlock
        );
        card.With(tile.Title, tile.Picture, tile.Buy, tile.Info, tile.InfoSide, tile.LockedPanel);
        return card.Node.Add(tile);
    }
}

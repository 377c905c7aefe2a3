using System.Globalization;

namespace Brambleholt.Game.Screens.Books;

/// <summary>One definition of a chain in the item chain book: hidden, waiting for a tap, or shown with its words.</summary>
public sealed class ItemChainCard : Component
{
    public const float Width = 340;
    public const float Height = 760;

    /// <summary>From one card to the next; the arrow to the next stands in between.</summary>
    public const float Step = Width + 70;

    const float PictureSize = 270;
    const float StageY = 90;
    const float PadlockSize = 150;

    const string LockedTitle = "???????????";
    const string LockedRarity = "?????????";

    /// <summary>The card's shadow is drawn at the size of the smallest creature's; the larger ones scale it up.</summary>
    const float SmallestShadowScale = 2;

    public Card Background { get; private init; } = null!;
    public Label Title { get; private init; } = null!;
    public Label Rarity { get; private init; } = null!;
    public Label LevelText { get; private init; } = null!;
    public Label Description { get; private init; } = null!;
    public Image Picture { get; private init; } = null!;
    public Image Shadow { get; private init; } = null!;
    public SkeletonView Figure { get; private init; } = null!;

    /// <summary>Shines behind a definition found during this visit.</summary>
    public Node DiscoveryGlow { get; private init; } = null!;

    /// <summary>Rings a definition that waits for a tap.</summary>
    public Node UnlockHighlight { get; private init; } = null!;

    public Button TapButton { get; private init; } = null!;

    /// <summary>Beckons while the card waits for its tap.</summary>
    public LoopingTween TapPulse { get; private init; } = null!;

    public Image Padlock { get; private init; } = null!;
    public Node NewIcon { get; private init; } = null!;

    /// <summary>The arrow to the next card; the last card has none.</summary>
    public Node Link { get; private init; } = null!;

    public UiRect Rect => (UiRect)Node;

    public static ItemChainCard Create()
    {
        var background = Kit.Card(Tone.Wood, Width, Height);
        background.Caption.Node.IsActive = false;
        background.Stage.Node.IsActive = false;
        var title = background.Title.Sized(Width - 50, 56).Spanning(0.06f, 0.87f, 0.94f, 0.95f);
        title.FontSize = 44;
        var rarity = Kit.Outlined(width: Width - 60, size: 34).Spanning(0.08f, 0.81f, 0.92f, 0.87f);
        var glow = Kit.Glow(Width).At(0, StageY);
        var shadow = Kit.Shadow(230).At(0, StageY - 115);
        var picture = Kit.Icon(size: PictureSize).At(0, StageY);
        var figure = new SkeletonView { IsFitted = true, BlocksInput = false }
            .Sized(PictureSize)
            .At(0, StageY);
        var level = Kit.Text(width: Width - 80, size: 36).Spanning(0.1f, 0.3f, 0.9f, 0.36f);
        var description = Kit.Paragraph(width: Width - 60, lines: 3, size: 32).Spanning(0.07f, 0.06f, 0.93f, 0.29f);
        var padlock = Kit.Icon("icon_lock", PadlockSize);
        var fresh = Kit.Icon("icon_exclamation", 110).Anchored(Anchor.TopRight, -10, -10);
        var tap = new Button(Sprite.Blank).Sized(PictureSize + 40).At(0, StageY).With(padlock, fresh);
        tap.Image.Color = Color.White.WithAlpha(0);
        var pulse = tap.Node.Add(LoopingTween.Pulse(1.06f, 0.8f)).Waiting();
        var link = Kit.Icon("icon_next", 80).At(Step / 2, StageY);
        var root = Kit.Area(
            Width,
            Height,
            background,
            title,
            rarity,
            glow,
            shadow,
            picture,
            figure,
            level,
            description,
            tap,
            link
        );
        root.Anchored(Anchor.Left).Pivoted(0.5f, 0.5f);
        background.Selection.Node.IsActive = false;
        return root.Add(
            new ItemChainCard
            {
                Background = background,
                Title = title,
                Rarity = rarity,
                LevelText = level,
                Description = description,
                Picture = picture,
                Shadow = shadow,
                Figure = figure,
                DiscoveryGlow = glow.Node,
                UnlockHighlight = background.Selection.Node,
                TapButton = tap,
                TapPulse = pulse,
                Padlock = padlock,
                NewIcon = fresh.Node,
                Link = link.Node,
            }
        );
    }

    /// <summary>The definition's name, rarity, picture and place in the chain, before its discovery decides the rest.</summary>
    public void ShowHeading(string rowName, EntityData data, int index, Data_Manager? catalogue)
    {
        var place = (index + 1).ToString(CultureInfo.InvariantCulture);
        Node.Name = rowName + " " + place;
        Title.Text = data.LocalizedTitle();
        Rarity.Text = "(" + catalogue?.ReturnStringBasedOnRarity(data.rarity) + ")";
        Rarity.Color = catalogue?.ReturnColorBasedOnRarity(data.rarity) ?? Color.White;
        Picture.Sprite = data.GetSpriteSkin();
        LevelText.Text = LocalizationDynamic.Level() + " - " + Written.Number(index + 1);
    }

    /// <summary>A definition not yet obtained keeps its name and rarity to itself.</summary>
    public void ShowLockedWords(Data_Manager? catalogue)
    {
        Title.Text = LockedTitle;
        Rarity.Text = LockedRarity;
        Rarity.Color = catalogue?.ReturnColorBasedOnRarity(Entities.Rarity.Common) ?? Color.White;
    }

    /// <summary>
    /// Stands the creature's figure on its shadow, placed as the definition asks; the shadow grows with the creature's
    /// place in the chain, and a definition authored with no shadow has none.
    /// </summary>
    public void ShowFigure(EntityData data, int index, Vector3 position, Vector3 scale)
    {
        Shadow.Node.IsActive = Figure.Node.IsActive = true;
        if (data.shadowHotspot is { scaleX: 0, scaleY: 0 })
            Shadow.Node.IsActive = false;
        Ui_Manager.SetCustomTransform(Figure.Node, position, scale, SetPosition.AddPosition);
        var shadow = ItemChain_Gui.ReturnShadowScaleBasedOnIndex(index);
        Shadow.Node.LocalScale = new(shadow.X / SmallestShadowScale, shadow.Y / SmallestShadowScale);
    }
}

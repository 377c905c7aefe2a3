namespace Brambleholt.Game.Screens.Books;

/// <summary>One egg of the creature book's lower row: a tap on an owned one shows its chain's creatures above.</summary>
public sealed class CreatureEggCard : Component
{
    public const float Width = 260;
    public const float Height = 300;
    public const float Step = Width + 30;
    const float PictureSize = 170;

    public Button Button { get; private init; } = null!;
    public Image Background { get; private init; } = null!;
    public Label Title { get; private init; } = null!;
    public Image Picture { get; private init; } = null!;
    public SkeletonView Figure { get; private init; } = null!;
    public Label Power { get; private init; } = null!;

    /// <summary>Tells that some creatures of the chain can be merged from the book.</summary>
    public Node MergeBadge { get; private init; } = null!;

    /// <summary>Stands in the picture's place on an egg not owned yet, so that the card reads as locked.</summary>
    public Node LockMark { get; private init; } = null!;

    /// <summary>Rings the chosen egg.</summary>
    public Node Selection { get; private init; } = null!;

    public static CreatureEggCard Create()
    {
        var background = new Image(Tone.Muted.Art("card")).Stretched();
        var title = Kit.Outlined(width: Width - 30, size: 32).Spanning(0.06f, 0.82f, 0.94f, 0.95f);
        var picture = Kit.Icon(size: PictureSize).At(0, 10);
        var figure = new SkeletonView { IsFitted = true, BlocksInput = false }
            .Sized(PictureSize)
            .At(0, 10);
        var power = Kit.Outlined(width: Width - 40, size: 36)
            .WithIcons("icon_power")
            .Spanning(0.08f, 0.04f, 0.92f, 0.2f);
        var lockMark = Kit.Icon("icon_lock", PictureSize * 0.6f).At(0, 10);
        var badge = Kit.Badge("!", Tone.Positive).Anchored(Anchor.TopRight, 12, 12);
        var selection = new Image("ui_selection") { BlocksInput = false }.Stretched(-8, -8, -8, 0);
        var button = new Button(Sprite.Blank)
            .Sized(Width, Height)
            .Anchored(Anchor.Left)
            .Pivoted(0.5f, 0.5f)
            .With(background, title, picture, figure, lockMark, power, badge, selection);
        button.Image.Color = Color.White.WithAlpha(0);
        selection.Node.IsActive = false;
        return button.Node.Add(
            new CreatureEggCard
            {
                Button = button,
                Background = background,
                Title = title,
                Picture = picture,
                Figure = figure,
                Power = power,
                LockMark = lockMark.Node,
                MergeBadge = badge.Node,
                Selection = selection.Node,
            }
        );
    }
}

/*
 * Builds a creature's card in code and exposes its parts for a caller to fill. `Create` lays the
 * parts out on a root area of fixed size, then attaches the component to that root with each part
 * assigned. The parts can be set only inside this class, so a card has to come from `Create` for
 * them to be non-null.
 */
namespace Brambleholt.Game.Screens.Books;

/// <summary>One creature (or egg) of the chosen chain on the camp board, with the merge it offers.</summary>
public sealed class CreatureCard : Component
{
    public const float Width = 300;
    public const float Height = 560;
    /// <summary>
    /// Distance between the centres of neighbouring cards: 300 + 24 = 324, which leaves a gap of
    /// 24.
    /// </summary>
    public const float Step = Width + 24;
    const float PictureSize = 220;
    /// <summary>
    /// Height of the picture's centre above the card's; the shadow sits 100 lower, at 75 - 100 =
    /// -25.
    /// </summary>
    const float StageY = 75;

    public Image Background { get; private init; } = null!;
    public Label Title { get; private init; } = null!;
    public Label LevelText { get; private init; } = null!;
    public Image Picture { get; private init; } = null!;
    public Image Shadow { get; private init; } = null!;
    public SkeletonView Figure { get; private init; } = null!;
    public Label Stamina { get; private init; } = null!;
    public Label Power { get; private init; } = null!;
    public KitButton MergeButton { get; private init; } = null!;
    public Label MergeLabel => MergeButton.Caption;
    /// <summary>
    /// The cast holds because `Create` attaches the component to a `Kit.Area`.
    /// </summary>
    public UiRect Rect => (UiRect)Node;

    public static CreatureCard Create()
    {
        var background = new Image(Tone.Muted.Art("card")) { BlocksInput = false }.Stretched();
        var title = Kit.Heading(width: Width - 30, size: 36).Spanning(0.05f, 0.88f, 0.95f, 0.96f);
        var level = Kit.Note().Spanning(0.1f, 0.81f, 0.9f, 0.88f);
        var shadow = Kit.Shadow(200).At(0, StageY - 100);
        var picture = Kit.Icon(size: PictureSize).At(0, StageY);
        // Takes the same place and size as `picture`, so either can present the creature without
        // moving the rest.
        var figure = new SkeletonView { IsFitted = true, BlocksInput = false }
            .Sized(PictureSize)
            .At(0, StageY);
        var stamina = Kit.Text(width: Width - 40, size: 30).Spanning(0.06f, 0.3f, 0.94f, 0.37f);
        var power = Kit.Heading(width: Width - 40, size: 38)
            .WithIcons("icon_power")
            .Spanning(0.06f, 0.22f, 0.94f, 0.3f);
        var merge = Kit.Button(Tone.Positive, width: 250).At(0, -210);
        merge.Node.LocalScale = new(0.85f);
        // Anchored left with a central pivot, so a card's x is its centre measured from the row's
        // left end: at 150 its left edge touches that end.
        var root = Kit.Area(Width, Height, background, title, level, shadow, picture, figure, stamina, power, merge)
            .Anchored(Anchor.Left)
            .Pivoted(0.5f, 0.5f);
        return root.Add(
            new CreatureCard
            {
                Background = background,
                Title = title,
                LevelText = level,
                Picture = picture,
                Shadow = shadow,
                Figure = figure,
                Stamina = stamina,
                Power = power,
                MergeButton = merge,
            }
        );
    }
}

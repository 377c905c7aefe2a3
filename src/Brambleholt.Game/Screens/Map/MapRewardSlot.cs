namespace Brambleholt.Game.Screens.Map;

/// <summary>
/// A place on the level panel where a reward is shown: as a picture, a creature or a nest, with a caption (its
/// amount, the win that earns it, or its name) and a mark once it is taken or reached.
/// </summary>
public sealed class MapRewardSlot : Image
{
    MapRewardSlot(float width, float height)
    {
        BlocksInput = false;
        this.Sized(width, height);
        FigureGroup.With(Figure.Sized(width * 0.7f, height * 0.7f));
        NestGroup.Sized(width, height);
        Mark.Node.IsActive = false;
    }

    public Image Picture { get; } = Kit.Icon(size: 120);
    public UiRect FigureGroup { get; } = new UiRect("Figure").Sized(0);
    public SkeletonView Figure { get; } = new() { IsFitted = true };
    public UiRect NestGroup { get; } = new("Nest");

    /// <summary>The card's lower strip, which the amount stands on. Only the cards of the two rows have one.</summary>
    public Image? Front { get; private init; }

    public Label Caption { get; private init; } = Kit.Outlined(size: 34);

    /// <summary>A gem on the corner of a card whose reward is bought, not given. Only the cards of the rows have one.</summary>
    public Image? GemMark { get; private init; }

    /// <summary>A tick once the reward is taken or its win reached.</summary>
    public Image Mark { get; } = Kit.Icon("icon_tick", 64);

    public const float RowCardSize = 160;

    /// <summary>A card of the rows: what every win gives, or what one win gives or buys once.</summary>
    public static MapRewardSlot RowCard()
    {
        var front = new Image { BlocksInput = false };
        var gem = Kit.Icon("icon_gem", GemMarkSize);
        gem.Node.IsActive = false;
        var slot = new MapRewardSlot(RowCardSize, RowCardSize) { Front = front, GemMark = gem };
        slot.With(
            slot.Picture.At(0, 12),
            slot.FigureGroup.At(0, 4),
            slot.NestGroup,
            front.Anchored(Anchor.BottomEdge, 0, 6).Sized(-22, 48).With(slot.Caption.Stretched(8, 2)),
            slot.Mark.Anchored(Anchor.BottomRight, 6, -6),
            gem.Anchored(Anchor.TopLeft, -10, 10)
        );
        return slot;
    }

    const float GemMarkSize = 52;

    /// <summary>A reward of the bar, for the first, third or fifth win.</summary>
    public static MapRewardSlot BarSlot()
    {
        var slot = new MapRewardSlot(130, 130) { Sprite = Sprite.Named("ui_badge_wood") };
        slot.Picture.Sized(96);
        slot.With(
            slot.Picture,
            slot.FigureGroup,
            slot.NestGroup,
            slot.Caption.Anchored(Anchor.Top, 0, 34).Sized(130, 42),
            slot.Mark.Anchored(Anchor.Top, 0, 34)
        );
        return slot;
    }

    /// <summary>A reward of a challenge, under its name and level.</summary>
    public static MapRewardSlot ChallengeSlot()
    {
        // A long name wraps onto a third line rather than shrinking, so that the three names read at one size.
        var caption = Kit.Paragraph(width: 210, lines: 3, size: 30).Weighted(FontWeight.Bold);
        caption.Alignment = TextAlignment.Top;
        var slot = new MapRewardSlot(230, 300) { Sprite = Sprite.Named("ui_slip"), Caption = caption };
        slot.With(
            slot.Caption.Anchored(Anchor.Top, 0, -12),
            slot.Picture.At(0, -30),
            slot.FigureGroup.At(0, -36),
            slot.NestGroup.At(0, -20),
            slot.Mark.Anchored(Anchor.BottomRight, 8, -8)
        );
        return slot;
    }
}

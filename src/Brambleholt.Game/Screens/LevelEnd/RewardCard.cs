namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>One win reward on the list of the reward choice, which a tap takes or gives back.</summary>
public sealed class RewardCard : Component
{
    public const float Width = 320;
    public const float Height = 440;
    const float PreviewSize = 190;
    const float PriceTop = 0.2f;
    const float PictureBottom = 0.39f;
    const float ConfirmWidth = 280;
    const float ConfirmHeight = 120;

    public Button Button { get; private init; } = null!;

    /// <summary>The card itself, coloured by how the reward is won.</summary>
    public Card Card { get; private init; } = null!;

    /// <summary>The plate that carries the amount.</summary>
    public Badge Plate { get; private init; } = null!;

    public Label Amount => Plate.Caption;
    public Label Title { get; private init; } = null!;
    public Label LevelText { get; private init; } = null!;
    public Label TypeText { get; private init; } = null!;
    public Label Price { get; private init; } = null!;

    /// <summary>Shown while the reward is chosen: the card reads its chosen state from it.</summary>
    public Node SelectedMark { get; private init; } = null!;

    public RewardPreview Preview { get; private init; } = null!;

    /// <summary>Asks for the second tap before a reward is bought for gems.</summary>
    public ConfirmBubble Confirm { get; private init; } = null!;

    public bool IsChosen => SelectedMark.IsActive;

    public static RewardCard Create()
    {
        var card = Kit.Card(Tone.Wood, Width, Height);
        card.Title.Node.IsActive = false;
        var type = Kit.Outlined(width: Width - 60, size: 34).Spanning(0.1f, 0.86f, 0.9f, 0.95f);
        var preview = new RewardPreview(PreviewSize);
        card.Showing(preview);
        card.Stage.Spanning(0.14f, PictureBottom, 0.86f, 0.84f);
        var title = Kit.Heading(width: Width - 50, size: 34).Spanning(0.07f, 0.29f, 0.93f, 0.38f);
        var level = Kit.Note().Spanning(0.1f, 0.22f, 0.9f, 0.29f);
        card.Caption.Spanning(0.1f, 0.06f, 0.9f, PriceTop);
        var plate = Kit.Badge(tone: Tone.Wood, width: 96);
        var mark = Kit.Layer(card.Selection.Node, card.Tick.Node);
        card.Selection.Node.IsActive = card.Tick.Node.IsActive = true;
        // Held by the list's left end, so that the list can grow without moving its cards.
        var button = new Button()
            .Sized(Width, Height)
            .Anchored(Anchor.Left)
            .Pivoted(0.5f, 0.5f)
            .With(card, type, title, level, mark);
        button.Badged(plate);
        // The question stands over the picture and points past the title at the price, which it leaves in view.
        var confirm = Kit.ConfirmBubble(ConfirmWidth, ConfirmHeight)
            .Inside(button, Height * PriceTop, reach: Height * (PictureBottom - PriceTop));
        button.Node.Name = nameof(RewardCard);
        return button.Node.Add(
            new RewardCard
            {
                Button = button,
                Card = card,
                Plate = plate,
                Title = title,
                LevelText = level,
                TypeText = type,
                Price = card.Caption,
                SelectedMark = mark,
                Preview = preview,
                Confirm = confirm,
            }
        );
    }
}

namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>One win reward on the list of the reward choice, which a tap takes or gives back.</summary>
public sealed class RewardCard : RewardCardFace
{
    public const float Width = 320;
    public const float Height = 440;
    const float PreviewSize = 190;
    const float PriceTop = 0.2f;
    const float TitleTop = 0.38f;
    const float PictureBottom = 0.39f;
    const float ConfirmWidth = 280;
    const float ConfirmHeight = 120;

    public Button Button { get; private init; } = null!;

    /// <summary>The card itself, coloured by how the reward is won.</summary>
    public Card Card { get; private init; } = null!;

    /// <summary>The plate that carries the amount.</summary>
    public Badge Plate { get; private init; } = null!;

    public Label Amount => Plate.Caption;
    public Label LevelText { get; private init; } = null!;
    public Label TypeText { get; private init; } = null!;

    RewardCard(Parts face, ConfirmBubble confirm)
        : base(face, confirm) { }

    public static RewardCard Create()
    {
        var face = Build(Tone.Wood, Width, Height, PreviewSize, topSize: 34);
        var (card, type, _, title, mark) = face;
        type.Spanning(0.1f, 0.86f, 0.9f, 0.95f);
        card.Stage.Spanning(0.14f, PictureBottom, 0.86f, 0.84f);
        title.Spanning(0.07f, 0.29f, 0.93f, TitleTop);
        var level = Kit.Note().Spanning(0.1f, 0.22f, 0.9f, 0.29f);
        card.Caption.Spanning(0.1f, 0.06f, 0.9f, PriceTop);
        var plate = Kit.Badge(tone: Tone.Wood, width: 96);
        // Held by the list's left end, so that the list can grow without moving its cards.
        var button = new Button()
            .Sized(Width, Height)
            .Anchored(Anchor.Left)
            .Pivoted(0.5f, 0.5f)
            .With(card, type, title, level, mark);
        button.Badged(plate);
        // The question stands over the picture and points down at the reward's name, leaving the name and the price
        // below it in view: a tail reaching past the name to the price would cross out its letters.
        var confirm = Kit.ConfirmBubble(ConfirmWidth, ConfirmHeight).Inside(button, Height * TitleTop);
        button.Node.Name = nameof(RewardCard);
        return button.Node.Add(
            new RewardCard(face, confirm)
            {
                Button = button,
                Card = card,
                Plate = plate,
                LevelText = level,
                TypeText = type,
            }
        );
    }
}

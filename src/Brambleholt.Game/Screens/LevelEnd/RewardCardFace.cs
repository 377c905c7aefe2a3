namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>
/// What the win screen's reward cards have in common: a card of one tone without its own title, an outlined line for
/// the top, the reward's picture on the card's stage, a heading for the reward's name, the ring with its tick as one
/// mark shown while the reward is chosen, the price, and the bubble that asks for a second tap. Each card lays the
/// parts out in its own sizes.
/// </summary>
public abstract class RewardCardFace : Component
{
    private protected RewardCardFace(Parts face, ConfirmBubble confirm)
    {
        Title = face.Title;
        Preview = face.Preview;
        SelectedMark = face.Mark;
        Price = face.Card.Caption;
        Confirm = confirm;
    }

    public Label Title { get; }
    public RewardPreview Preview { get; }

    /// <summary>Shown while the reward is chosen: the card reads its chosen state from it.</summary>
    public Node SelectedMark { get; }

    public Label Price { get; }

    /// <summary>Asks for the second tap before a reward is bought for gems.</summary>
    public ConfirmBubble Confirm { get; }

    public bool IsChosen => SelectedMark.IsActive;

    private protected readonly record struct Parts(
        Card Card,
        Label Top,
        RewardPreview Preview,
        Label Title,
        UiRect Mark
    );

    /// <summary>The card with its title hidden, its picture on the stage and its mark shown, and the two lines.</summary>
    private protected static Parts Build(Tone tone, float width, float height, float previewSize, float topSize)
    {
        var card = Kit.Card(tone, width, height);
        card.Title.Node.IsActive = false;
        var top = Kit.Outlined(width: width - 60, size: topSize, tone: tone);
        var preview = new RewardPreview(previewSize);
        card.Showing(preview);
        var title = Kit.Heading(width: width - 50, size: 34);
        var mark = Kit.Layer(card.Selection.Node, card.Tick.Node);
        card.Selection.Node.IsActive = card.Tick.Node.IsActive = true;
        return new(card, top, preview, title, mark);
    }
}

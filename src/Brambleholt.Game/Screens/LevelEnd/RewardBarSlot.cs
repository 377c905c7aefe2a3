namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>The reward that this win brings on the level's win bar: the first, third or fifth win.</summary>
public sealed class RewardBarSlot : Component
{
    const float Width = 340;
    const float Height = 460;
    const float PreviewSize = 200;

    public RewardPreview Preview { get; private init; } = null!;
    public Label Headline { get; private init; } = null!;
    public Label Title { get; private init; } = null!;

    public static RewardBarSlot Create()
    {
        // One line, that shrinks to fit, rather than an ordinal left alone above its word.
        var headline = Kit.Outlined(width: Width - 40, size: 34, tone: Tone.Gold);
        headline.Wraps = false;
        var card = Kit.Card(Tone.Gold, Width, Height);
        card.Title.Node.IsActive = card.Caption.Node.IsActive = false;
        var preview = new RewardPreview(PreviewSize);
        card.Showing(preview);
        card.Stage.Spanning(0.14f, 0.3f, 0.86f, 0.76f);
        var title = Kit.Heading(width: Width - 60, size: 36).Spanning(0.08f, 0.1f, 0.92f, 0.24f);
        var slot = card.With(headline.Spanning(0.06f, 0.78f, 0.94f, 0.96f), title);
        slot.Node.Name = nameof(RewardBarSlot);
        return slot.Node.Add(
            new RewardBarSlot
            {
                Preview = preview,
                Headline = headline,
                Title = title,
            }
        );
    }
}

namespace Brambleholt.Game.Screens.Events;

/// <summary>One reward of an event screen: its picture over the words that name it.</summary>
public sealed class EventRewardTile : Component
{
    /// <summary>How far below the card's top edge the picture begins.</summary>
    const float PictureInset = 20;

    public RewardPreview preview = null!;
    public Label level_Txt = null!;
    public Label title_Txt = null!;

    /// <summary>A card with the reward's picture on top and two lines beneath.</summary>
    public static UiRect Create(float width, float height, float pictureSize)
    {
        var preview = new RewardPreview(pictureSize);
        var level = Kit.Note(width: width - 30);
        var title = Kit.Outlined(width: width - 30, size: 38, lines: 2);
        var card = Kit.Card(Tone.Wood, width, height);
        var words = Kit.Column(Kit.SmallGap, level, title).Anchored(Anchor.Bottom, 0, 40);
        card.With(Kit.Area(pictureSize, pictureSize, preview).Anchored(Anchor.Top, 0, -PictureInset), words);
        card.Node.Add(
            new EventRewardTile
            {
                preview = preview,
                level_Txt = level,
                title_Txt = title,
            }
        );
        return card.Rect;
    }
}

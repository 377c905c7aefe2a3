namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// One step of the event's point ladder on the info screen: a card, plain until the reward is received and golden
/// after, the reward's picture, and a badge with the amount that turns into a check mark once it is received.
/// </summary>
public sealed class EventInfoTile : Component
{
    public const float Width = 220;
    public const float Height = 260;
    const float PictureSize = 170;
    const float BadgeSize = 76;

    public Node notReceived = null!;
    public Node received = null!;
    public RewardPreview preview = null!;
    public Node badge = null!;
    public Label amount_Txt = null!;
    public Node checkMark = null!;

    public static UiRect Create()
    {
        var plain = Kit.Card(Tone.Wood, Width, Height);
        var golden = Kit.Card(Tone.Gold, Width, Height);
        var preview = new RewardPreview(PictureSize);
        var badgeShape = Kit.Badge(tone: Tone.Positive, width: BadgeSize).Anchored(Anchor.BottomRight, 10, 10);
        var check = Kit.Icon("icon_tick", BadgeSize);
        badgeShape.With(check);
        var tile = Kit.Area(Width, Height, plain, golden, Kit.Area(PictureSize, PictureSize, preview), badgeShape);
        tile.Add(
            new EventInfoTile
            {
                notReceived = plain.Node,
                received = golden.Node,
                preview = preview,
                badge = badgeShape.Node,
                amount_Txt = badgeShape.Caption,
                checkMark = check.Node,
            }
        );
        return tile;
    }

    /// <summary>Marks the step received or still to come; a received step shows its check mark and no amount.</summary>
    public void ShowReceived(bool isReceived)
    {
        notReceived.IsActive = !isReceived;
        received.IsActive = isReceived;
        checkMark.IsActive = isReceived;
        if (isReceived)
        {
            amount_Txt.Node.IsActive = false;
            badge.IsActive = true;
        }
    }
}

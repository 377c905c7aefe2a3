namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>One slot of the prize wheel: the prize as the player has it equipped, and the mark once it is won.</summary>
public sealed class WheelSlot : Widget
{
    const float MarkShare = 0.22f;
    const float MarkOffset = 0.14f;

    public WheelSlot(float size)
    {
        Preview = new RewardPreview(size);
        // The prize itself is drawn at a fraction of the slot, so the mark sits on the prize's corner, not the slot's.
        WonMark = Kit.Icon("icon_tick", size * MarkShare).At(size * MarkOffset, -size * MarkOffset);
        this.Sized(size).With(Preview, WonMark);
        WonMark.Node.IsActive = false;
    }

    public RewardPreview Preview { get; }

    public Image WonMark { get; }
}

namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>One slot of the prize wheel: the prize as the player has it equipped, and the mark once it is won.</summary>
public sealed class WheelSlot : Widget
{
    public WheelSlot(float size)
    {
        Preview = new RewardPreview(size);
        WonMark = Kit.Icon("icon_tick", size * 0.3f).Anchored(Anchor.BottomRight, 0, 0);
        this.Sized(size).With(Preview, WonMark);
        WonMark.Node.IsActive = false;
    }

    public RewardPreview Preview { get; }

    public Image WonMark { get; }
}

namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>One reward of the card game's overview: its face, with a tick once its pair has been found.</summary>
public sealed class RewardSlot : Widget
{
    public RewardSlot(float size)
    {
        Face = new EntityPicture(size * 0.85f);
        Won = Kit.Icon("icon_tick", size * 0.45f).Anchored(Anchor.BottomRight, 0, 0);
        this.Sized(size).With(Kit.Glow(size * 1.1f), Face, Won);
    }

    public EntityPicture Face { get; }
    public Image Won { get; }

    public void HideAll()
    {
        Face.HideAll();
        Won.Node.IsActive = false;
    }
}

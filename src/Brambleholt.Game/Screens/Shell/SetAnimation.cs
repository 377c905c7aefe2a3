namespace Brambleholt.Game.Screens.Shell;

/// <summary>How a HUD panel comes and goes.</summary>
public enum SetAnimation
{
    None = 0,
    Fade = 1,
}

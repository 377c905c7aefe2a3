namespace Brambleholt.Game.Screens.Shell;

/// <summary>How an authored position is applied to an interface element.</summary>
public enum SetPosition
{
    DontSet = 0,
    SetPosition = 1,
    SetPositionXOnly = 2,
    AddPosition = 3,
}

namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the fixed labels of a board scene's screens in the current language.</summary>
public sealed partial class Localization_Main : Component
{
    [Pending]
    public void Localize() { }
}

namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the fixed labels of the campaign map's screens in the current language.</summary>
public sealed partial class Localization_Map : Component
{
    [Pending]
    public void Localize() { }
}

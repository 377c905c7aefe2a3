namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The chooser over a toolbox that offers up to three rewards.</summary>
public sealed partial class WorldCanvas_Toolbox : Component
{
    [Pending]
    public void OpenToolbox(Item tempItem) { }

    [Pending]
    public void CloseToolbox() { }
}

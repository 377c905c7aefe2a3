namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The panel that covers the screen while the next scene loads. It stays until the scene is replaced.</summary>
public sealed partial class Loading_Gui : Component
{
    public Node thisPanel = null!;
    public Label loading_Txt = null!;

    /// <summary>Kept for the layout's sake; the shell times the load itself.</summary>
    public float Loading_Delay;

    public void SetPanel(bool state) => thisPanel.IsActive = state;
}

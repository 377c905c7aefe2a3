namespace Brambleholt.Game.Screens.Hud;

/// <summary>The bar that describes the selected item or creature.</summary>
public sealed partial class ItemSelectionInfo_Gui : Component
{
    public const string Tag = "ItemSelectionInfo_Gui";

    [Pending]
    public void SetItemSelectionInfo(Entity? entity) { }
}

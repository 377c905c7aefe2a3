namespace Brambleholt.Game.Screens.Hud;

public sealed partial class ItemSelectionInfo_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static ItemSelectionInfo_Gui Create() => new Canvas().Node.Add(new ItemSelectionInfo_Gui());
}

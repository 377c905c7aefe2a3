namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmAction_Gui
{
    [Pending]
    public void OpenConfirmActionGui(
        ConfirmAction tempAction,
        Entity? tempEntity,
        EntityData? tempEntityData,
        bool isJar,
        int tempAmount
    ) { }

    [Pending]
    public void CloseConfirmActionGui() { }
}

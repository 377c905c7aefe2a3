namespace Brambleholt.Game.Screens.Dialogs;

[Pending]
public static partial class CreaturesInfo_Gui
{
    [Pending]
    public static bool IsCreatureOnCreatureInfoGUI(Actor creature) => false;
}

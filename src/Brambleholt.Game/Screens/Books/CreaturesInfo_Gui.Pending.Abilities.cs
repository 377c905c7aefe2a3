namespace Brambleholt.Game.Screens.Books;

/// <summary>The panel of the creatures asleep in the houses.</summary>
[Pending]
public sealed partial class CreaturesInfo_Gui : Component
{
    [Pending]
    public static bool IsCreatureOnCreatureInfoGUI(Actor creature) => false;
}

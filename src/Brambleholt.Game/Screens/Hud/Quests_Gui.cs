namespace Brambleholt.Game.Screens.Hud;

/// <summary>The quest panel of the HUD.</summary>
public sealed partial class Quests_Gui : Component
{
    /// <summary>The medals total shown at the camp.</summary>
    public Label? questTotal_Txt;
}

using System.Globalization;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Game.Screens.Shell;

/// <summary>The registry of the scene's screens, and the one that knows which is open.</summary>
public sealed partial class Ui_Manager : Component
{
    public const string Tag = "Canvas_Parent";

    public Top_Gui? top_Gui;
    public Quests_Gui? quests_Gui;
    public Info_Gui? info_Gui;
    public Shop_Gui? shop_Gui;

    /// <summary>Health over its maximum, as a bar shows it.</summary>
    public static string SetNumbersHealthBar(int currentHealth, int maxHealth) =>
        string.Create(CultureInfo.InvariantCulture, $"{currentHealth}/{maxHealth}");
}

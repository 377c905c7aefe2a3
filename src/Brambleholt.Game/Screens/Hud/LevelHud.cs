namespace Brambleholt.Game.Screens.Hud;

/// <summary>
/// The parts of the screen that a level's HUD keeps for itself, in canvas units from the bottom left: the score and
/// a challenge's clock at the top left, the currencies and round buttons at the top right, the column of goal, medals
/// and quests down the left, the selection bar at the bottom left and a challenge's shop at the bottom right. A
/// level opens with its land clear of them.
/// </summary>
public static class LevelHud
{
    /// <summary>How far the land keeps from the HUD and from the edges of the picture.</summary>
    public const float Clearance = Kit.Gap;

    public static IReadOnlyList<Box> Covered { get; } =
    [
        Top_Gui.ScoreArea,
        Top_Gui.CurrenciesArea,
        Quests_Gui.ColumnArea,
        ItemSelectionInfo_Gui.BarArea,
        Main_Gui.LastEntryArea,
    ];

    /// <summary>The same areas in the world, under a camera that shows this part of it.</summary>
    public static IEnumerable<Box> InView(Box view)
    {
        var canvas = Screen.Current.Span * ScreenCanvas.Height;
        return Covered.Select(area => new Box(
            view.Min + area.Min / canvas * view.Size,
            view.Min + area.Max / canvas * view.Size
        ));
    }
}

/*
 * Checks that the camera opens on the whole board, with its cells clear of the HUD. The theory
 * starts the game on each level that ShippedLevels names, lets it run for half a second, and
 * compares the cells' corners on the screen with the window and with the boxes from HudOnShow and
 * ScreenBox. The last test calls OpeningView.Fit directly, with a grid too large for the zoom it
 * is allowed.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Boards;

public sealed class OpeningViewTests
{
    /// <summary>
    /// Range takes a start and a count, so Range(6, 21) gives levels 6 to 26. With levels 1 to 3
    /// and three parts for each of three challenges, that makes 33 cases.
    /// </summary>
    public static TheoryData<string> ShippedLevels() =>
        [
            .. new[] { 1, 2, 3 }.Concat(Enumerable.Range(6, 21)).Select(number => $"Level_{number}"),
            .. new[] { 1, 2, 3 }.SelectMany(challenge =>
                Enumerable.Range(1, 3).Select(part => $"Challenge_{challenge}_Part_{part}")
            ),
        ];

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void A_level_opens_with_every_cell_in_the_picture_and_clear_of_the_HUD(string level)
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, level) });
        game.Run(seconds: 0.5f);

        var camera = Camera.Main!;
        var picture = new Box(Vector2.Zero, Screen.Current.Size);
        var hud = HudOnShow().Select(ScreenBox).ToList();
        var half = BoardGrid.CellSize / 2;
        foreach (var land in game.App.Scenes.FindAll<Land>())
        {
            // A cell is a diamond, so its corners lie half a cell to the left, right, bottom and
            // top of its centre. If all four are inside the picture, the whole diamond is.
            var centre = new Vector2(land.WorldPos.X, land.WorldPos.Y);
            Vector2[] corners =
            [
                centre - half with { Y = 0 },
                centre + half with { Y = 0 },
                centre - half with { X = 0 },
                centre + half with { X = 0 },
            ];
            foreach (var corner in corners.Select(camera.WorldToScreen))
            {
                Assert.True(picture.Contains(corner), $"{level}: cell {land.Position} is out of the picture");
                Assert.False(hud.Any(area => area.Contains(corner)), $"{level}: cell {land.Position} is under the HUD");
            }
        }
    }

    [Fact]
    public void A_board_too_large_for_the_widest_zoom_takes_it_and_says_it_does_not_fit()
    {
        // The cells' centres spread over 29 units each way, from -14.5 to 14.5 across and from 0
        // to 29 upwards.
        var grid = Enumerable
            .Range(0, 30)
            .SelectMany(x => Enumerable.Range(0, 30).Select(y => new Vector2(x - y, x + y) * 0.5f));

        var (_, size, fits) = OpeningView.Fit([.. grid], [], 0, largest: 6, span: new(16 / 9f, 1));

        // The size stops at the largest one allowed, and the flag reports the misfit instead of an
        // exception.
        Assert.Equal((6f, false), (size, fits));
    }

    static IEnumerable<UiRect> HudOnShow()
    {
        var ui = GameLogicManager.instance!.ui_Manager!;
        var (top, quests, selection) = (ui.top_Gui!, ui.quests_Gui!, ui.itemSelectionInfo_Gui!);
        Control[] all =
        [
            top.scorePanel.Get<Control>()!,
            top.challengeProgress_Btn,
            top.gold_Btn,
            top.minerals_Btn,
            top.gems_Btn,
            top.settings_Btn,
            top.pause_Btn,
            quests.winCondition_Btn,
            quests.questsTotal_Btn,
            quests.quest1st_Btn,
            quests.quest2st_Btn,
            quests.quest3st_Btn,
            selection.itemSelectionInfo_Btn,
            ui.main_Gui!.shop_Btn,
        ];
        // The filter comes last so that it covers the appended panel too; a hidden control hides
        // no cell and is left out.
        return all.Select(control => control.Rect)
            .Append(selection.itemSelectionInfoParent_Rect)
            .Where(rect => rect.IsActiveInHierarchy);
    }

    /// <summary>
    /// The projection may turn an axis over, so the smaller and larger values are picked anew:
    /// corners (10, 90) and (50, 20) give a box from (10, 20) to (50, 90).
    /// </summary>
    static Box ScreenBox(UiRect rect)
    {
        var bounds = rect.WorldBounds;
        var (a, b) = (rect.WorldToScreen(bounds.Min), rect.WorldToScreen(bounds.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}

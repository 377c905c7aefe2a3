/*
 * Checks where CameraRewardDrop puts a bought item: on the land in view when it fits, otherwise
 * inside a bubble. Each case starts the game directly in a camp whose board is written out in the
 * test, runs the drop as a routine of the UI manager, and looks twice: early, while input is
 * locked, and after the drop has ended.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Offers;

public sealed class CameraRewardDropTests
{
    const string House = "treehouse_4";

    /// <summary>
    /// Replaces the camp's board with open land five cells wide and four deep. The items text
    /// becomes the body of a YAML block, so each of its rows must keep its two leading spaces.
    /// </summary>
    static GameDriver Camp(string items) =>
        GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(
                            BoardScenes.PathOf(GameLogicManager.CampScene),
                            "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n  # # # # #\n"
                                + "legend: { r: rock_1 }\nitems: |\n"
                                + items
                        ),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );

    // A house takes two cells by two: on open land it stands; on a chequer of rocks the free cells are enough by
    // count but never side by side, and on a full board there are too few.
    [Theory]
    [InlineData("  . . . . .\n  . . . . .\n  . . . . .\n  . . . . .\n", false)]
    [InlineData("  r . r . r\n  . r . r .\n  r . r . r\n  . r . r .\n", true)]
    [InlineData("  r r r r r\n  r r r r r\n  r r r . r\n  r r . . r\n", true)]
    public void A_bought_item_lands_in_the_middle_of_the_view_or_comes_in_a_bubble(string items, bool bubbled)
    {
        using var game = Camp(items);
        game.Run(1);
        var hub = GameLogicManager.instance!;
        var house = (ItemData)hub.gridStateManager.GetEntityDataFromRegistry(House)!;

        hub.ui_Manager!.StartRoutine(CameraRewardDrop.Drop_CR(house));
        // Long enough for the item to have its place, yet short enough that the drop still holds
        // the input lock checked below.
        game.Run(0.1f);

        // Single also fails if the item is delivered twice, once on land and once in a bubble.
        var delivered = game.App.Scenes.FindAll<Item>().Single(item => item.data?.id == House);
        Assert.Equal(bubbled, delivered.parentEntity is Actor { Bubble: not null });
        Assert.Equal(!bubbled, delivered.GetParentLand() is not null);
        Assert.True(hub.inputHandler.preventAllInputFunctionalities);

        game.Run(3);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, hub.ui_Manager.whichGuiIsOpen);
        Assert.False(hub.inputHandler.preventAllInputFunctionalities);
    }
}

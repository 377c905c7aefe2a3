/*
 * Plays the first introduction through simulated taps and drags, then checks the live dialogs that
 * answer. One test goes from the opening scroll through two drags to the win screen and on to the
 * map; the other starts afresh for each of three tap heights. Both reach the dialogs through
 * Screens, which makes the driven game current before it reads the shared
 * GameLogicManager.instance. ReadEveryPage allows the message box one step to open, so a slower
 * opening is awaited before the call.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>A new player's first minutes, with nothing but the pointer.</summary>
public sealed class NewPlayerTests
{
    /// <summary>
    /// These cells belong to the board of Tutorial_1, and a change to its layout must be matched
    /// here.
    /// </summary>
    static readonly Vector2Int Scroll = new(1, 2);
    static readonly Vector2Int LoneStatue = new(0, 2);
    static readonly Vector2Int BesideStatues = new(0, 0);
    static readonly Vector2Int LoneChalice = new(1, 1);
    static readonly Vector2Int BesideChalices = new(4, 2);

    [Fact]
    public void A_new_player_plays_the_first_introduction_through_its_win_screen_to_the_map()
    {
        using var game = GameDriver.Start();
        Assert.Equal("Tutorial_1", game.App.Scenes.Active.Name);
        var box = Screens(game).message_Gui!;

        game.Tap(Scroll);
        ReadEveryPage(game, box);

        game.Drag(LoneStatue, BesideStatues);
        // The wait covers the time between letting go and the next message; ReadEveryPage alone
        // allows a single step.
        game.RunUntil(() => box.thisPanel.IsActiveInHierarchy, description: "the creature to lead on to the goal");
        ReadEveryPage(game, box);

        game.Drag(LoneChalice, BesideChalices);
        var end = Screens(game).gameOver_Gui!;
        game.RunUntil(
            () => end.thisCanvas.IsEnabled && end.step1Panel.IsActiveInHierarchy,
            description: "the win screen"
        );
        Assert.True(game.Find<Progress_Manager>().winLevel);
        // The introduction counts no score, so its card shows the time alone.
        Assert.Equal((false, true), (end.scoreHalf.Node.IsActiveInHierarchy, end.time_Txt.Node.IsActiveInHierarchy));
        game.TapWhenReady(end.nextStep1_Btn);
        // The rewards panel may or may not follow the card, and the map is reached either way.
        if (end.selectRewardsPanel.IsActiveInHierarchy)
            game.TapWhenReady(end.closeSelectRewards_Btn);
        game.RunUntil(() => game.App.Scenes.Active.Name == "Map", description: "the map after the win");
        Assert.Equal("MessageStep1_Finish", TutorialScenes.Step("Tutorial_1"));
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void The_scroll_answers_over_its_whole_picture_though_the_winged_statue_stands_behind_it(float height)
    {
        using var game = GameDriver.Start();
        game.Run(2);
        var scroll = game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem);
        var display = scroll.primaryCollider!.Node;
        // Corners go to world space first, so the tap heights follow the picture's placement and
        // scale on the board.
        var outline = display.Get<PictureRenderer>()!.Picture!.Outline.Select(display.ToWorld).ToList();
        var (bottom, top) = (outline.Min(corner => corner.Y), outline.Max(corner => corner.Y));
        var middle = (outline.Min(corner => corner.X) + outline.Max(corner => corner.X)) / 2;

        // A height is a share of the picture from its foot: with a bottom of 2 and a top of 4,
        // 0.15 taps at 2.3.
        var at = Camera.Main!.WorldToScreen(new(middle, bottom + (top - bottom) * height));
        game.Tap(at);
        game.Step();

        Assert.True(Screens(game).message_Gui!.thisPanel.IsActiveInHierarchy);
    }

    /// <summary>Turns every page with the next button, each showing its title, message and picture title.</summary>
    static void ReadEveryPage(GameDriver game, Message_Gui box)
    {
        game.Step();
        Assert.True(box.thisPanel.IsActiveInHierarchy);
        for (var page = 0; box.thisPanel.IsActiveInHierarchy; page++)
        {
            // Stops a box that does not close: with three pages, a box still open at page 3 fails
            // here instead of looping forever.
            Assert.True(page < box.MessagesValues.Length, "the message box outlasts its pages");
            Label[] texts = [box.messageTitle_Txt, box.message_Txt, box.messageImageTitle_Txt];
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Text)));
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
    }

    static Ui_Manager Screens(GameDriver game)
    {
        game.App.MakeCurrent();
        return GameLogicManager.instance!.ui_Manager!;
    }
}

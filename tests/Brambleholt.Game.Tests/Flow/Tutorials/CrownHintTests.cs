/*
 * Checks when the pointer of one level's hint is on the screen. The first test plays a single
 * visit: it pages through the scroll's message, then drags the cage, and reads the pointer before
 * and after each. The second shares one save folder between two games run one after the other, so
 * that the win saved by the first is what the second loads. Both get the pointer through the same
 * helper, which finds the level's tutorial controller.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The hint on the crown of the holt: a hand at the cage until a cage is moved, and never after a first win.</summary>
public sealed class CrownHintTests
{
    const string Scene = "Level_62";
    static readonly Vector2Int Cage = new(2, 0);
    static readonly Vector2Int Scroll = new(9, 1);

    [Fact]
    public void The_hand_shows_the_cage_through_the_scroll_s_pages_until_the_cage_is_dragged()
    {
        using var game = TutorialScenes.Open(Scene);
        game.Step(3);
        var pointer = Pointer(game);
        Assert.True(pointer.IsActive);

        // The scroll lies at the far side of the hill's foot: the camera is brought to it once the level's name has
        // left the middle of the screen.
        game.Run(5);
        game.App.MakeCurrent();
        var scroll = game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem);
        Assert.Equal(Scroll, scroll.Parent!.Position);
        TutorialScenes.SetView(game, scroll.Node.Position, 3);
        game.Tap(Camera.Main!.WorldToScreen(scroll.Node.Position));
        game.Step();
        var box = game.Find<Message_Gui>();
        var read = new List<string>();
        // The title is read before the button is tapped, so the last page is noted too. The tap on
        // that page closes the panel and ends the loop: three pages, three rounds.
        while (box.thisPanel.IsActiveInHierarchy)
        {
            read.Add(box.messageTitle_Txt.Text);
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
        Assert.Equal(["The Crown of the Holt", "Willow Cages", "Fallen Stars"], read);
        Assert.True(pointer.IsActive);

        // Id and cell are both needed to name the cage; Single throws if no item, or more than
        // one, fits them.
        var cage = game
            .App.Scenes.FindAll<Item>()
            .Single(item => item.data.id == "cage_1" && item.Parent!.Position == Cage);
        TutorialScenes.SetView(game, cage.Node.Position, 3);
        game.Drag(from: Cage, to: Cage + new Vector2Int(1, 0));
        Assert.False(pointer.IsActive);
    }

    [Fact]
    public void After_a_first_win_the_crown_shows_no_hand()
    {
        var folder = Directory.CreateTempSubdirectory("brambleholt-").FullName;
        try
        {
            // This block ends, and the first game is disposed of, before the second opens the same
            // folder.
            using (var first = TutorialScenes.Open(Scene, new() { DataPath = folder }))
            {
                first.Step(3);
                Assert.True(Pointer(first).IsActive);
                Saves_Progress.SaveProgress(Scene, ProgressLevel.IsAtGameOverWin);
                first.Quit();
            }
            // Declared inside the try, this game is disposed of before the finally block deletes
            // the folder it uses.
            using var again = TutorialScenes.Open(Scene, new() { DataPath = folder });
            again.Step(3);
            Assert.Equal(1, again.Find<Progress_Manager>().winCount);
            Assert.False(Pointer(again).IsActive);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Node Pointer(GameDriver game)
    {
        game.App.MakeCurrent();
        return game.App.Scenes.FindAll<Tutorial_Manager_Level_62>().Single().pointerGO!;
    }
}

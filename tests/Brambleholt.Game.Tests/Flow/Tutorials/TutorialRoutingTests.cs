/*
 * Checks how the hub answers for tutorial and ordinary scenes, each opened by name through
 * TutorialScenes and read through GameLogicManager.instance. Reports meant for a tutorial must
 * pass without effect where there is none.
 */
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

public sealed class TutorialRoutingTests
{
    [Theory]
    [InlineData("Tutorial_1", true, true)]
    [InlineData("Tutorial_4", true, false)]
    [InlineData("Level_1", false, false)]
    public void The_hub_knows_whether_its_scene_teaches_and_whether_it_is_the_very_first(
        string scene,
        bool hasTutorial,
        bool isFirst
    )
    {
        using var game = TutorialScenes.Open(scene);
        var hub = GameLogicManager.instance!;

        // Both answers are compared as one pair, so Tutorial_4 must teach and yet not count as the
        // first.
        Assert.Equal((hasTutorial, isFirst), (hub.HasTutorial(), hub.IsAtFirstIntro()));
    }

    [Fact]
    public void In_a_scene_without_a_tutorial_every_report_is_harmless()
    {
        using var game = TutorialScenes.Open("Level_1");
        var hub = GameLogicManager.instance!;
        var item = game.App.Scenes.FindAll<Brambleholt.Game.Entities.Items.Item>().First();

        hub.OnTutorialItemClicked();
        hub.OnMessageClosed();
        hub.OnItemIsMoving(item);
        hub.OnItemDown(item);
        hub.SetTutorialItem(item);
        hub.OnItemMerged(item);
        hub.OnItemSpawned(item);
        hub.OnItemCollected(item);
        hub.ResetOnGameOver();
        hub.FirstLandUnlocked();
        hub.OnAllAgentsAsleep();
        game.Step();

        // Getting here without a throw is half of the test; the missing arrow also shows that
        // SetTutorialItem marked nothing.
        Assert.Null(item.worldArrowCanvasObject);
    }
}

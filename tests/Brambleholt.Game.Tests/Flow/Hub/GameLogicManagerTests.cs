/*
 * Checks what the hub does as its scene opens and how it passes score to the board and the
 * overlays. Each test names a scene and gives HubStage the nodes to stand beside the hub; Open
 * loads the scene, steps the game and returns the hub that now runs. The scene's name decides the
 * kind of place, and the tags on the extra nodes decide which managers the hub can find. Opening a
 * second scene on the same stage replaces the first, which is how the tests of a change of scene
 * work.
 */
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Hub;

public sealed class GameLogicManagerTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of this class for each case, so no case sees the scenes
    /// or hub of another, and Dispose ends the game it started.
    /// </summary>
    readonly HubStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The kinds are joined in the order of the flags array, so a scene of two kinds must list them
    /// in that order: Level_Event_2 gives "levels event". The lower-case "camp" row expects no kind
    /// at all, which shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("Camp", "camp")]
    [InlineData("camp", "")]
    [InlineData("Tutorial_1", "levels")]
    [InlineData("Level_85", "levels")]
    [InlineData("Challenge_3", "levels challenge")]
    [InlineData("Event_Easter", "event")]
    [InlineData("Level_Event_2", "levels event")]
    [InlineData("Map", "map")]
    [InlineData("MergeIdle", "mini")]
    public void A_scene_is_known_by_its_name_exactly(string name, string kinds)
    {
        var hub = stage.Open(name);

        (bool Is, string Kind)[] flags =
        [
            (hub.IsAtCamp(), "camp"),
            (hub.IsAtLevels(), "levels"),
            (hub.IsAtChallenge(), "challenge"),
            (hub.IsAtEvent(), "event"),
            (hub.IsAtMap(), "map"),
            (hub.IsMiniGame(), "mini"),
        ];
        Assert.Equal(kinds, string.Join(' ', flags.Where(flag => flag.Is).Select(flag => flag.Kind)));
    }

    [Theory]
    [InlineData("Map", true)]
    [InlineData("MergeIdle", true)]
    [InlineData("Level_5", false)]
    public void Scenes_without_a_board_lose_its_managers_as_the_hub_is_made(string name, bool boardless)
    {
        // The same three nodes go into each scene, so a difference in what is left can only come
        // from the scene's name. The expected flag is compared with absence: true means that the
        // manager is gone.
        stage.Open(
            name,
            HubStage.Board,
            HubStage.Tagged<Progress_Manager>(Progress_Manager.Tag),
            HubStage.Tagged<InputHandler>(nameof(InputHandler))
        );

        Assert.Equal(boardless, !stage.Game.App.Scenes.FindAll<GridStateManager>().Any());
        Assert.Equal(boardless, stage.Game.App.Scenes.FindTagged(Progress_Manager.Tag) is null);
        Assert.Equal(boardless, stage.Game.App.Scenes.FindTagged(nameof(InputHandler)) is null);
    }

    [Fact]
    public void The_hub_is_found_again_once_the_last_one_has_gone_and_missing_tutorials_stay_empty()
    {
        var first = stage.Open("Level_1");
        var second = stage.Open("Level_2");

        Assert.NotSame(first, GameLogicManager.instance);
        Assert.Same(second, GameLogicManager.instance);
        // Opening the second scene destroys the first hub, and the static instance must then point
        // to the new one and not to the destroyed one.
        Assert.True(first.IsDestroyed);
        Assert.Null(second.tutorial_Manager_1);
        Assert.Null(second.tutorial_Manage_Level_5);
    }

    [Fact]
    public void A_scene_without_an_interface_root_gets_exactly_one_from_the_catalogue()
    {
        // The template raises this counter each time it is called, so a second interface root
        // would show as 2 even if only one stayed in the scene.
        var made = 0;
        stage.Open(
            "Level_1",
            () =>
            {
                var catalogue = new Data_Manager { canvasParentTemplate = () => new Node($"Canvas {++made}") };
                var node = new Node("Catalogue") { Tag = Data_Manager.Tag };
                node.Add(catalogue);
                return node;
            }
        );

        Assert.Equal(1, made);
        Assert.NotNull(stage.Game.App.Scenes.FindTagged(Ui_Manager.Tag));
    }

    [Fact]
    public void Score_counts_with_a_floating_label_unless_silent_or_over()
    {
        var hub = stage.Open("Level_1", HubStage.Tagged<Progress_Manager>(Progress_Manager.Tag), Overlays);
        var overlays = hub.worldCanvas_Manager!;

        hub.AddScore(10, Vector3.Zero);
        hub.AddScore(5, Vector3.Zero, silent: true);
        Assert.Equal(15, hub.progress_Manager!.score);
        // Both calls add to the score, 10 + 5 = 15, but only the first leaves a label, so a single
        // copy reading "+10" proves that the silent one made none.
        Assert.Equal("+10", Assert.Single(overlays.ScoreList.Copies).Text.Text);

        hub.progress_Manager.levelState = LevelState.Gameover;
        hub.AddScore(50, Vector3.Zero);
        Assert.Equal(15, hub.progress_Manager.score);
    }

    [Fact]
    public void Score_is_dropped_in_the_first_tutorials()
    {
        var hub = stage.Open(
            "Tutorial_2",
            HubStage.Tagged<Progress_Manager>(Progress_Manager.Tag),
            HubStage.Tagged<Tutorial_Manager_2>(GameLogicManager.TutorialTag)
        );

        hub.AddScore(10, Vector3.Zero);

        // Shows that the hub did find the tutorial manager, so the score of zero below was reached
        // with the tutorial in place.
        Assert.NotNull(hub.tutorial_Manager_2);
        Assert.Equal(0, hub.progress_Manager!.score);
    }

    [Fact]
    public void A_new_scene_drops_the_overlays_of_the_last_one_even_those_that_went_with_their_owners()
    {
        // The land's node is placed in Level_1 and goes away with it, which leaves the health bar
        // made for this land without its owner when the scene changes.
        var land = new Land { elevation = Elevation.Create("Elevation 0", default) };
        var hub = stage.Open("Level_1", Overlays, HubStage.Board, () => land.Node);
        var overlays = hub.worldCanvas_Manager!;
        overlays.SetHealthBarCanvas(HealthBarType.Land, Vector3.Zero, 10, 50, 30, land, null);
        overlays.SetScoreCanvas(Vector3.Zero, "+10");
        overlays.SetAlertMessageCanvas(Vector3.Zero, "Need more space", MaterialType.Red);
        stage.Game.Run(0.5f);

        // This scene is given no overlays node, so finding the same manager on the new hub shows
        // that it outlived the first scene. Its copies therefore have to be cleared and do not
        // simply vanish with the scene.
        var next = stage.Open("Level_2");
        stage.Game.Run(3);

        Assert.Same(overlays, next.worldCanvas_Manager);
        Assert.Empty(overlays.HealthBarList.Copies);
        Assert.Empty(overlays.ScoreList.Copies);
        Assert.Empty(overlays.AlertMessageList.Copies);
    }

    /// <summary>
    /// The node needs the tag as well as the component, because the hub looks the overlay manager
    /// up by its tag.
    /// </summary>
    static Node Overlays()
    {
        var node = new Node("Overlays") { Tag = WorldCanvas_Manager.Tag };
        node.Add(new WorldCanvas_Manager());
        return node;
    }
}

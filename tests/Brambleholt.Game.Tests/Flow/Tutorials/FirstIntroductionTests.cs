/*
 * Plays the first scene by pointer and checks the lesson's state after each move: the saved step,
 * the camera, the arrows and the input lock. The tests share one order of play: tap the scroll,
 * close its message, settle, then drag the lone statue beside the others to merge the three. How
 * long a test then runs the game decides whether it looks at the scene during the camera's move or
 * after it. Coming back is tested by reopening the scene midway, before the second message is
 * closed.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The first scene of a new player, played through the pointer as its lessons lead.</summary>
public sealed class FirstIntroductionTests : IDisposable
{
    const string Scene = "Tutorial_1";
    static readonly Vector2Int Scroll = new(1, 2);
    static readonly Vector2Int LoneStatue = new(0, 2);
    static readonly Vector2Int BesideStatues = new(0, 0);
    static readonly Vector2Int LoneChalice = new(1, 1);
    static readonly Vector2Int BesideChalices = new(4, 2);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts its own game here
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = TutorialScenes.Open(Scene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lessons_lead_from_the_scroll_through_the_statues_to_the_goal()
    {
        Assert.Equal((new Vector2(-0.85f, -0.35f), 2.2f), TutorialScenes.View(game));
        Assert.NotNull(ItemAt(Scroll).worldArrowCanvasObject);
        Assert.All(Statues(), statue => Assert.True(statue.preventFromMoving && statue.preventFromMerging));

        // Before the scroll is read, the statues stay where they are.
        game.Drag(LoneStatue, BesideStatues);
        game.Settle();
        Assert.Equal(3, game.Count(Tutorial_Manager_1.StatueId));

        game.Tap(Scroll);
        Assert.Null(ItemAt(Scroll).worldArrowCanvasObject);
        Assert.All(Statues(), statue => Assert.False(statue.preventFromMoving || statue.preventFromMerging));
        // Losing the arrow is saved at the tap itself, before the message is closed.
        Assert.Equal(["ArrowInfo_False"], Saves_Extra.LoadExtra(Scene).itemsExtraState ?? []);

        TutorialScenes.CloseMessage(game);
        game.Settle();
        Assert.Equal(0, game.Count("tutorial_scroll_1"));
        Assert.Equal("MessageStep1_Finish", TutorialScenes.Step(Scene));
        // Only the statue to drag, the one apart from the others, gets an arrow.
        Assert.Equal([LoneStatue], PointedStatues());

        game.Drag(LoneStatue, BesideStatues);
        // Long enough for the merge and the next step to be saved, but short of the camera's
        // arrival: input is still locked here and is free only after the further run below.
        game.Run(1.5f);
        Assert.Equal(1, game.Count("pegasus_statue_2"));
        Assert.Equal("MessageStep2_Start", TutorialScenes.Step(Scene));
        Assert.True(game.Find<InputHandler>().preventAllInputFunctionalities);

        game.Run(5);
        Assert.Equal((new Vector2(-0.8f, -0.7f), 2f), TutorialScenes.View(game));
        Assert.False(game.Find<InputHandler>().preventAllInputFunctionalities);
        // The camera's boundary has moved on with the lesson; the test of coming back expects the
        // same index after reopening.
        Assert.Equal(1, game.Find<Camera_Manager>().currentHeavyBoundaryIndex);

        TutorialScenes.CloseMessage(game);
        Assert.Equal("MessageStep2_Finish", TutorialScenes.Step(Scene));
        game.Drag(LoneChalice, BesideChalices);
        game.Settle();
        Assert.Equal(1, game.Count("chalice_2"));
    }

    [Fact]
    public void Coming_back_after_the_statues_woke_the_creature_tells_of_the_goal_where_it_led()
    {
        game.Tap(Scroll);
        TutorialScenes.CloseMessage(game);
        game.Settle();
        game.Drag(LoneStatue, BesideStatues);
        game.Run(1.5f);

        // The step saved now is the start of the second message, so the reopened scene begins
        // there: the camera stands at the place it would have been led to, at size 2.2 instead of
        // 2, and the HUD waits for the message to be closed.
        TutorialScenes.Reopen(game, Scene);
        Assert.Equal((new Vector2(-0.8f, -0.7f), 2.2f), TutorialScenes.View(game));
        Assert.Equal(1, game.Find<Camera_Manager>().currentHeavyBoundaryIndex);
        Assert.False(TutorialScenes.HudShows(game));

        TutorialScenes.CloseMessage(game);
        Assert.Equal("MessageStep2_Finish", TutorialScenes.Step(Scene));
        Assert.True(TutorialScenes.HudShows(game));
    }

    [Fact]
    public void Pressing_a_statue_before_the_scroll_says_where_to_start()
    {
        var alerts = game.Find<WorldCanvas_Manager>();

        // Press and lift are apart with a step between them, so the board handles the press as a
        // frame of its own before the finger leaves.
        game.Press(game.CellToScreen(LoneStatue));
        game.Step();
        game.Lift();

        Assert.Contains(alerts.AlertMessageList.Copies, alert => alert.Node.IsActive);
    }

    [Fact]
    public void The_woken_creature_can_be_picked_and_tells_what_it_is()
    {
        game.Tap(Scroll);
        TutorialScenes.CloseMessage(game);
        game.Settle();
        game.Drag(LoneStatue, BesideStatues);
        // Equals the 1.5 and 5 of the first test together, which takes the game past the input
        // lock; a tap on the creature before that would be lost.
        game.Run(6.5f);
        TutorialScenes.CloseMessage(game);

        // The driver fails on a reported error, as the creature's figures once were when it was picked.
        var creature = game.App.Scenes.FindAll<Actor>().Single();
        // Aims 0.3 above the creature's position, in world units, before turning the point into
        // screen coordinates.
        game.Tap(Camera.Main!.WorldToScreen(creature.Node.Position + new Vector2(0, 0.3f)));
        game.Step();
        Assert.Same(creature, game.Find<GridInteraction>().SelectedActor);
    }

    IEnumerable<Item> Statues() =>
        game.App.Scenes.FindAll<Item>().Where(item => item.data.id == Tutorial_Manager_1.StatueId);

    /// <summary>
    /// Answers cells and not items, so a test can name the expected statue by where it stands.
    /// </summary>
    List<Vector2Int> PointedStatues() =>
        [
            .. Statues()
                .Where(statue => statue.worldArrowCanvasObject is not null)
                .Select(statue => statue.GetCellPositionUnderMe(false)),
        ];

    /// <summary>
    /// Throws if the board has no land at the cell; on land that holds nothing the answer is null
    /// in spite of its type.
    /// </summary>
    Item ItemAt(Vector2Int cell) => game.Find<GridStateManager>().GetLand(cell)!.anchorChild!;
}

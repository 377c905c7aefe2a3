/*
 * Checks how a drifting balloon answers the pointer: it waits under it, can be carried, bursts on
 * a tap, gives way to a bubble and fades while an item is carried. SendBalloon settles the board
 * and lets a balloon drift for a second before a test takes over. The small helpers make the game
 * current before they read positions or the camera, so tests can mix them freely with input and
 * running time. As the balloon keeps moving, its picture is measured again shortly before most
 * aims.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Tests.Entities.Jobs;

/// <summary>A balloon drifting over a board, as a player meets it: aimed at, tapped, and carried over.</summary>
public sealed class FloaterMannersTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so every case has
    /// its own board and disposes it afterwards.
    /// </summary>
    readonly GameDriver game = GameDriver.OnBoard("c . . . .\n. . . . .\n. . . . .");

    public void Dispose() => game.Dispose();

    // The drawn rows run from the top down, so the item stands at (0, 2); the balloon comes in far from it.
    Actor SendBalloon()
    {
        // Settling comes first so that the setup of the board is over before the balloon appears;
        // later time then belongs to its drift.
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var balloon = grid.SpawnFloaterAt(
            (ActorData)ContentCatalogue.Current.Find("floater_balloon_1")!,
            grid.CellPosToWorld(new(3, 0), false, 0)
        )!;
        game.Run(1);
        game.App.MakeCurrent();
        return balloon;
    }

    /// <summary>
    /// Camera.Main is shared static state, so the game is made current first to get this board's
    /// camera.
    /// </summary>
    Vector2 OnScreen(Vector2 world)
    {
        game.App.MakeCurrent();
        return Camera.Main!.WorldToScreen(world);
    }

    float X(Actor balloon)
    {
        game.App.MakeCurrent();
        return balloon.WorldPos.X;
    }

    int GiftsOnLand()
    {
        game.App.MakeCurrent();
        return game.App.Scenes.FindAll<Item>().Count(item => item.data.id == "orb_1" && item is { HasParent: true });
    }

    [Fact]
    public void A_balloon_holds_still_while_the_pointer_rests_on_it_and_drifts_on_once_it_leaves()
    {
        var balloon = SendBalloon();
        game.MoveTo(OnScreen(balloon.objectRenderer!.Bounds.Center));
        // Read after the pointer has arrived, because the balloon may still drift while the
        // pointer is on its way.
        var heldAt = X(balloon);

        game.Run(2);
        Assert.Equal(heldAt, X(balloon), 3);

        // Three units above the middle of the picture is meant to be clear of the balloon, so the
        // hold should end.
        game.MoveTo(OnScreen(balloon.objectRenderer.Bounds.Center + new Vector2(0, 3)));
        game.Run(1);
        Assert.True(X(balloon) > heldAt + 0.1f, $"the balloon stayed at x {X(balloon)}");
    }

    [Fact]
    public void A_balloon_carried_and_let_go_under_the_resting_pointer_comes_to_rest_and_drifts_on_once_the_pointer_leaves()
    {
        var balloon = SendBalloon();
        var startX = X(balloon);
        var from = OnScreen(balloon.objectRenderer!.Bounds.Center);
        game.Press(from);
        // A quick flick: the balloon trails the finger, and catches up with the pointer only after the lift.
        game.MoveTo(from + new Vector2(-400, 100), frames: 2);
        game.Lift();
        var carriedTo = X(balloon);

        game.Run(1.5f);
        game.App.MakeCurrent();
        // Guards the setup: the balloon must have gone at least half a unit to the left, against
        // its drift, or the rest of the test would prove nothing about a carry.
        Assert.True(carriedTo < startX - 0.5f, $"the balloon was not carried: x {startX} to {carriedTo}");
        // The pointer still rests on the balloon here, so the move has to finish without waiting
        // for it to leave.
        Assert.False(balloon.cmdMove.IsRunning, "the move of the carry never ended");

        var restedAt = X(balloon);
        game.MoveTo(OnScreen(balloon.objectRenderer.Bounds.Center + new Vector2(0, 3)));
        game.Run(1);
        Assert.True(X(balloon) > restedAt + 0.1f, $"the balloon stayed at x {X(balloon)}");
    }

    [Theory]
    [InlineData("its balloon")]
    [InlineData("its basket")]
    public void A_tap_anywhere_on_a_balloon_bursts_it_and_lets_its_gift_down(string where)
    {
        var balloon = SendBalloon();
        var picture = balloon.objectRenderer!.Bounds;
        // One point lies a quarter of the height below the top, the other just above the lower
        // edge. For a picture from 0 to 2 these are heights 1.5 and 0.05.
        var point =
            where == "its balloon"
                ? new Vector2(picture.Center.X, picture.Max.Y - picture.Height / 4)
                : new Vector2(picture.Center.X, picture.Min.Y + 0.05f);

        game.Tap(OnScreen(point));
        game.App.MakeCurrent();
        // The burst is looked for before the board settles, while its particles are still active.
        var burst = game.Find<GameLogicManager>().particlesManager.particleManager_Basic;
        Assert.Contains(
            burst.ListOf(ParticlePoolManager.ParticleType.TAP),
            copy => copy.thisObject.IsActiveInHierarchy
        );
        game.Settle();

        Assert.False(balloon.Exists(), "the balloon is still there");
        Assert.Equal(1, GiftsOnLand());
        // The outcome alone could hide a lookup that failed along the way, so the log is searched
        // for one too.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("does not exist"));
    }

    [Fact]
    public void A_tap_where_a_balloon_drifts_over_a_bubble_is_the_bubble_s_and_leaves_the_balloon_be()
    {
        var balloon = SendBalloon();
        var grid = game.Find<GridDataManager>();
        var aim = balloon.objectRenderer!.Bounds.Center;
        var inside = grid.SpawnItemForChildren((ItemData)ContentCatalogue.Current.Find("orb_1")!, false, null);
        // The bubble is placed 0.3 below the middle of the balloon, so that the two overlap and
        // one tap can hit both.
        var bubble = grid.SpawnBubbleAt(inside, new Vector3(aim.X, aim.Y - 0.3f, 0), null, BubbleType.LevelRewards);
        game.Run(0.5f);
        game.App.MakeCurrent();
        // The balloon may have moved during the half second, so the aim is taken again and then
        // checked against the bubble.
        aim = balloon.objectRenderer.Bounds.Center;
        Assert.True(bubble.primaryCollider!.Contains(aim), "the bubble does not lie under the balloon");

        game.MoveTo(OnScreen(aim));
        game.Tap(OnScreen(aim));
        game.Settle();

        // Bubbles come before balloons: the bubble opens and lets its orb down, and the balloon drifts on.
        Assert.True(balloon.Exists(), "the balloon took the tap over the bubble");
        Assert.Equal((false, 1), (bubble.Exists(), GiftsOnLand()));
    }

    [Fact]
    public void A_balloon_turns_see_through_while_an_item_is_carried_over_the_board_and_whole_again_after_the_drop()
    {
        var balloon = SendBalloon();
        // Reads the colour afresh at each call, so the same helper serves during the carry and
        // after the drop.
        float Alpha()
        {
            game.App.MakeCurrent();
            return balloon.objectRenderer!.Color.A;
        }

        // Picks up the chalice at (0, 2) and takes it to (2, 1) over 12 frames. The half second
        // that follows gives the fade time to finish before the value is compared.
        game.Press(game.CellToScreen(new(0, 2)));
        game.MoveTo(game.CellToScreen(new(2, 1)), frames: 12);
        game.Run(0.5f);
        Assert.Equal(FloaterManners.CarriedOverAlpha, Alpha(), 2);

        // The lift ends the carry, and the same half second is allowed for the way back to full
        // colour.
        game.Lift();
        game.Run(0.5f);
        Assert.Equal(1, Alpha(), 2);
    }
}

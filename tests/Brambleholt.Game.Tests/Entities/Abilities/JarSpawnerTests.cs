/*
 * Follows jars, which hold an item for a limited time: how they count that time, how they are paid
 * for and opened, and when merges produce them. The timer tests share BoardWithJar, which puts a
 * real mushroom and a jar of the same kind on one board, and drive the timer by events, by the
 * clock or by ApplyNonGameTime. The last two tests merge mushrooms instead, first in a level,
 * where no jar may come, and then with the camp flag set, where the results arrive in jars.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class JarSpawnerTests
{
    // A mushroom of the third kind brings a jar of itself; its jar lasts half an hour.
    internal const int Lifetime = 30 * 60;

    /// <summary>
    /// Takes the jar's data from the real mushroom at (0, 0) and puts the jar at (2, 1), in the
    /// upper row. The caller owns the returned game and must dispose it; the tests do so with a
    /// using on the tuple's first part.
    /// </summary>
    internal static (GameDriver game, Item jar, AbilityJarSpawner<Item> timer) BoardWithJar()
    {
        var game = GameDriver.OnBoard(". . .\nm . .", legend: "{ m: mushroom_3 }");
        var real = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var jar = game.SpawnJar(real.data, new(2, 1));
        game.Settle();
        return (game, jar, jar.AbilityIn<AbilityJarSpawner<Item>>(Item.AbilityType.JAR_SPAWNER)!);
    }

    [Fact]
    public void A_jar_counts_its_time_in_a_bubble_once_and_none_when_it_never_heard_it_was_bubbled()
    {
        var (game, jar, timer) = BoardWithJar();
        using var _ = game;
        // The running timer is removed before the reading, so that a change in passedSeconds can
        // come only from the bubble.
        timer.RemoveTimer();
        var passed = timer.passedSeconds;

        // Wrapped without being told (as a board restore does): coming out adds nothing.
        jar.TriggerEvent(Entity.Event.UN_BUBBLED);
        Assert.Equal(passed, timer.passedSeconds);
        timer.RemoveTimer();

        jar.TriggerEvent(Entity.Event.BUBBLED);
        game.MoveClock(TimeSpan.FromMinutes(10));
        game.Step();
        jar.TriggerEvent(Entity.Event.UN_BUBBLED);
        // Ten minutes are 600 seconds; the extra one allows for the step taken in between.
        Assert.InRange(timer.passedSeconds - passed, 600, 601);
        Assert.Null(timer.timeBubbled);

        // The stale time is forgotten: a second release adds nothing more.
        var afterRelease = timer.passedSeconds;
        timer.RemoveTimer();
        jar.TriggerEvent(Entity.Event.UN_BUBBLED);
        Assert.Equal(afterRelease, timer.passedSeconds);
        Assert.True(timer.RemainingTime() > 0);
    }

    [Fact]
    public void App_closed_time_counts_in_whole_seconds_and_a_jar_that_reaches_its_lifetime_goes()
    {
        var (game, jar, timer) = BoardWithJar();
        using var _ = game;
        timer.RemoveTimer();
        timer.passedSeconds = 0;

        // Time comes in hundredths of a second and a part second is dropped, so 150 counts as 1.
        // The result is false because the jar has time left.
        Assert.False(timer.ApplyNonGameTime(150));
        Assert.Equal(1, timer.passedSeconds);

        // Adds 1799 seconds to the 1 already counted, which reaches the lifetime of 1800 exactly.
        // That is enough for the jar to go, and the mushroom left is the real one at (0, 0).
        Assert.True(timer.ApplyNonGameTime((Lifetime - 1) * 100));
        game.Settle();
        Assert.Equal(1, game.Count("mushroom_3"));
    }

    [Fact]
    public void A_locked_jar_counts_down_on_the_clock_and_an_unlocked_one_opens_into_the_real_item_on_a_tap()
    {
        var (game, jar, timer) = BoardWithJar();
        using var _ = game;
        Assert.NotNull(jar.worldHourBarCanvasObject);
        // Over the countdown, a line says what the time is for.
        var title = jar.worldHourBarCanvasObject.Get<Brambleholt.Game.Presentation.Overlays.TimerBarOverlay>()!.Title!;
        Assert.Equal(("Available for", true), (title.Text, title.Node.IsActiveInHierarchy));
        var before = timer.passedSeconds;
        game.Run(3);
        // Three seconds of play, with a second either way because the timer counts whole seconds.
        Assert.InRange(timer.passedSeconds - before, 2, 4);

        // Tapped while locked it stays a jar, and offers to open for gems; the player declines, then pays.
        var offer = game.Find<Ui_Manager>().confirmUnlockTimer_Gui!;
        var parts = jar.jarObject!.Get<JarParts>()!;
        game.Tap(new Vector2Int(2, 1));
        game.Settle();
        game.Tap(offer.confirmUnlockTimerClose_Btn);
        game.Settle();
        // Declining must leave the jar as it was: still locked and still on its cell.
        Assert.True(jar.IsJar && jar.HasParent);
        Assert.False(parts.UnlockedMarker.IsActive);
        // It is still picked up: the next tap puts it down, the one after asks again.
        game.Tap(new Vector2Int(2, 1));
        game.Settle();
        game.Tap(new Vector2Int(2, 1));
        game.Settle();
        game.Tap(offer.confirmUnlockTimer_Btn);
        game.Settle();
        Assert.Null(jar.worldHourBarCanvasObject);
        Assert.True(parts.UnlockedMarker.IsActiveInHierarchy && parts.MarkerTween.IsPlaying);

        // Tapped once paid for, it opens: the padlock goes and the burst plays, then the lid comes off.
        game.Tap(new Vector2Int(2, 1));
        // A short run stops in the middle of the opening, before the lid comes off, so that the
        // steps can be checked one after the other.
        game.Run(0.2f);
        Assert.True(timer.isUnlocking);
        Assert.Equal(
            (false, true, true),
            (parts.UnlockedMarker.IsActive, parts.Decoration.IsActive, parts.OpenParticle.Node.IsActive)
        );
        game.Run(1);
        Assert.Equal((false, true), (parts.Decoration.IsActive, jar.HasParent));
        game.Run(3);

        Assert.False(jar.HasParent);
        var land = game.Find<GridStateManager>().GetLand(new(2, 1))!;
        // The two are the mushroom at (0, 0) and the one from the jar. Comparing with false also
        // fails on an empty cell, where the value would be null.
        Assert.Equal((2, false), (game.Count("mushroom_3"), land.Child?.IsJar));
    }

    [Fact]
    public void A_merge_in_a_level_makes_no_jar_and_writes_nothing_in_the_log()
    {
        // The same kind of merge as at the camp, but without the camp flag, which is what makes
        // the difference.
        using var game = GameDriver.OnBoard("m . m m", legend: "{ m: mushroom_2 }");
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        Assert.Equal(1, game.Count("mushroom_3"));
        Assert.False(
            game.Find<GridStateManager>()
                .LogEntryExists(GridStateManager.LogEntryType.JAR_SPAWNER_TRIGGERED, "mushroom_3")
        );
    }

    [Fact]
    public void At_the_camp_the_first_small_and_middle_mushrooms_made_come_in_jars_that_the_black_hole_gathers()
    {
        using var game = GameDriver.OnBoard(
            ". . . . . .\n. . . . . .\na . a a . .\n. . . . . .\nb . b b . .",
            legend: "{ a: mushroom_1, b: mushroom_2 }"
        );
        var logic = game.Find<GameLogicManager>();
        var board = game.Find<GridStateManager>();
        // Set before the merges, since it decides whether their results come in jars.
        logic.isAtCamp = true;

        game.Drag(from: (0, 2), to: (1, 2));
        game.Settle();
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        var jars = board.GetAllJarsInLevel();
        // Sorted by id, so the check does not depend on the order in which the board lists its
        // jars.
        Assert.Equal(["mushroom_2", "mushroom_3"], jars.Select(jar => jar.entityData.id).Order());
        // One jar is selected before the black hole is asked for, as a player would do it.
        logic.OnUserSelectedItem(jars[0]);
        Assert.True(logic.HasBlackHole());
        var apart = Vector3.Distance(jars[0].WorldPos, jars[1].WorldPos);
        logic.BlackHole();
        game.Run(3);
        Assert.True(Vector3.Distance(jars[0].WorldPos, jars[1].WorldPos) < apart);
        // Gathering moves the jars closer together but neither merges nor opens them.
        Assert.Equal(2, board.GetAllJarsInLevel().Count);
    }
}

/*
 * Plays quest lines on a small board to check how finishing, skipping, moving on and stopping
 * change saves, medals, rewards and notes. Open in QuestStage starts the three lines, and most
 * tests then merge saplings with one drag and read the outcome back through the stage. Saved gives
 * a line as current quest, progress and highest quest reached. Moving a line on takes SaveQuest
 * first and SetNextQuest after it.
 */
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Flow.Quests.Conditions;
using Brambleholt.Game.Saves;
using static Brambleholt.Game.Tests.Flow.Quests.QuestStage;

namespace Brambleholt.Game.Tests.Flow.Quests;

public sealed class QuestLineTests
{
    /// <summary>Quests that the small board never finishes, for the lines a test does not look at.</summary>
    static readonly string Idle = Quest("Merge", goal: "chalice_1", amount: 5);

    /// <summary>
    /// Needs one merge, so the single drag from column 0 to column 1 on the default "t . t t" board
    /// finishes it.
    /// </summary>
    static readonly string MergeSapling = Quest("Merge");

    /// <summary>
    /// With a saved highest of 0 the finished quest raises it to 1 and earns a medal. With 3 the
    /// line has been further already, so the value stays and no medal is given.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 3, 0)]
    public void A_finished_quest_earns_the_medal_only_when_the_line_reaches_it_for_the_first_time(
        int savedHighest,
        int highestAfter,
        int medals
    )
    {
        using var stage = Open(
            MergeSapling,
            Idle,
            Idle,
            saved:
            [
                [0, 0, savedHighest],
            ]
        );
        // Stars are static state, so the test compares the difference and not the total.
        var before = Save_Manager.stars;

        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();

        // The first value stays 0: finishing a quest does not move its line on.
        Assert.Equal([0, 1, highestAfter], stage.Saved(1));
        Assert.Equal(medals, Save_Manager.stars - before);
        Assert.True(stage.Current(1).isCompleted);
    }

    [Fact]
    public void A_finished_quest_shows_its_medal_and_drops_its_reward_as_its_note_appears_and_only_once()
    {
        using var stage = Open(MergeSapling, Idle, Idle);

        stage.Game.Drag(from: (0, 0), to: (1, 0));
        // Stops as soon as the note is active, a moment at which the reward has not dropped yet.
        stage.Game.RunUntil(() => stage.Toast(1).IsActive, description: "the note to show");
        var early = stage.Game.Count("chalice_1");
        stage.Game.Run(1.5f);
        var landed = stage.Game.Count("chalice_1");
        // Runs past the end of the note, to show that it goes away and that the chalice count
        // stays at 1.
        stage.Game.Run(4);

        Assert.Equal((0, 1, 1), (early, landed, stage.Game.Count("chalice_1")));
        Assert.Same(stage.Panel.medal_SR, stage.Button(1).Image.Sprite);
        Assert.False(stage.Toast(1).IsActive);
    }

    [Fact]
    public void A_press_on_the_progress_note_goes_through_it_to_the_board()
    {
        using var stage = Open(MergeSapling, Idle, Idle);
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.RunUntil(() => stage.Toast(1).IsActive, description: "the note to show");
        stage.Game.Run(1);
        var note = (UiRect)stage.Toast(1);

        // The hit test takes a screen position, so the centre of the note is converted from world
        // coordinates first.
        var under = HitTest.ControlAt(note.WorldToScreen(note.WorldBounds.Center));

        Assert.NotSame(stage.Button(1), under);
    }

    [Fact]
    public void A_reward_still_waiting_for_its_note_lands_when_the_scene_asks_and_never_twice()
    {
        using var stage = Open(MergeSapling, Idle, Idle);
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.RunUntil(() => stage.Toast(1).IsActive, description: "the note to show");

        // Asks while the reward is still pending, so the chalice has to be on the board without
        // another step.
        stage.Quests.SpawnPendingRewards();
        var atOnce = stage.Game.Count("chalice_1");
        // Five seconds go past the time at which the note would have dropped the reward itself.
        // Neither that nor the second request may add another chalice.
        stage.Game.Run(5);
        stage.Quests.SpawnPendingRewards();

        Assert.Equal((1, 1), (atOnce, stage.Game.Count("chalice_1")));
    }

    [Fact]
    public void Moving_on_before_the_note_appears_still_drops_the_reward_once()
    {
        // The next quest counts what the board already holds, so its own note starts at once.
        using var stage = Open($"{MergeSapling}, {Quest("Have", goal: "divine_tree_2", amount: 5)}", Idle, Idle);
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.RunUntil(() => stage.Toast(1).IsActive, description: "the note to show");

        // Moves the line on while the reward of the first quest is still pending.
        stage.Quests.SaveQuest(1);
        stage.Quests.SetNextQuest(1);
        stage.Game.Run(5);

        // The merge made one divine_tree_2, so the Have quest begins at 1 of 5 while the chalice
        // of the earlier quest still lands once.
        Assert.Equal((1, 1), (stage.Game.Count("chalice_1"), stage.Current(1).gameCondition!.currentAmount));
    }

    [Fact]
    public void A_skipped_quest_is_full_at_once_and_counts_no_more()
    {
        using var stage = Open(Quest("Merge", amount: 4), Idle, Idle);

        // Fills the quest from 0 to 4 without a merge, and the reward lands within the next two
        // steps.
        stage.Current(1).ForceQuestProgress();
        stage.Game.Step(2);
        var landed = stage.Game.Count("chalice_1");
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();

        Assert.Equal([0, 4, 1], stage.Saved(1));
        // The later merge would have made 5 had the condition still been listening.
        Assert.Equal((1, 4), (landed, stage.Current(1).gameCondition!.currentAmount));
    }

    [Fact]
    public void Skipping_the_last_quest_of_an_event_sends_the_first_three_event_rewards_to_the_camp()
    {
        using var stage = Open(
            Quest("Merge", amount: 4),
            Idle,
            Idle,
            scene: "Event_Quests",
            saved:
            [
                [0, 0, 0],
                [0, 5, 1],
                [0, 5, 1],
            ],
            more: "EventRewardQuests: [{ rewardData: orb_1, rewardAmount: 2 }, { rewardData: chalice_1, rewardAmount: 1 }, "
                + "{ rewardData: divine_tree_2, rewardAmount: 3 }, { rewardData: divine_tree_1, rewardAmount: 9 }]"
        );

        stage.Current(1).ForceQuestProgress();

        var bubble = Assert.Single(Saves_Gameplay.LoadBubbleRewards());
        // Joining the entries into one string checks their ids, amounts and order together.
        Assert.Equal(
            ("Event Quest Rewards", "orb_1 2, chalice_1 1, divine_tree_2 3"),
            (
                bubble.bubbleID,
                string.Join(", ", bubble.RewardsValues.Select(entry => $"{entry.rewardDataID} {entry.rewardAmount}"))
            )
        );
    }

    [Fact]
    public void Moving_a_line_on_starts_its_next_quest_and_its_last_quest_stays()
    {
        using var stage = Open($"{Quest("Merge", amount: 4)}, {MergeSapling}", Idle, Idle);
        stage.Current(1).ForceQuestProgress();

        stage.Quests.SaveQuest(1);
        stage.Quests.SetNextQuest(1);
        // Saved before the next merge, as the same line is read again at the end.
        var movedOn = stage.Saved(1);
        var hasNext = stage.Quests.CheckIfThereIsNextAvailableQuest(1);
        // This save is made on the last of two quests, so the index has to stay at 1. The merge
        // after it then counts for that quest and gives 1, 1, 2.
        stage.Quests.SaveQuest(1);
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();

        Assert.Equal([1, 0, 1], movedOn);
        Assert.False(hasNext);
        Assert.Equal([1, 1, 2], stage.Saved(1));
    }

    [Fact]
    public void Stopped_lines_count_nothing_more()
    {
        using var stage = Open(MergeSapling, Idle, Idle);

        // Stops the lines before the merge, so both the saved progress and the reward have to stay
        // at nothing.
        stage.Quests.DeactivateQuests();
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();

        Assert.Equal([0, 0, 0], stage.Saved(1));
        Assert.Equal(0, stage.Game.Count("chalice_1"));
    }

    [Fact]
    public void A_level_missing_a_line_tracks_no_quest()
    {
        // Only the third line is empty, yet the first one, which the drag would have finished,
        // gets no condition either.
        using var stage = Open(MergeSapling, Idle, "");

        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();

        Assert.Equal([0, 0, 0], stage.Saved(1));
        Assert.Null(stage.Current(1).gameCondition);
    }

    [Fact]
    public void At_the_camp_a_line_tracks_its_first_unfinished_quest_shows_its_hint_until_looked_at_and_hides_when_finished()
    {
        // The saved index 2 points at the third quest, the only one that a single merge can
        // finish. The second line has one quest and a highest of 1, so its button is hidden from
        // the start.
        var three = $"{Quest("Merge", amount: 4)}, {Quest("Merge", amount: 4)}, {MergeSapling}";
        using var stage = Open(
            three,
            Idle,
            Idle,
            scene: "Camp",
            saved:
            [
                [2, 0, 2],
                [0, 0, 1],
            ]
        );
        var before = Save_Manager.stars;

        // Open has already started the lines as at a level, and this call applies the rules of the
        // camp to them.
        stage.Quests.CheckToActivateQuestsAtCamp();
        var shown = (stage.Button(1).Node.IsActive, stage.Button(2).Node.IsActive);
        stage.Game.Drag(from: (0, 0), to: (1, 0));
        stage.Game.Settle();
        // Lets the note run out first, to show that the hint outlasts it and goes only when the
        // button is tapped.
        stage.Game.Run(4);
        var hintAfterNote = stage.Current(1).hint!.IsActive;
        stage.Game.Tap(stage.Button(1));
        var hintAfterLook = stage.Current(1).hint!.IsActive;
        // The button of the finished line is hidden by this second check.
        stage.Quests.CheckToActivateQuestsAtCamp();

        // A highest of 3 equals the number of quests in the line, which is what marks it as
        // finished.
        Assert.Equal([2, 1, 3], stage.Saved(1));
        Assert.Equal(1, Save_Manager.stars - before);
        Assert.Equal((true, false), (hintAfterNote, hintAfterLook));
        Assert.False(((LevelCondition)stage.Current(1).gameCondition!).stateNotify!.IsRunning);
        // The second line was finished before; the first finishes with this quest, its last.
        Assert.Equal((true, false), shown);
        Assert.False(stage.Button(1).Node.IsActive);
    }

    /// <summary>
    /// The lines hold 3, 3 and 2 quests, 8 in all. Highest values of 3, 1 and 0 give 4 done and a
    /// share of 4 / 8 = 0.5, while 3, 3 and 2 give all 8.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 4, 0.5f)]
    [InlineData(3, 3, 2, 8, 1f)]
    public void The_quests_done_are_those_the_lines_got_past_and_all_of_a_finished_line(
        int highest1,
        int highest2,
        int highest3,
        int completed,
        float share
    )
    {
        var three = $"{Idle}, {Idle}, {Idle}";
        using var stage = Open(
            three,
            three,
            $"{Idle}, {Idle}",
            saved:
            [
                [2, 0, highest1],
                [Math.Min(highest2, 2), 0, highest2],
                [Math.Min(highest3, 1), 0, highest3],
            ]
        );

        var progress = stage.Quests.GetEventQuestProgress();

        Assert.Equal(
            (completed, 8, share),
            (progress.completedQuestCount, progress.totalQuestCount, progress.normalizedProgress)
        );
        // Half an event must not pass as completed, so the flag is expected only at 8 of 8.
        Assert.Equal(completed == 8, progress.IsCompleted());
    }
}

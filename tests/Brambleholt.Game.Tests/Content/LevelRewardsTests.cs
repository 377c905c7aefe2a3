/*
 * Follows won rewards from a level's authored list to the bubbles waiting at the camp.
 * SetRewardsCloneLists copies the level's rewards and empties the queue, CheckRewardsUpdated
 * compares the copies with the saved record and queues those chosen before, and SetRewardsForCamp
 * saves the queue as one bubble and empties it. AddRewardForCamp and RemoveRewardForCamp change
 * the queue in between. The saves are reached through static calls, so the constructor sets them
 * up again for each test.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Content;

public sealed class LevelRewardsTests : IDisposable
{
    /// <summary>
    /// The entry does nothing, so no level or map starts and the tests call the catalogue
    /// themselves. As a field initializer it runs before the constructor's body, so the driver is
    /// up when the saves are set up.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(new() { Entry = _ => { } });
    readonly Data_Manager catalogue = new();

    public LevelRewardsTests()
    {
        Saves_Progress.InitProgressValues();
        Saves_Gameplay.InitGameplaySave();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_choice_saved_in_the_level_is_queued_once_however_often_the_level_is_shown_again()
    {
        var level = Level("tree", "orb", "chalice");
        catalogue.SetRewardsCloneLists(level);
        catalogue.CheckRewardsUpdated("Level_1", StoredRecord());
        // Only the save learns of the choice here. The queue gets it from CheckRewardsUpdated in
        // the loop below.
        Saves_Progress.SaveProgressRewards("Level_1", catalogue.WinRewards[2].rewardID, true);

        // The map shows the level, the level starts, and the player leaves through the pause screen and comes back.
        for (var shown = 0; shown < 3; shown++)
        {
            // Emptying the queue here is what keeps the count right: CheckRewardsUpdated queues
            // the saved choice at each showing, and without it three showings would queue the
            // chalice three times.
            catalogue.SetRewardsCloneLists(level);
            catalogue.CheckRewardsUpdated("Level_1", Saves_Progress.LoadProgressValues("Level_1"));
        }
        // The first call saves the bubble and empties the queue, so the second finds nothing and
        // adds no other bubble. The chalice is third in the list, hence its amount of 3.
        catalogue.SetRewardsForCamp("");
        catalogue.SetRewardsForCamp("");

        var bubble = Assert.Single(Saves_Gameplay.LoadBubbleRewards());
        Assert.Equal([("chalice", 3)], bubble.RewardsValues.Select(entry => (entry.rewardDataID, entry.rewardAmount)));
        Assert.Empty(catalogue.WinRewardsForCamp);
    }

    [Fact]
    public void Showing_another_level_drops_what_was_queued_for_the_first()
    {
        catalogue.SetRewardsCloneLists(Level("tree"));
        catalogue.AddRewardForCamp(catalogue.WinRewards[0]);

        catalogue.SetRewardsCloneLists(Level("orb"));
        catalogue.SetRewardsForCamp("");

        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
    }

    /// <summary>
    /// A saved reward is matched by its id, which holds its place and its entity. Swapping tree and
    /// orb turns reward_0_tree into reward_0_orb, so the choice is lost; an egg added at the end
    /// leaves the first three ids as they were, and the choice stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { "tree", "orb", "chalice" }, new[] { true, false, false })]
    [InlineData(new[] { "orb", "tree", "chalice" }, new[] { false, false, false })]
    [InlineData(new[] { "tree", "orb", "chalice", "egg" }, new[] { true, false, false, false })]
    public void Rewards_that_moved_in_a_content_update_are_claimable_again_and_the_new_list_is_saved(
        string[] updated,
        bool[] selected
    )
    {
        var before = Level("tree", "orb", "chalice");
        catalogue.SetRewardsCloneLists(before);
        var progress = StoredRecord();
        // Plays an earlier visit, in which the first reward was chosen and the second was no
        // longer claimable.
        progress.RewardsValues![0].isSelected = true;
        progress.RewardsValues[1].canGet = false;

        catalogue.SetRewardsCloneLists(Level(updated));
        catalogue.CheckRewardsUpdated("Level_1", progress);

        Assert.Equal(selected, catalogue.WinRewards.Select(reward => reward.isSelected));
        Assert.Equal(selected.Count(chosen => chosen), catalogue.WinRewardsForCamp.Count);
        // The record is loaded again to show that CheckRewardsUpdated itself saved the updated
        // list, ids and claimable marks included.
        var stored = Saves_Progress.LoadProgressValues("Level_1").RewardsValues!;
        Assert.Equal(catalogue.WinRewards.Select(reward => reward.rewardID), stored.Select(reward => reward.rewardID));
        Assert.Equal(catalogue.WinRewards.Select(reward => reward.canGet), stored.Select(reward => reward.canGet));
    }

    [Fact]
    public void Copies_leave_the_authored_level_untouched_and_are_named_by_place_and_entity()
    {
        var level = Level("tree", "orb");
        level.WinRewardsBar = [new() { rewardData = Entity("egg"), winCount = 3 }];

        catalogue.SetRewardsCloneLists(level);
        catalogue.WinRewards[0].isSelected = true;

        Assert.Equal(["reward_0_tree", "reward_1_orb"], catalogue.WinRewards.Select(reward => reward.rewardID));
        Assert.Equal(
            ("reward_bar_0_egg", 3),
            (catalogue.WinRewardsBar[0].rewardID, catalogue.WinRewardsBar[0].winCount)
        );
        // The authored rewards still have an empty rewardID and no choice, so both the naming and
        // the choosing happened on copies. Otherwise one visit would mark the level for later
        // ones.
        Assert.All(level.WinRewards, reward => Assert.Equal(("", false), (reward.rewardID, reward.isSelected)));
        Assert.NotSame(level.WinRewards[0], catalogue.WinRewards[0]);
    }

    [Fact]
    public void Unchoosing_takes_out_only_the_first_of_the_same_reward_and_the_bar_reward_counts_one()
    {
        catalogue.SetRewardsCloneLists(Level("tree", "orb"));
        // Queues tree, orb, tree. Taking out the first tree leaves orb before tree; taking out the
        // last would leave them the other way round, and taking out both would leave no tree.
        catalogue.AddRewardForCamp(catalogue.WinRewards[0]);
        catalogue.AddRewardForCamp(catalogue.WinRewards[1]);
        catalogue.AddRewardForCamp(catalogue.WinRewards[0]);
        catalogue.AddRewardForCampBar(new() { rewardID = "reward_bar_0_egg", rewardData = Entity("egg") });

        catalogue.RemoveRewardForCamp(catalogue.WinRewards[0]);

        Assert.Equal(
            [("reward_1_orb", 2), ("reward_0_tree", 1), ("reward_bar_0_egg", 1)],
            catalogue.WinRewardsForCamp.Select(queued => (queued.rewardID, queued.rewardAmount))
        );
        // Queueing the bar's reward also writes its entity id to the campaign map save.
        Assert.Equal("egg", Saves_Gameplay.LoadCampaignMap().rewardInfoID);
    }

    [Theory]
    [InlineData(false, "Level 4")]
    [InlineData(true, "Event Point Rewards")]
    public void A_level_names_its_bubble_after_itself_and_an_event_as_it_is_told(bool isAtEvent, string bubbleID)
    {
        // The bubble's name depends on the running game's hub, so this test starts a game of its
        // own in Level_2 and uses that game's Data_Manager, not the one in the field.
        using var level = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_2") });
        level.Step();
        var hub = level.Find<GameLogicManager>();
        hub.isAtEvent = isAtEvent;
        hub.progress_Manager!.level_Values = new Level_Values { alias = "Level 4" };
        var running = level.Find<Data_Manager>();
        running.SetRewardsCloneLists(Level("tree"));
        running.AddRewardForCamp(running.WinRewards[0]);

        // Both rows pass the same name. It is used only at an event; otherwise the level's alias
        // names the bubble.
        running.SetRewardsForCamp("Event Point Rewards");

        Assert.Equal(bubbleID, Assert.Single(Saves_Gameplay.LoadBubbleRewards()).bubbleID);
    }

    /// <summary>The level's record as a first visit stores it, with every reward claimable.</summary>
    ProgressValues StoredRecord()
    {
        // Built from the catalogue's current copies, so SetRewardsCloneLists must have run before.
        // The record is saved under Level_1 and also returned, for a test to alter.
        var record = new ProgressValues();
        record.InitRewardsValues(catalogue.WinRewards);
        Saves_Progress.UpdateProgressRewards("Level_1", record, catalogue.WinRewards);
        return record;
    }

    [Fact]
    public void A_purchase_packs_its_bonuses_and_extras_into_a_bubble_of_its_own()
    {
        // These calls skip the queue and save a bubble each, in the order called. Bonuses come
        // before extras, and an entry without an amount counts as 1.
        Data_Manager.SetRewardsFromGemsBonus(
            [new() { bonusData = Entity("tree") }, new() { bonusData = Entity("orb") }],
            [Entity("egg")]
        );
        Data_Manager.SetRewardsFromGodSpecialOffer(
            [new() { bonusData = Entity("chalice"), amount = 3 }],
            [Entity("egg")]
        );
        Data_Manager.SetRewardsFromSpecialOffer([new() { entityData = Entity("gem"), amount = 5 }], isEvent: false);

        Assert.Equal(
            ["Gems Bonus: tree 1, orb 1, egg 1", "Special Offer: chalice 3, egg 1", "Special Offer: gem 5"],
            Saves_Gameplay
                .LoadBubbleRewards()
                .Select(bubble =>
                    $"{bubble.bubbleID}: {string.Join(", ", bubble.RewardsValues.Select(entry => $"{entry.rewardDataID} {entry.rewardAmount}"))}"
                )
        );
    }

    /// <summary>
    /// The amount follows the place, so the third reward comes three at a time. The first is
    /// WinAlways and the rest are WinOnce.
    /// </summary>
    static Level_Values Level(params string[] rewards) =>
        new()
        {
            levelID = "Level_1",
            WinRewards =
            [
                .. rewards.Select(
                    (id, index) =>
                        new WinReward
                        {
                            rewardData = Entity(id),
                            rewardAmount = index + 1,
                            winType = index == 0 ? WinType.WinAlways : WinType.WinOnce,
                        }
                ),
            ],
        };

    static ItemData Entity(string id) => new() { id = id };
}

/*
 * Runs the content check on levels that each break, or just keep, one rule. The first test joins a
 * level from the text pieces below and lays it over the shipped content, together with a house and
 * a map without stops. The second changes one passage of a shipped event. Both then look for a
 * message that names the level and the rule.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Game.Tests.Content;

/// <summary>The checker refuses a level that the run, its end screens or its quest lines could not play.</summary>
public sealed class LevelRulesTests
{
    /// <summary>
    /// The smallest board that the check accepts, once Items is added. The legend names the house
    /// under h, but Items does not place it, so a row that wants it on the board brings its own
    /// items.
    /// </summary>
    const string Board =
        "winData: chalice_2\nwinAmount: 1\nlegend: { c: chalice_1, h: test_house }\nland: |\n  # # # #\n  # # # #\n";
    const string Items = "items: |\n  c . . .\n  . . . .\n";
    const string House =
        "test_house: { title: House, description: Rest here., sprite: rock_1, house: { enabled: true, timePerRecovery: 5 } }";
    const string Free = "{ rewardData: coin_3, rewardAmount: 1, winType: WinAlways }";
    const string Once = "{ rewardData: gem_2, rewardAmount: 1, winType: WinOnce }";
    const string Bought = "{ rewardData: divine_tree_4, rewardAmount: 1, winType: BuyOnce, buyPrice: 5 }";
    const string Bar = "{ rewardData: gem_1, winCount: 1 }";
    /// <summary>
    /// A complete quest line, with a goal, an amount and a reward, so that in the quest rows only
    /// the line written out there can be at fault.
    /// </summary>
    const string Quest =
        "{ type: Tap, goalType: Single, goalEntityData: orb_1, goalAmount: 1, questRewardData: orb_1 }";
    const string NoStops = "width: 6400\ncamp: { at: [0, 0] }\nstops: []\n";
    const string Challenge = "challengeType: ChallengeTime\ntimeLimit: 60\n";

    /// <summary>
    /// Most rules are shown from both sides, with null where the level must pass. Level_6 needs a
    /// WinAlways reward where Level_9 does not, and a challenge takes a bought reward in third
    /// place but not in first. An Anything goal needs an entity for Tap, yet passes without one for
    /// Have. A house on the board is refused only when mayLose is true.
    /// </summary>
    [Theory]
    [InlineData("Level_6", $"WinRewards: [{Once}]", "needs a WinAlways reward")]
    [InlineData("Level_6", $"WinRewards: [{Free}]", null)]
    [InlineData("Level_9", $"WinRewards: [{Once}]", null)]
    [InlineData("Level_9", $"WinRewardsBar: [{Bar}, {Bar}]", "the bar gives 3 rewards")]
    [InlineData("Level_9", $"WinRewardsBar: [{Bar}, {Bar}, {Bar}]", null)]
    [InlineData("Challenge_9_Part_1", $"{Challenge}WinRewards: [{Once}, {Free}]", "a challenge has 3 rewards, not 2")]
    [InlineData("Challenge_9_Part_1", $"{Challenge}WinRewards: [{Bought}, {Free}, {Once}]", "cannot be bought")]
    [InlineData("Challenge_9_Part_1", $"{Challenge}WinRewards: [{Once}, {Free}, {Bought}]", null)]
    [InlineData("Level_9", $"QuestsValues1st: [{Quest}]\nQuestsValues2st: [{Quest}]", "all three quest lines or none")]
    [InlineData(
        "Level_9",
        $"QuestsValues1st: [{Quest}]\nQuestsValues2st: [{Quest}]\nQuestsValues3st: [{{ type: Merge, goalType: Chain, goalAmount: 2 }}]",
        "quest 3 counts Chain but names no goalEntityData"
    )]
    [InlineData(
        "Level_9",
        $"QuestsValues1st: [{Quest}]\nQuestsValues2st: [{Quest}]\nQuestsValues3st: [{{ type: Tap, goalType: Anything, goalAmount: 2 }}]",
        "quest 3 counts Anything but names no goalEntityData"
    )]
    [InlineData(
        "Level_9",
        $"QuestsValues1st: [{Quest}]\nQuestsValues2st: [{{ type: HealLand, goalAmount: 3, questRewardData: orb_1 }}]\nQuestsValues3st: [{{ type: Have, goalType: Anything, goalAmount: 2, questRewardData: orb_1 }}]",
        null
    )]
    [InlineData(
        "Level_9",
        $"QuestsValues1st: [{Quest}]\nQuestsValues2st: [{Quest}]\nQuestsValues3st: [{{ type: Tap, goalType: Single, goalEntityData: orb_1, goalAmount: 1, questRewardData: bog_toad_1 }}]",
        "rewards 'bog_toad_1', which is not an item"
    )]
    [InlineData("Level_9", "mayLose: true\nitems: |\n  c h . .\n  . . . .\n", "'test_house' stands on it")]
    [InlineData("Level_9", "mayLose: false\nitems: |\n  c h . .\n  . . . .\n", null)]
    public void A_level_that_breaks_what_its_screens_rely_on_is_refused_by_name(string id, string keys, string? problem)
    {
        // Items is left out when the row has its own, as the level would otherwise hold the key
        // items twice.
        var content = ContentFolder
            .Shipped.With($"levels/{id}.yaml", $"{Board}{(keys.Contains("items:") ? "" : Items)}{keys}\n")
            .With("entities/test_house.yaml", House)
            // The shipped map places the shipped levels of these names; a map of no stops leaves the level alone.
            .With(MapFile.Path, NoStops);

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(found => found.Message).ToList();

        var ours = problems.Where(message => message.StartsWith($"levels/{id}.yaml:")).ToList();
        if (problem is null)
            Assert.Empty(ours);
        else
            Assert.Contains(ours, message => message.Contains($"level '{id}': ") && message.Contains(problem));
        // Equal counts mean that no problem lies outside this level. A fault caused by the added
        // house or the emptied map would otherwise pass unseen.
        Assert.Equal(ours.Count, problems.Count);
    }

    /// <summary>
    /// Each row spoils one thing the shipped event has right: nine eggs are one short of ten, a
    /// chest id loses its match, and a line turned into a comment leaves the offer with 5.
    /// </summary>
    [Theory]
    [InlineData("entityData: gem_cauldron", "entityData: chest_2", "first line is an item worth 200 gems")]
    [InlineData(
        "{ entityData: owl_1, amount: 10,",
        "{ entityData: owl_1, amount: 9,",
        "fourth line is 10 or more eggs"
    )]
    [InlineData("chest_event_4", "chest_event_3", "four items whose ids hold")]
    [InlineData("eventCreatureChain: owl_chain\n", "", "eventCreatureChain")]
    [InlineData("  - { entityData: owl_1, amount: 3,", "  # - { entityData: owl_1, amount: 3,", "offer has 5 lines")]
    public void An_event_without_what_its_shops_and_offers_rely_on_is_refused(string what, string with, string problem)
    {
        const string Path = "levels/Event_Halloween.yaml";
        var shipped = ContentFolder.Shipped.ReadText(Path);
        // Without this, a passage no longer in the file would leave Replace with nothing to do,
        // and the missing message below would look like a fault of the check.
        Assert.Contains(what, shipped);
        var content = ContentFolder.Shipped.With(Path, shipped.Replace(what, with));

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(found => found.Message).ToList();

        // One edit may upset more than one rule, so only the presence of the expected message is
        // asked for, not that it stands alone.
        Assert.Contains(
            problems,
            message => message.Contains("level 'Event_Halloween': ") && message.Contains(problem)
        );
    }
}

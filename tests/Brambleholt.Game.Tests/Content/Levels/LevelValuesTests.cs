/*
 * Checks what Level_Values works out from its own fields, the player's saved progress and the
 * current language. The energy cost and the quest counts need only plain objects, so those tests
 * start no game. The title tests start one first, then set the static Texts.Language that the
 * titles follow.
 */
using Brambleholt.Engine.Text;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Content.Levels;

public sealed class LevelValuesTests
{
    /// <summary>
    /// Half is rounded up: after a win, 5 costs 3, not 2. An unfinished run of 30 costs 10, where
    /// half would be 15, and a level of 1 still costs 1 at a second chance. In the row with four
    /// restarts the unfinished run of 5 is back at its full cost.
    /// </summary>
    [Theory]
    [InlineData(5, 0, ProgressLevel.IsNotPlaying, 0, 5)]
    [InlineData(5, 1, ProgressLevel.IsNotPlaying, 0, 3)]
    [InlineData(5, 1, ProgressLevel.IsPlaying, 4, 5)]
    [InlineData(5, 0, ProgressLevel.IsPlaying, 0, 3)]
    [InlineData(30, 0, ProgressLevel.IsPlaying, 0, 10)]
    [InlineData(30, 0, ProgressLevel.IsNotPlaying, 0, 30)]
    [InlineData(1, 0, ProgressLevel.IsAtSecondChance, 0, 1)]
    public void Entering_costs_half_after_a_win_and_a_run_left_unfinished_costs_from_1_to_10(
        int energyCost,
        int winCount,
        ProgressLevel progress,
        int restartTimes,
        int cost
    )
    {
        var level = new Level_Values { energyCost = energyCost };
        var saved = new ProgressValues
        {
            winCount = winCount,
            progress = progress,
            restartTimes = restartTimes,
        };

        Assert.Equal(cost, level.GetEnergyCost(saved));
    }

    // Every language titles the levels that the texts name; one the texts do not name keeps its title in English
    // alone, and a challenge goes by its alias in every language.
    [Theory]
    [InlineData("English", "Level_5", "Level 5", ChallengeType.None, "The Cup of the Hill")]
    [InlineData("German", "Level_5", "Level 5", ChallengeType.None, "Der Becher auf dem Hügel")]
    [InlineData("Japanese", "Tutorial_2", "Intro 2", ChallengeType.None, "五つの種")]
    [InlineData("English", "Level_99", "Level 99", ChallengeType.None, "Forest glade")]
    [InlineData("German", "Level_99", "Level 99", ChallengeType.None, "Level 99")]
    [InlineData("English", "Level_9", "Challenge 9 - Part A", ChallengeType.ChallengeTime, "Challenge 9 - Part\u00A0A")]
    public void A_level_is_titled_in_the_players_language_and_a_challenge_by_its_alias(
        string language,
        string levelID,
        string alias,
        ChallengeType challengeType,
        string title
    )
    {
        using var game = GameDriver.Start();
        Texts.Language = language;
        // The infoTitle is the same in each row, so "Forest glade" can come back only where the
        // texts name no title and the language is English; German then shows the alias. The
        // challenge row expects a no-break space before the last letter of its alias, which is
        // given with a plain one.
        var level = new Level_Values
        {
            levelID = levelID,
            challengeType = challengeType,
            infoTitle = "Forest glade",
            alias = alias,
        };

        Assert.Equal(title, level.LocalizedTitle());
    }

    [Theory]
    [InlineData("English", "Sea of Wonders")]
    [InlineData("Japanese", "ふしぎの海")]
    public void An_event_island_goes_by_the_event_name_in_the_players_language(string language, string title)
    {
        using var game = GameDriver.Start();
        Texts.Language = language;
        // The English row would pass on infoTitle or alias alone; the Japanese row proves that the
        // name is looked up, for the alias as well as the title.
        var level = new Level_Values
        {
            levelID = "Event_Summer",
            isEvent = true,
            infoTitle = "Sea of Wonders",
            alias = "Sea of Wonders",
        };

        Assert.Equal((title, title), (level.LocalizedTitle(), level.LocalizedAlias()));
    }

    /// <summary>
    /// English uses the one word "Level" for both, while Chinese needs two, so the level's title
    /// must not borrow the word that LocalizationDynamic.Level returns.
    /// </summary>
    [Fact]
    public void A_language_may_name_a_campaign_level_apart_from_an_items_level()
    {
        using var game = GameDriver.Start();
        Texts.Language = "Chinese (Simplified)";
        var level = new Level_Values { levelID = "Level_99", alias = "Level 99" };

        Assert.Equal(("关卡 99", "等级"), (level.LocalizedTitle(), LocalizationDynamic.Level()));
    }

    [Fact]
    public void A_level_has_quests_only_when_every_line_has_one()
    {
        var level = new Level_Values { QuestsValues1st = [new(), new()], QuestsValues3st = [new()] };

        // The second line is left unset and must count as zero: 2 + 0 + 1 gives 3 quests, yet
        // HasQuests stays false until that line gets its one.
        Assert.Equal((false, 3), (level.HasQuests(), level.GetTotalNumberOfQuests()));
        level.QuestsValues2st = [new Quest()];
        Assert.Equal((true, 4), (level.HasQuests(), level.GetTotalNumberOfQuests()));
    }
}

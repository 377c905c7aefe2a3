/*
 * Drives the quest panel on Level_1 by taps and direct calls, then reads back which of its two
 * views, the goal or a quest's details, is open. xUnit builds a new instance of the class for each
 * test and disposes it afterwards, so quest changes and open panels are made on a stage of the
 * test's own.
 */
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Tests.Screens.Hud;

public sealed class QuestPanelTests : IDisposable
{
    readonly HudStage stage = HudStage.OnLevel("Level_1");

    public void Dispose() => stage.Dispose();

    Quests_Gui Quests => stage.Ui.quests_Gui!;

    [Fact]
    public void The_goal_button_shows_the_level_goal_and_a_second_tap_closes_it()
    {
        // The title is taken from the level's own data, while "0/1" ties the test to a goal of one
        // piece.
        var goal = stage.Logic.data_Manager.CurrentLevelValues.winData!;
        Assert.Equal("0/1", Quests.winConditionAmount_Txt.Text);
        Assert.Contains(goal.LocalizedTitle(), Quests.winConditionInfo_Txt.Text);

        stage.Game.Tap(Quests.winCondition_Btn);
        Assert.True(Quests.winConditionPanel.IsActiveInHierarchy);

        stage.Game.Tap(Quests.winCondition_Btn);
        Assert.False(Quests.winConditionPanel.IsActive);
    }

    [Fact]
    public void Setting_the_panel_up_again_does_not_bind_its_buttons_twice()
    {
        // The shell set the panel up as the scene started, and a second set-up changes nothing: bound twice, the
        // goal's toggle would open and close in one tap.
        Quests.Initialize();

        stage.Game.Tap(Quests.winCondition_Btn);
        Assert.True(Quests.winConditionPanel.IsActiveInHierarchy);
    }

    [Fact]
    public void The_goal_and_a_quest_take_turns_and_the_board_plays_on_under_both()
    {
        Quests.SetQuestInfoPanel(true);
        Quests.SetStateWinCondition(true);
        // Opening either view closes the other, so the pair flips from (false, true) to (true,
        // false) below.
        Assert.Equal((false, true), (Quests.questInfoPanel.IsActive, Quests.winConditionPanel.IsActive));

        Quests.SetQuestInfoPanel(true);
        Assert.Equal((true, false), (Quests.questInfoPanel.IsActive, Quests.winConditionPanel.IsActive));
        Assert.Equal(Game.Screens.Shell.WhichGuiIsOpen.Main_Gui, stage.Ui.whichGuiIsOpen);
    }

    [Fact]
    public void A_second_tap_on_a_line_closes_its_details_and_another_line_shows_its_own()
    {
        // Quests are numbered from 1 here, so 2 is the quest behind quest2st_Btn.
        var second = Quests.quests_Manager!.TargetQuestBasedOnButtons(2)!;

        stage.Game.Tap(Quests.quest1st_Btn);
        stage.Game.Tap(Quests.quest2st_Btn);
        Assert.Equal((true, second.tempTitle), (Quests.questInfoPanel.IsActive, Quests.questTitle_Txt.Text));

        // A line closes the details only when they are its own; the tap before this one swapped
        // the first quest's details for the second's.
        stage.Game.Tap(Quests.quest2st_Btn);
        Assert.False(Quests.questInfoPanel.IsActive);
    }

    [Fact]
    public void A_quest_about_land_shows_a_picture_of_its_own()
    {
        stage.Game.Tap(Quests.quest2st_Btn);

        Assert.Equal(QuestType.HealLand, Quests.quests_Manager!.TargetQuestBasedOnButtons(2)!.type);
        Assert.True(Quests.questIcon_Img.Node.IsActiveInHierarchy);
        Assert.NotNull(Quests.questIcon_Img.Sprite);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void Skipping_a_quest_takes_its_price_in_gems_only_when_the_player_has_it(int gems, bool skips)
    {
        var quest = Quests.quests_Manager!.TargetQuestBasedOnButtons(1)!;
        (quest.isSkippable, quest.skipPrice) = (true, 20);
        var top = stage.Ui.top_Gui!;
        // Sets the shown number without a count, so the text starts level with the saved gems.
        top.SetGemsInfo(Save_Manager.gems = gems, false, 0);

        stage.Game.Tap(Quests.quest1st_Btn);
        stage.Game.Tap(Quests.questSkip_Btn);
        stage.Game.Run(seconds: 0.5f);

        // At a price of 20, a player with 20 gems ends on 0 and the details close; with 19 the
        // quest stays open and the gems stay at 19.
        var left = skips ? 0 : gems;
        Assert.Equal((skips, left, $"{left}"), (quest.isCompleted, Save_Manager.gems, top.gems_Txt.Text));
        Assert.Equal(!skips, Quests.questInfoPanel.IsActive);
    }

    [Fact]
    public void Pressing_the_board_puts_the_goal_away()
    {
        stage.Game.Tap(Quests.winCondition_Btn);

        stage.Game.Tap((2, 2));

        Assert.False(Quests.winConditionPanel.IsActive);
    }
}

/*
 * Follows the end of a level from the result (step 1) through the choice of rewards (step 2) to
 * the way home. Each test builds its own LevelEndStage, wins or loses, opens a step and taps cards
 * or the next button. Results are read from several places that must agree: the cards, the gems,
 * the rewards queued for the camp and the saved progress. Several tests change the run or the
 * catalogue between the win and the opening of a step, because the step takes its content from
 * them as it opens. Layout and timing tests measure world bounds or run the game clock.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.LevelEnd;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.LevelEnd;

public sealed class GameOverTests
{
    [Fact]
    public void A_bought_reward_is_paid_for_on_the_second_tap_and_refunded_at_one_tap_when_given_back()
    {
        using var stage = new LevelEndStage();
        stage.Win();
        stage.Screen.OpenGameOverStep2(SetAnimation.None);
        var gems = Save_Manager.gems;
        var bought = stage.Card("pegasus_2");

        stage.Game.Tap(bought.Button);
        // The first tap only asks: no gems leave and the card is not yet chosen.
        Assert.Equal((gems, false, true), (Save_Manager.gems, bought.IsChosen, bought.Confirm.IsAsking));
        // Once the bubble has gone, a tap asks again rather than buying.
        stage.Game.Run(6.5f);
        stage.Game.Tap(bought.Button);
        Assert.Equal((gems, false, true), (Save_Manager.gems, bought.IsChosen, bought.Confirm.IsAsking));

        // A second tap at a person's pace, after a look at the other cards, is the confirmation.
        stage.Game.Run(3.5f);
        // The question is 3.5 seconds old here and still stands; the earlier one had lapsed after
        // 6.5.
        stage.Game.Tap(bought.Button);

        Assert.Equal((gems - 25, true, true), (Save_Manager.gems, bought.IsChosen, stage.SavedAsChosen("pegasus_2")));
        Assert.Equal(["pegasus_2"], stage.Catalogue.WinRewardsForCamp.Select(queued => queued.rewardData!.id));
        // The payment is already in the save, so a restart at this point would not give the gems
        // back.
        Assert.Equal(gems - 25, Saves_Gameplay.LoadGems());

        // Giving back needs no confirmation: one tap returns the 25 gems, clears the saved choice
        // and takes the reward out of the camp's queue.
        stage.Game.Tap(bought.Button);

        Assert.Equal((gems, false, false), (Save_Manager.gems, bought.IsChosen, stage.SavedAsChosen("pegasus_2")));
        Assert.Empty(stage.Catalogue.WinRewardsForCamp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bubble_asking_to_confirm_a_purchase_stands_over_the_picture_and_points_at_the_price_it_leaves_in_view(
        bool challenge
    )
    {
        // The bought reward is third, which makes it the second extra in the challenge view and an
        // ordinary card in the list.
        using var stage = new LevelEndStage("chest_2 once, divine_tree_3 always, pegasus_2 buy 25");
        stage.Win();
        if (challenge)
            stage.Screen.OpenGameOverChallenge(0);
        else
            stage.Screen.OpenGameOverStep2(SetAnimation.None);
        stage.Game.Run(seconds: 0.5f);
        // Picks the same four parts from either view, so one set of measurements serves both.
        var (button, title, price, bubble) = challenge
            ? (
                stage.Screen.rewardExtra2_Rect.Button!,
                stage.Screen.rewardExtra2_Rect.Title,
                stage.Screen.rewardExtra2_Rect.Price,
                stage.Screen.rewardExtra2_Rect.Confirm
            )
            : (
                stage.Card("pegasus_2").Button,
                stage.Card("pegasus_2").Title,
                stage.Card("pegasus_2").Price,
                stage.Card("pegasus_2").Confirm
            );

        stage.Game.Tap(button);
        stage.Game.Run(seconds: 0.6f);

        Assert.True(bubble.IsAsking);
        var (box, card) = (bubble.Rect.WorldBounds, button.Rect.WorldBounds);
        // Y grows upwards, so Max.Y is a top edge. The bubble must stay within the card's sides
        // and top, and the next check keeps its lower edge above the title.
        Assert.True(box.Min.X >= card.Min.X && box.Max.X <= card.Max.X && box.Max.Y <= card.Max.Y, $"{box} on {card}");
        Assert.True(box.Min.Y >= title.Rect.WorldBounds.Max.Y, $"{box} over the title {title.Rect.WorldBounds}");
        // The tail's tip is the bubble's own point: at the top of the price, not on it.
        var tip = bubble.Node.Position.Y;
        // The tip lies between the top of the price and the bottom of the title, with 0.01 allowed
        // for rounding.
        Assert.InRange(tip, price.Rect.WorldBounds.Max.Y - 0.01f, title.Rect.WorldBounds.Min.Y);
    }

    [Fact]
    public void A_reward_that_costs_more_gems_than_the_player_has_cannot_be_taken()
    {
        using var stage = new LevelEndStage("pegasus_2 buy 25, chest_2 always");
        stage.Win();
        // One gem short of the price of 25.
        Save_Manager.gems = 24;
        stage.Screen.OpenGameOverStep2(SetAnimation.None);

        stage.Game.Tap(stage.Card("pegasus_2").Button);

        Assert.Equal(
            (24, false, false),
            (Save_Manager.gems, stage.Card("pegasus_2").IsChosen, stage.SavedAsChosen("pegasus_2"))
        );
        Assert.Empty(stage.Catalogue.WinRewardsForCamp);
        // The counter behind the selected text must stay at zero too, not just the card and the
        // queue.
        Assert.Equal(0, stage.Screen.selectedRewards);
    }

    [Fact]
    public void The_list_shows_bought_rewards_first_and_counts_those_chosen_before_a_restart()
    {
        using var stage = new LevelEndStage(
            "chest_2 always, divine_tree_3 once, pegasus_2 buy 25, gem_2 always, orb_2 once"
        );
        stage.Win();
        // Marks chest_2 and orb_2 as chosen before the list is built, as after a restart; gem_2 at
        // index 3 is no longer to be had and gets no card.
        stage.Catalogue.WinRewards[0].isSelected = stage.Catalogue.WinRewards[4].isSelected = true;
        stage.Catalogue.WinRewards[3].canGet = false;

        stage.Screen.OpenGameOverStep2(SetAnimation.None);

        // Priced rewards lead, then those given once, then those given always; divine_tree_3 and
        // orb_2 keep their order among themselves.
        Assert.Equal(
            new[] { "pegasus_2", "divine_tree_3", "orb_2", "chest_2" }.Select(stage.Title),
            stage.Screen.RewardParentTRs.Select(card => card.Title.Text)
        );
        Assert.Equal([false, false, true, true], stage.Screen.RewardParentTRs.Select(card => card.IsChosen));
        // Two of the four cards shown are chosen; the hidden gem_2 counts in neither number.
        Assert.EndsWith(" 2/4", stage.Screen.selected_Txt.Text);
        // Opening the choice is what moves the run to the rewards stage.
        Assert.Equal(ProgressLevel.IsAtRewards, stage.Run.progressLevel);
    }

    [Fact]
    public void A_nest_on_the_list_is_faded_until_it_is_chosen_like_any_other_reward()
    {
        using var stage = new LevelEndStage("chest_2 always");
        stage.Win();
        // Swapped in before the step opens, because the cards are made from the catalogue at that
        // moment.
        stage.Catalogue.WinRewards[0].rewardData = new ItemData
        {
            id = "test_nest",
            isNest = true,
            sprite = Sprite.Named("icon_home"),
        };
        stage.Screen.OpenGameOverStep2(SetAnimation.None);
        var card = stage.Screen.RewardParentTRs.Single();
        var nest = card.Preview.Nest.GetAllInChildren<Image>();
        // Assert.All passes on an empty list, so this makes sure there are pictures to check.
        Assert.NotEmpty(nest);
        // A nest is drawn from several images, and each must take the faded colour, not just one.
        Assert.All(nest, image => Assert.Equal(stage.Screen.colorNotSelected, image.Color));

        stage.Game.Tap(card.Button);

        Assert.All(nest, image => Assert.Equal(stage.Screen.colorSelected, image.Color));
    }

    [Fact]
    public void Next_on_a_won_result_opens_the_choice_in_place_of_the_win_banner()
    {
        using var stage = new LevelEndStage();
        stage.Win();
        var banner = stage.Game.Find<Ui_Manager>().infoTitle_Gui!;
        banner.OpenInfoTitle("Level complete!", 0, false, true);
        stage.Screen.OpenGameOverStep1(0);
        stage.Game.Run(seconds: 2);
        // The banner outlasts the opening of the result by two seconds, so it is the tap below
        // that removes it.
        Assert.True(banner.thisPanel.IsActiveInHierarchy);

        stage.Game.Tap(stage.Screen.nextStep1_Btn);

        Assert.True(stage.Screen.step2Panel.IsActiveInHierarchy);
        Assert.False(banner.thisPanel.IsActiveInHierarchy);
    }

    [Fact]
    public void Leaving_a_win_sends_the_choice_to_the_camp_resets_the_level_and_moves_the_map_on()
    {
        using var stage = new LevelEndStage();
        stage.Win();
        stage.Screen.OpenGameOverStep2(SetAnimation.None);
        // One of these two can be won once and the other again and again, which shows in the
        // canGet flags below.
        stage.Game.Tap(stage.Card("divine_tree_3").Button);
        stage.Game.Tap(stage.Card("gem_2").Button);

        stage.Game.Tap(stage.Screen.nextStep2_Btn);

        // Both rewards arrive in one bubble under the level's title, each with its amount.
        Assert.Equal(["Level 1: divine_tree_3 x1, gem_2 x1"], stage.Bubbles());
        // The level's board is dropped from the save, so the next visit starts afresh.
        Assert.False(GridStateManager.SaveExists(stage.Scene));
        var progress = Saves_Progress.LoadProgressValues(stage.Scene);
        Assert.Equal(ProgressLevel.IsNotPlaying, progress.progress);
        // Two rewards were taken but only the second entry closes; the repeatable one stays open.
        Assert.Equal([true, false, true, true], progress.RewardsValues!.Select(reward => reward.canGet));
        // A win moves the map from 0 to 1, whereas the defeat test below leaves it at 0.
        Assert.Equal(1, Save_Manager.campaignMapValues.campaignMapIndex);
        Assert.Equal(GameLogicManager.MapScene, Saves_Gameplay.LoadQuitScene());
        Assert.False(stage.Screen.thisCanvas.IsEnabled);
    }

    [Fact]
    public void The_first_levels_with_rewards_will_not_let_the_player_leave_with_none()
    {
        using var stage = new LevelEndStage();
        stage.Win();
        // Renaming the run's scene is enough to bring the rule into force; the bubble at the end
        // still names Level 1.
        stage.Run.sceneName = "Level_6";
        stage.Screen.OpenGameOverStep2(SetAnimation.None);

        stage.Game.Tap(stage.Screen.nextStep2_Btn);

        Assert.True(stage.Screen.selectRewardsPanel.IsActiveInHierarchy);
        // The refusal leaves the choice open under the message, so the player can close that and
        // pick a card.
        Assert.True(stage.Screen.thisCanvas.IsEnabled);
        stage.Game.Tap(stage.Screen.closeSelectRewards_Btn);
        Assert.False(stage.Screen.selectRewardsPanel.IsActive);

        stage.Game.Tap(stage.Card("chest_2").Button);
        stage.Game.Tap(stage.Screen.nextStep2_Btn);
        Assert.Equal(["Level 1: chest_2 x1"], stage.Bubbles());
    }

    [Fact]
    public void A_defeat_resets_the_level_at_once_and_its_next_button_goes_home()
    {
        using var stage = new LevelEndStage();
        // Something won earlier already waits in the queue; losing must still deliver it to the
        // camp.
        stage.Catalogue.AddRewardForCamp(stage.Catalogue.WinRewards[0]);
        stage.Lose();

        stage.Screen.OpenGameOverStep1(0);
        // The reset happens in this call, before any tap: the checks below find the board's save
        // gone and the progress cleared while the result is still showing.
        stage.Screen.SetGameOverDefeat();

        Assert.False(stage.Screen.botCanvasGroup.Node.IsActive);
        Assert.False(GridStateManager.SaveExists(stage.Scene));
        Assert.Equal(ProgressLevel.IsNotPlaying, Saves_Progress.LoadProgressValues(stage.Scene).progress);
        Assert.Equal(["Level 1: chest_2 x1"], stage.Bubbles());
        stage.Game.Run(seconds: 0.5f);
        stage.Game.Tap(stage.Screen.nextStep1_Btn);
        // Leaving records the map as the scene to return to, as it does after a win.
        Assert.Equal(GameLogicManager.MapScene, Saves_Gameplay.LoadQuitScene());
        Assert.Equal(0, Save_Manager.campaignMapValues.campaignMapIndex);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(120, true)]
    public void Only_a_score_above_nothing_is_cheered_as_a_new_best(int score, bool cheered)
    {
        using var stage = new LevelEndStage();
        stage.Win();
        (stage.Run.score, stage.Run.scoreBest) = (score, 0);
        // Compares the score with the best so far, and must run before step 1 opens, as that view
        // shows the outcome. A score of 0 against a best of 0 is no new best.
        stage.Run.CheckScoreBest();
        stage.Screen.OpenGameOverStep1(0);

        // The cheer and the ordinary best-score row take turns; exactly one is on.
        Assert.Equal(
            (cheered, !cheered),
            (stage.Screen.achievedScoreBestPanel.IsActive, stage.Screen.scoreBestRow.IsActive)
        );
    }

    /// <summary>
    /// Two stars light two medals and leave the third faded; no stars still shows three faded ones.
    /// Without quests no medal appears, whatever the star count.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "icon_medal icon_medal icon_medal_faded")]
    [InlineData(true, 0, "icon_medal_faded icon_medal_faded icon_medal_faded")]
    [InlineData(false, 3, "- - -")]
    public void The_medals_light_one_after_the_other_for_a_level_with_quests(bool hasQuests, int stars, string shown)
    {
        using var stage = new LevelEndStage();
        stage.Win(stars: stars);
        // An empty list of three-star quests is what marks a level without quests.
        if (!hasQuests)
            stage.Level.QuestsValues3st = [];
        stage.Screen.OpenGameOverStep1(0);

        stage.Screen.StartStarsAnimation();
        stage.Game.Run(seconds: 1.7f);
        // No medal shows at 1.7 seconds; the first is there by 1.9 and the whole row by 3.5.
        Assert.Equal("- - -", Medals());
        stage.Game.Run(seconds: 0.2f);
        Assert.Equal(hasQuests ? shown.Split(' ')[0] + " - -" : "- - -", Medals());
        stage.Game.Run(seconds: 1.6f);

        Assert.Equal(shown, Medals());

        // Writes the row as text in the order the medals light, centre, left, right, with "-" for
        // one still hidden.
        string Medals() =>
            string.Join(
                ' ',
                new[] { stage.Screen.starCenter_Img, stage.Screen.starLeft_Img, stage.Screen.starRight_Img }.Select(
                    medal => medal.Node.IsActive ? medal.Sprite?.Name : "-"
                )
            );
    }

    /// <summary>
    /// One to five cards are tried in a wide window, then fewer in narrower ones, where the list
    /// has less width for them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1280, 720, 3)]
    [InlineData(1280, 720, 4)]
    [InlineData(1280, 720, 5)]
    [InlineData(1280, 800, 4)]
    [InlineData(1024, 768, 3)]
    [InlineData(1024, 768, 4)]
    public void Up_to_five_reward_cards_show_whole_in_the_middle_of_the_list_without_a_scroll_bar(
        int width,
        int height,
        int cards
    )
    {
        // Mixes free, single and bought rewards, since the cards differ by kind; each case takes
        // the first few.
        string[] rewards = ["chest_2 always", "gem_3 once", "coin_4 once", "griffin_3 buy 8", "orb_2 once"];
        using var stage = new LevelEndStage(
            string.Join(", ", rewards.Take(cards)),
            new GameSetup { WindowSize = new(width, height) }
        );
        stage.Win();

        stage.Screen.OpenGameOverStep2(SetAnimation.None);
        stage.Game.Step();

        var window = stage.Screen.rewards_Scroll.Viewport.WorldBounds;
        Assert.Equal(cards, stage.Screen.RewardParentTRs.Count);
        Assert.All(stage.Screen.RewardParentTRs, card => Assert.True(Within(card.Button.Rect.WorldBounds, window)));
        Assert.False(stage.Screen.rewards_Bar.Node.IsActive);
        var (left, right) = (
            stage.Screen.RewardParentTRs.Min(card => card.Button.Rect.WorldBounds.Min.X),
            stage.Screen.RewardParentTRs.Max(card => card.Button.Rect.WorldBounds.Max.X)
        );
        // Equal margins left and right mean the row is centred; the tolerance is one hundredth of
        // the list's width.
        Assert.Equal(left - window.Min.X, window.Max.X - right, 0.01f * window.Width);
    }

    [Fact]
    public void A_list_too_long_to_show_whole_shows_its_bar_and_scrolls_to_its_last_card()
    {
        // Seven cards in the narrowest window, more than the list can show at once.
        using var stage = new LevelEndStage(
            "chest_2 always, gem_3 once, coin_4 once, griffin_3 buy 8, orb_2 once, gem_2 always, coin_3 once",
            new GameSetup { WindowSize = new(1024, 768) }
        );
        stage.Win();
        stage.Screen.OpenGameOverStep2(SetAnimation.None);
        stage.Game.Step();
        var window = stage.Screen.rewards_Scroll.Viewport.WorldBounds;
        var last = stage.Screen.RewardParentTRs[^1].Button.Rect;
        Assert.True(stage.Screen.rewards_Bar.Node.IsActive);
        // The last card has to start out of view, or the scroll below would prove nothing.
        Assert.False(Within(last.WorldBounds, window));

        // A value of 1 is the far end of the list; the step after it lets the cards move before
        // they are measured.
        stage.Screen.rewards_Bar.Value = 1;
        stage.Game.Step();

        Assert.True(Within(last.WorldBounds, window));
    }

    /// <summary>
    /// Two opposite corners suffice, as both boxes stand square to the axes.
    /// </summary>
    static bool Within(Box inner, Box outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The prompt needs the right store, Level_18 and a first win together. Each later row breaks
    /// at least one of these: two by the store, one by the win count, and the last by level and
    /// store both.
    /// </summary>
    [Theory]
    [InlineData(App_Stores.Google, "Level_18", 1, true)]
    [InlineData(App_Stores.Steam, "Level_18", 1, false)]
    [InlineData(App_Stores.Epic, "Level_18", 1, false)]
    [InlineData(App_Stores.Google, "Level_18", 2, false)]
    [InlineData(App_Stores.IOS, "Level_17", 1, false)]
    public void The_rating_prompt_takes_the_place_of_the_choice_only_on_the_first_win_of_its_level(
        App_Stores store,
        string scene,
        int winCount,
        bool asks
    )
    {
        using var stage = new LevelEndStage();
        stage.Win(winCount);
        (stage.Run.sceneName, stage.Catalogue.packages_Manager.whichStore) = (scene, store);

        stage.Screen.OpenGameOverStep2(SetAnimation.None);

        // The choice is on screen exactly when the prompt is not.
        Assert.Equal(!asks, stage.Screen.thisCanvas.IsEnabled);
    }

    [Fact]
    public void A_level_resumed_at_the_choice_fades_it_in_before_it_can_be_tapped()
    {
        using var stage = new LevelEndStage();
        stage.Win();
        stage.Run.progressLevel = ProgressLevel.IsAtRewards;

        // The fade is the way in for a resumed level, where the result of step 1 is not shown
        // again.
        stage.Screen.OpenGameOverStep2(SetAnimation.Fade);
        stage.Game.Run(seconds: 2.5f);

        Assert.False(stage.Screen.step1Panel.IsActive);
        // Still closed to taps after 2.5 seconds and open by 3, so a tap during the fade chooses
        // nothing.
        Assert.False(stage.Screen.step2CanvasGroup.IsInteractable);
        stage.Game.Run(seconds: 0.5f);
        Assert.True(stage.Screen.step2CanvasGroup.IsInteractable);
        stage.Game.Tap(stage.Card("chest_2").Button);
        Assert.True(stage.Card("chest_2").IsChosen);
    }

    [Fact]
    public void Only_a_win_with_rewards_passes_through_the_choice()
    {
        // An empty list means a win without rewards.
        using var stage = new LevelEndStage("");
        stage.Win();
        stage.Screen.OpenGameOverStep1(0);
        stage.Game.Run(seconds: 0.5f);

        // With nothing to choose, the same button that would open the choice finishes the level,
        // and the map moves on.
        stage.Game.Tap(stage.Screen.nextStep1_Btn);

        Assert.False(stage.Screen.step2Panel.IsActive);
        Assert.Equal(1, Save_Manager.campaignMapValues.campaignMapIndex);
    }

    // The first introductions count no score; a level's card shows the score beside the time.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_card_shows_the_score_only_where_the_run_counts_one(bool onALevel, bool shown)
    {
        // A drawn board stands for a level; a plain start leads into the first introduction.
        using var game = onALevel ? GameDriver.OnBoard(". . .\nt . t") : GameDriver.Start();
        var screen = game.Find<GameOver_Gui>();

        screen.OpenGameOverStep1(0);
        game.Step();

        // The time is shown in both cases, so the score half alone depends on where the run takes
        // place.
        Assert.Equal((shown, true), (screen.scoreHalf.Node.IsActive, screen.time_Txt.Node.IsActiveInHierarchy));
    }
}

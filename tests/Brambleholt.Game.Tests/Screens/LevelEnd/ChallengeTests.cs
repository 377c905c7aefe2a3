/*
 * Covers both ends of a challenge: the reward screen after a win, and the Challenge_Gui that opens
 * at the start or offers a second chance. Reward tests win on a LevelEndStage, open the challenge
 * result, and compare the cards with the rewards queued for the camp. Second-chance tests go
 * through the Challenge helper first, which gives the level its type, price and extras, and then
 * open the screen in the state they need. Gems live in the static Save_Manager, so each test that
 * depends on an amount sets it or reads it beforehand.
 */
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.LevelEnd;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Game.Tests.Screens.LevelEnd;

public sealed class ChallengeTests
{
    /// <summary>
    /// Each entry is an id and its rule, and the order matters: the first becomes the main reward,
    /// the next two the extras. "buy 25" prices the last in gems.
    /// </summary>
    const string Rewards = "chest_2 once, divine_tree_3 always, pegasus_2 buy 25";

    [Fact]
    public void A_first_challenge_win_gives_its_own_reward_once_and_offers_the_extras()
    {
        using var stage = new LevelEndStage(Rewards);
        stage.Win();

        stage.Screen.OpenGameOverChallenge(0);
        // Opened twice on purpose: the main reward must still be queued once.
        stage.Screen.OpenGameOverChallenge(0);
        stage.Game.Run(seconds: 0.5f);
        stage.Game.Tap(stage.Screen.rewardExtra1_Rect.Button!);

        // Opening the result queues the main reward by itself; the free extra follows after a
        // single tap.
        Assert.Equal(
            ["chest_2", "divine_tree_3"],
            stage.Catalogue.WinRewardsForCamp.Select(queued => queued.rewardData!.id)
        );
        Assert.True(stage.SavedAsChosen("chest_2") && stage.SavedAsChosen("divine_tree_3"));
        Assert.True(stage.Screen.rewardMain_Rect.IsChosen && stage.Screen.rewardExtra1_Rect.IsChosen);
        // The repeat-win mark belongs to later wins and stays hidden on the first.
        Assert.False(stage.Screen.rewardMain_Rect.RepeatWin!.Node.IsActive);
        // Each extra says what it costs, a free one too; the challenge's own reward is given, not priced.
        var cards = new[]
        {
            stage.Screen.rewardMain_Rect,
            stage.Screen.rewardExtra1_Rect,
            stage.Screen.rewardExtra2_Rect,
        };
        Assert.Equal([false, true, true], cards.Select(card => card.PriceGroup.IsActive));
        Assert.Equal([$"{LocalizationDynamic.Free()}!", "25<sprite=0>"], cards.Skip(1).Select(card => card.Price.Text));

        // The extra for gems asks first, and takes them at the second tap.
        var gems = Save_Manager.gems;
        var bought = stage.Screen.rewardExtra2_Rect;
        stage.Game.Tap(bought.Button!);
        Assert.Equal((gems, false, true), (Save_Manager.gems, bought.IsChosen, bought.Confirm.IsAsking));
        stage.Game.Tap(bought.Button!);
        Assert.Equal((gems - 25, true, false), (Save_Manager.gems, bought.IsChosen, bought.Confirm.IsAsking));
        Assert.True(stage.SavedAsChosen("pegasus_2"));
    }

    [Fact]
    public void A_later_win_shows_how_often_it_was_won_and_hides_an_extra_already_taken()
    {
        using var stage = new LevelEndStage(Rewards);
        stage.Win(winCount: 3);
        // Index 2 is pegasus_2, so the second extra has nothing to offer and its card is hidden.
        stage.Catalogue.WinRewards[2].canGet = false;

        stage.Screen.OpenGameOverChallenge(0);

        var main = stage.Screen.rewardMain_Rect;
        Assert.True(main.RepeatWin!.Node.IsActive);
        Assert.False(main.Preview.Node.IsActive || main.IsChosen);
        // The title leads with the win count of 3.
        Assert.StartsWith("x3 ", main.Title.Text);
        // A repeated win gives the main reward no second time, so nothing waits for the camp.
        Assert.Empty(stage.Catalogue.WinRewardsForCamp);
        Assert.Equal(
            (true, false),
            (stage.Screen.rewardExtra1_Rect.Node.IsActive, stage.Screen.rewardExtra2_Rect.Node.IsActive)
        );
    }

    /// <summary>
    /// The helper sets the price to 40, so 40 gems end on 0 and 39 fall one short.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void Exactly_enough_gems_buy_the_second_chance(int gems, bool buys)
    {
        using var stage = new LevelEndStage(Rewards);
        var screen = Challenge(stage, ChallengeType.ChallengeTime, "Challenge_3_Part_1");
        Save_Manager.gems = gems;
        // The stored amount is read first because the line above changes only the one in memory; a
        // refused purchase must leave both as they were.
        var saved = Saves_Gameplay.LoadGems();
        screen.OpenChallengeGui(ChallengeState.ChallengeSecondChance);
        stage.Game.Step();

        stage.Game.Tap(screen.challengeSecondChance_Btn);

        Assert.Equal(buys ? (0, 0) : (gems, saved), (Save_Manager.gems, Saves_Gameplay.LoadGems()));
        // Short of gems, the gem shop takes the offer's place.
        Assert.False(screen.thisCanvas.IsEnabled);
        // The offer closes either way, so the shop's canvas is what tells a purchase from a
        // refusal.
        Assert.Equal(!buys, stage.Game.Find<Shop_Gui>().thisCanvas!.IsEnabled);
    }

    [Fact]
    public void Short_of_gems_the_shop_opens_on_its_gems_over_the_offer_and_closing_it_comes_back_to_the_offer()
    {
        using var stage = new LevelEndStage(Rewards);
        var screen = Challenge(stage, ChallengeType.ChallengeTime, "Challenge_3_Part_1");
        var shop = stage.Game.Find<Shop_Gui>();
        var shell = stage.Game.Find<Ui_Manager>();
        Save_Manager.gems = 10;
        stage.Run.progressLevel = ProgressLevel.IsAtSecondChance;
        screen.OpenChallengeGui(ChallengeState.ChallengeSecondChance);
        stage.Game.Step();

        stage.Game.Tap(screen.challengeSecondChance_Btn);
        // The shop opened from here has a state of its own, and closing it leads to the offer
        // instead of the main screen.
        Assert.Equal(WhichGuiIsOpen.ShopFromChallenge_Gui, shell.whichGuiIsOpen);
        Assert.True(shop.consumables_Scroll.Node.IsActive);
        stage.Game.Tap(shop.close_Btn);

        Assert.Equal(WhichGuiIsOpen.Challenge_Gui, shell.whichGuiIsOpen);
        Assert.True(screen.thisCanvas.IsEnabled && screen.challengeSecondChance_Btn.Node.IsActive);
        Assert.False(shop.thisCanvas!.IsEnabled);
    }

    /// <summary>
    /// The gift needs both the right level and a time challenge: the second row changes the type,
    /// the third the level, and each loses it. Both gods appear, gift or not, and None shows no
    /// guide.
    /// </summary>
    [Theory]
    [InlineData("Challenge_8_Part_1", ChallengeType.ChallengeTime, ChallengeGuide.Zeus, true)]
    [InlineData("Challenge_8_Part_1", ChallengeType.ChallengeActions, ChallengeGuide.None, false)]
    [InlineData("Challenge_7_Part_1", ChallengeType.ChallengeTime, ChallengeGuide.Aphrodite, false)]
    public void Only_one_time_challenge_gives_its_extra_time_away_and_a_god_offers_it_when_there_is_one(
        string level,
        ChallengeType type,
        ChallengeGuide guide,
        bool gift
    )
    {
        using var stage = new LevelEndStage(Rewards);
        stage.Level.challengeGuide = guide;
        var screen = Challenge(stage, type, level);

        screen.OpenChallengeGui(ChallengeState.ChallengeSecondChance);

        Assert.Equal(gift, screen.discountPanel.IsActive);
        Assert.Equal(gift ? "100%" : "", gift ? screen.discount_Txt.Text : "");
        // The gifted time is written with the plain word for seconds, not as extra seconds.
        if (type == ChallengeType.ChallengeTime)
            Assert.Equal(gift ? "+30 seconds" : "+30 extra seconds", screen.challengeExtra_Txt.Text);
        Assert.Equal(guide != ChallengeGuide.None, screen.guideGO.IsActive);
        Assert.Equal(guide != ChallengeGuide.None, screen.guide.Skeleton.Figure is not null);
        Assert.False(screen.challengeStart_Btn.Node.IsActive);
        // The limit that ran out is no longer shown under the extra on offer.
        Assert.False(screen.challengeState_Txt.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void The_start_view_shows_the_goal_and_leaving_it_in_any_way_closes_it()
    {
        using var stage = new LevelEndStage(Rewards);
        // The goal's picture, name and amount come from these two values, so they are set before
        // the screen opens.
        stage.Level.winData = stage.Entity("divine_tree_3");
        stage.Level.winAmount = 4;
        var screen = Challenge(stage, ChallengeType.ChallengeActions, "Challenge_3_Part_1");
        stage.Run.progressLevel = ProgressLevel.IsPlaying;

        screen.OpenChallengeGui(ChallengeState.ChallengeStart);
        stage.Game.Step();

        Assert.Equal("x4", screen.challengeGoalAmount_Txt.Text);
        Assert.EndsWith(stage.Title("divine_tree_3"), screen.challengeMessage_Txt.Text);
        // Compares the very same sprite object, not just an equal name.
        Assert.Same(stage.Entity("divine_tree_3").GetSpriteSkin(), screen.challenge_Img.Sprite);
        // The start view shares its screen with the second-chance offer, whose button and guide
        // must stay hidden.
        Assert.False(screen.challengeSecondChance_Btn.Node.IsActive || screen.guideGO.IsActive);
        stage.Game.Tap(screen.challengeClose_Btn);
        Assert.False(screen.thisCanvas.IsEnabled);
    }

    /// <summary>
    /// Turns the stage's level into the wanted challenge, with a second chance at 40 gems that adds
    /// 30 seconds or 5 actions, and returns the scene's screen. Call it before OpenChallengeGui,
    /// since the view is filled from these values.
    /// </summary>
    static Challenge_Gui Challenge(LevelEndStage stage, ChallengeType type, string levelID)
    {
        (stage.Level.challengeType, stage.Level.levelID, stage.Level.priceSecondChance) = (type, levelID, 40);
        (stage.Level.timeExtra, stage.Level.actionsExtra) = (30, 5);
        var screen = stage.Game.Find<Challenge_Gui>();
        // The scene set the screen up with its own level's price before the test gave it another level.
        screen.priceSecondChance = stage.Level.priceSecondChance;
        return screen;
    }
}

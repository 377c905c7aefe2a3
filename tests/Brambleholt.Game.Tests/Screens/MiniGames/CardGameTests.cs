/*
 * Plays the camp's card game through the screen, using CardCamp to start the camp, open the table
 * and turn cards. The tests read the pairs from the table's ability, so they can win or miss on
 * purpose although the deck is shuffled. They follow gems and rewards from the turn that pays,
 * through a won pair that waits, to the bubble that hands it out. The table must be opened before
 * cards are turned, and the ability is fetched again after a restart because the board is built
 * anew.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;
using static Brambleholt.Game.Tests.Screens.MiniGames.CardCamp;

namespace Brambleholt.Game.Tests.Screens.MiniGames;

public sealed class CardGameTests
{
    const int Gems = 200;

    /// <summary>
    /// A face is drawn either as a picture or as a figure, depending on the entity, so one of them
    /// being visible is enough.
    /// </summary>
    static bool Shows(EntityPicture face) =>
        face.Picture.Node.IsActiveInHierarchy || face.Figure.Node.IsActiveInHierarchy;

    [Fact]
    public void Played_to_the_end_each_win_raises_the_price_and_the_last_win_drops_every_reward_in_one_bubble()
    {
        using var game = Start(Gems);
        Open(game);
        var cards = Ability(game);
        var rewards = cards.GetRewardEntities().Select(reward => reward.id).ToArray();
        var pairs = Pairs(cards);

        Assert.Equal(WhichGuiIsOpen.CardGame_Gui, Hub.ui_Manager!.whichGuiIsOpen);
        // The gems being spent stay in sight on the table.
        var gemCounter = Hub.ui_Manager.top_Gui!.gems_Btn.Node;
        // The counter is moved into the card panel while the game is open; the end of the test
        // checks that it has left again.
        Assert.True(gemCounter.IsActiveInHierarchy && gemCounter.IsWithin(Screen.thisPanel));
        // Four rewards lie on two cards each, but only three can be won, so the last pair is never
        // paid out.
        Assert.Equal(8, Screen.cardHolder_Rect.Count(card => card.Node.IsActive));
        Assert.Equal("3", Screen.remainingReward_Txt.Text);

        // A card turned up stays up, so its partner found later still wins the pair.
        var spent = new List<int>();
        // The first two cards do not match. Pair 0 is completed by the third turn and pair 1 by
        // the fourth, which leaves one card of pair 2 up.
        foreach (var position in new[] { pairs[0][0], pairs[1][0], pairs[0][1], pairs[1][1], pairs[2][0] })
        {
            var before = Save_Manager.gems;
            Turn(game, position);
            spent.Add(before - Save_Manager.gems);
        }
        // The price follows the wins, not the turns: 5 until the first pair is found, 10 after
        // one, 20 after two.
        Assert.Equal([5, 5, 5, 10, 20], spent);
        // A found pair keeps its faces up under its ticks: the player sees what it gave.
        Assert.All(
            pairs[0].Concat(pairs[1]),
            card =>
                Assert.True(
                    Screen.cardHolder_Rect[card].Collected.Node.IsActiveInHierarchy
                        && Shows(Screen.cardHolder_Rect[card].Face)
                )
        );
        Assert.True(Screen.rewardHolder_Rect[1].Won.Node.IsActive && Shows(Screen.rewardHolder_Rect[1].Face));
        // An untouched card of the fourth pair already shows the price that two wins have led to.
        Assert.Equal("20<sprite=0>", Screen.cardHolder_Rect[pairs[3][0]].Price.Caption.Text);
        Assert.Equal("1", Screen.remainingReward_Txt.Text);

        // The third win ends the game by itself: no close button is tapped before the screen is
        // checked.
        Turn(game, pairs[2][1]);
        game.Run(4);

        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
        Assert.False(gemCounter.IsWithin(Screen.thisPanel));
        Assert.True(Hub.ui_Manager.top_Gui.gems_Btn.IsInteractable);
        // A table with nothing left to win disappears from the board, unlike one that is closed
        // early.
        Assert.Equal(0, game.Count(Table));
        var bubble = Assert.Single(Bubbles(game));
        Assert.Equal(rewards[..3], Contents(bubble));
        // The turns cost 5 + 5 + 5 + 10 + 20 + 20 = 65. The amount is read from the save, not from
        // memory.
        Assert.Equal(Gems - 65, Saves_Gameplay.LoadGems());
    }

    [Fact]
    public void A_card_asks_as_its_price_tag_does_a_second_card_moves_the_question_and_a_short_purse_turns_nothing()
    {
        using var game = Start(Gems);
        Open(game);
        var (first, second) = (Screen.cardHolder_Rect[0], Screen.cardHolder_Rect[1]);

        game.Tap(first.BackTap);
        Assert.True(first.Confirm.IsAsking);
        game.Tap(second.Price);
        Assert.Equal((false, true), (first.Confirm.IsAsking, second.Confirm.IsAsking));
        // Asking is free; gems go only with the second tap on the same card.
        Assert.Equal(Gems, Save_Manager.gems);

        // One gem below the first price of 5. The second card is already asking, so the next tap
        // would otherwise pay.
        Save_Manager.gems = 4;
        game.Tap(second.Price);
        game.Run(1);
        Assert.Equal((4, true, false), (Save_Manager.gems, second.Back.Node.IsActive, second.Front.Node.IsActive));
        Assert.Empty(Ability(game).flippedCardIndices);
    }

    [Fact]
    public void The_close_button_drops_a_won_pair_but_the_back_key_leaves_it_for_the_next_start()
    {
        using var game = Start(Gems);
        Open(game);
        var pairs = Pairs(Ability(game));
        var firstReward = Ability(game).GetRewardEntities()[0].id;
        Turn(game, pairs[0][0]);
        Turn(game, pairs[0][1]);

        // Leaving by the back key closes the screen without a bubble, so the won pair stays
        // pending on the table.
        game.PressBack();
        game.Run(3);
        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.Empty(Bubbles(game));

        // Reopened, the won pair still shows its faces; the close button hands it out and the table stays.
        Open(game);
        Assert.True(Screen.cardHolder_Rect[pairs[0][1]].Front.Node.IsActive);
        game.Tap(Screen.close_Btn);
        game.Run(4);
        Assert.Equal([firstReward], Contents(Assert.Single(Bubbles(game))));
        Assert.Equal(1, game.Count(Table));
        // Once handed out, the reward is no longer pending and cannot be given a second time.
        Assert.False(Ability(game).HasPendingRewards());
    }

    // A power cut gives the game no chance to save on the way out: each paid turn must be saved as it is paid.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_keeps_every_paid_turn_and_hands_out_a_pair_left_waiting(bool powerCut)
    {
        using var game = Start(Gems);
        Open(game);
        var cards = Ability(game);
        var pairs = Pairs(cards);
        // Copied into a list of its own, so that the order before the restart is still there to
        // compare with.
        var deck = cards.shuffledRewardIndices.ToList();
        var firstReward = cards.GetRewardEntities()[0].id;
        Turn(game, pairs[0][0]);
        Turn(game, pairs[0][1]);
        Turn(game, pairs[1][0]);

        if (powerCut)
            game.Kill();
        game.Restart();
        game.Run(2);

        // The pair cost 5 + 5 and the next card 10, the price after one win.
        Assert.Equal(Gems - 20, Save_Manager.gems);
        Assert.Equal([firstReward], Contents(Assert.Single(Bubbles(game))));
        Assert.Equal(deck, Ability(game).shuffledRewardIndices);
        // The bubble lands beside the table; the player lets the reward out before sitting down again.
        TapOn(game, Bubbles(game)[0]);
        game.Settle();
        Assert.Equal(1, game.Count(firstReward));
        Open(game);
        Assert.Equal(WhichGuiIsOpen.CardGame_Gui, Hub.ui_Manager!.whichGuiIsOpen);
        // Handing the reward out does not clear the cards: the pair keeps its ticks, and the
        // single card of pair 1 stays up as well.
        Assert.All(pairs[0], card => Assert.True(Screen.cardHolder_Rect[card].Collected.Node.IsActive));
        Assert.True(Screen.rewardHolder_Rect[0].Won.Node.IsActive);
        Assert.True(Screen.cardHolder_Rect[pairs[1][0]].Front.Node.IsActive);
        Assert.Equal("10<sprite=0>", Screen.cardHolder_Rect[pairs[1][1]].Price.Caption.Text);
    }

    [Fact]
    public void A_reward_listed_twice_lies_on_four_cards_and_is_won_only_when_all_four_are_up()
    {
        // Each entry in the list puts two cards on the table, so orb_1 listed twice gives four and
        // coin_1 two, six in all.
        const string Twice =
            "twice_table: { sprite: card_game_1, cardGame: { enabled: true, rewardList: "
            + "[{ flipCosts: [1, 1], rewards: [orb_1, orb_1, coin_1] }] } }";
        using var game = Start(Gems, Twice, "twice_table");
        Open(game);
        var cards = Ability(game);
        var orbs = cards.GetShuffledRewardIndices(cards.GetRewardEntities()[0]);
        Assert.Equal(4, orbs.Count);
        Assert.Equal(6, Screen.cardHolder_Rect.Count(card => card.Node.IsActive));

        // Two matching cards would win an ordinary reward; here even three must leave nothing
        // pending.
        foreach (var position in orbs[..3])
            Turn(game, position);
        Assert.False(cards.HasPendingRewards());
        Turn(game, orbs[3]);
        // The four cards count as one win, recorded once under the reward's index 0.
        Assert.Equal([0], cards.pendingRewardIndices);
        Assert.All(orbs, card => Assert.True(Screen.cardHolder_Rect[card].Collected.Node.IsActive));
    }
}

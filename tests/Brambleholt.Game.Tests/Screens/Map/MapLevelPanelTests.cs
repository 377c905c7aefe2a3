/*
 * Drives the panel that opens when a stop of the fixture's map is tapped: its costs, bests, reward
 * cards and wins bar, then the play button and the popup for missing energy. Saves are set up
 * through MapFixture.OnMap, which applies them and loads the map again before a test taps
 * anything. Expected numbers come from the fixture's level files, so a change to a cost, reward or
 * win count there must be matched here.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Screens.Map;

public sealed class MapLevelPanelTests
{
    /// <summary>
    /// Stops count from zero, so 4 is the fixture's Level 5 and 5 its three-part challenge.
    /// </summary>
    const int LevelStop = 4;
    const int ChallengeStop = 5;

    /// <summary>
    /// Index 6 is the last of the fixture's seven stops, so the level and the challenge are both
    /// open to a tap.
    /// </summary>
    static GameDriver OnMap(Action? saves = null) =>
        MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, LevelStop),
            saves
        );

    [Fact]
    public void A_level_never_played_costs_its_energy_shows_no_bests_and_lays_its_rewards_out_by_kind()
    {
        using var game = OnMap();
        var map = game.Map();

        game.Tap(game.Button(LevelStop));

        Assert.Equal((6, "6"), (map.selectedEnergyCost, map.energyCost_Txt!.Text));
        Assert.Equal(("-", "-"), (map.scoreBest_Txt!.Text, map.timeBest_Txt!.Text));
        Assert.True(map.levelRewardsPanel!.IsActive);
        Assert.False(map.challengeRewardsPanel!.IsActive);

        // The cards of both rows share one list, and the row a card belongs to is told by its
        // parent node.
        var unlimited = map
            .RewardParentTRs.Where(card => card.Node.Parent == map.rewardsUnlimitedContent_Rect)
            .ToList();
        var unique = map.RewardParentTRs.Where(card => card.Node.Parent == map.rewardsUniqueContent_Rect).ToList();
        Assert.Equal([0f], unlimited.Select(card => card.Node.LocalPosition.X));
        // A row is centred on 0 with 200 between cards: one card stands at 0, two at -100 and 100.
        Assert.Equal([-100f, 100f], unique.Select(card => card.Node.LocalPosition.X));
        Assert.Equal("x2", unlimited[0].Caption.Text);
        Assert.Equal([false, false], unique.Select(card => card.Mark.Node.IsActive));
        // The second unique card is divine_tree_3, the reward that is bought, and it has its own
        // background.
        Assert.Equal(map.rewardUniqueGemsBG, unique[1].Sprite);
        // Only the bought one carries the gem: the free one beside it is a gift.
        Assert.Equal([false, true], unique.Select(card => card.GemMark!.Node.IsActive));
        Assert.False(map.rewardsUnlimitedEmpty_GO!.IsActive);
        Assert.True(map.rewardsBar_GO!.IsActive);
        Assert.Equal(0, map.foregroundRewardsBar_Img!.FillAmount);
    }

    [Fact]
    public void Three_once_only_rewards_stand_clear_of_their_row_s_caption_in_a_longer_language()
    {
        // The language is set before the map is loaded again, so its labels are written in German
        // from the start. The rewards given here replace the fixture's and put three cards in the
        // once-only row.
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, LevelStop),
            () => Texts.Language = "German",
            """
            WinRewards:
              - { rewardData: chalice_2, rewardAmount: 1, winType: WinAlways }
              - { rewardData: orb_2, rewardAmount: 1, winType: WinOnce }
              - { rewardData: orb_3, rewardAmount: 1, winType: WinOnce }
              - { rewardData: divine_tree_3, rewardAmount: 1, winType: BuyOnce, buyPrice: 20 }
            """
        );
        var map = game.Map();

        game.Tap(game.Button(LevelStop));

        var row = map.rewardsUniqueContent_Rect!;
        // Single throws if another label joins this row's parent, so a new one there has to be
        // excluded here as well.
        var caption = row
            .Node.Parent!.Children.Select(child => child.Get<Label>())
            .OfType<Label>()
            .Single(label => label != map.notAvailable2_Txt);
        Assert.Equal(MapFixture.OnceInGerman, caption.Text);
        var cards = map.RewardParentTRs.Where(card => card.Node.Parent == row.Node).ToList();
        Assert.Equal(3, cards.Count);
        // Where the caption's letters end, in the world units of the cards' bounds.
        var box = caption.Rect.WorldBounds;
        // The text's width is in the label's own units and is scaled by world width over own
        // width. With a label 200 wide covering 50 in the world, text 120 wide ends 30 from the
        // left edge.
        var captionEnd = box.Min.X + caption.WidthOf(caption.Text) * box.Width / caption.Rect.Width;
        Assert.All(cards, card => Assert.True(card.Rect.WorldBounds.Min.X > captionEnd));
        // Pairs each card with its right-hand neighbour, which relies on the list running from
        // left to right. Three cards give two pairs.
        Assert.All(
            cards.Zip(cards.Skip(1)),
            pair => Assert.True(pair.First.Rect.WorldBounds.Max.X < pair.Second.Rect.WorldBounds.Min.X)
        );
    }

    [Fact]
    public void Once_won_a_level_costs_half_marks_what_was_taken_and_its_bar_counts_the_wins()
    {
        // The 1 is the place of the taken reward in the level's list, counted from 0, and so means
        // orb_2, the first of the two unique cards.
        using var game = OnMap(() => MapFixture.WonTaking(MapFixture.Level, 1).scoreBest = 1200);
        var map = game.Map();

        game.Tap(game.Button(LevelStop));

        var unique = map.RewardParentTRs.Where(card => card.Node.Parent == map.rewardsUniqueContent_Rect);
        Assert.Equal([true, false], unique.Select(card => card.Mark.Node.IsActive));

        // Half the cost of 6 plus one, so 4.
        Assert.Equal(6 / 2 + 1, map.selectedEnergyCost);
        Assert.NotEqual("-", map.timeBest_Txt!.Text);
        // The bar is full at the last reward's 5 wins, so one win fills a fifth and reaches only
        // the first slot, which asks for 1. The others ask for 3 and 5.
        Assert.Equal(1f / 5, map.foregroundRewardsBar_Img!.FillAmount, 0.001f);
        Assert.Equal(
            [true, false, false],
            new[] { map.rewardsBar1_Rect, map.rewardsBar2_Rect, map.rewardsBar3_Rect }.Select(slot =>
                slot!.Mark.Node.IsActive
            )
        );
    }

    [Fact]
    public void Opening_the_panel_again_leaves_only_the_new_level_s_cards()
    {
        using var game = OnMap();
        var map = game.Map();
        game.Tap(game.Button(LevelStop));
        game.Tap(game.Button(LevelStop));
        game.Step();

        // Counting the rows' child nodes as well as the list catches an old card that was dropped
        // from the list but still hangs in a row. The level has one unlimited and two unique
        // rewards.
        Assert.Equal(
            3,
            map.rewardsUnlimitedContent_Rect!.Children.Count + map.rewardsUniqueContent_Rect!.Children.Count
        );
        Assert.Equal(3, map.RewardParentTRs.Count);
    }

    [Fact]
    public void A_challenge_shows_its_limit_and_its_three_rewards_in_place_of_the_rows()
    {
        // Only part A is won, with its first reward taken. Button opens part 0 by default, which
        // is that same part.
        using var game = OnMap(() => MapFixture.WonTaking($"{MapFixture.Challenge}_A", 0));
        var map = game.Map();

        game.Tap(game.Button(ChallengeStop));

        Assert.False(map.levelRewardsPanel!.IsActive);
        Assert.True(map.challengeRewardsPanel!.IsActive);
        Assert.Equal(map.challengeTimeSP, map.challengeInfo_Img!.Sprite);
        // The same rule as for a level: 4 / 2 + 1 gives 3.
        Assert.Equal(4 / 2 + 1, map.selectedEnergyCost);
        Assert.True(map.rewardChallengeUnique_Rect!.Mark.Node.IsActive);
        Assert.False(map.rewardChallengeExtra1_Rect!.Mark.Node.IsActive);
        Assert.True(map.rewardChallengeExtra2_Rect!.Picture.Node.IsActive);
        // The three names read at one size: a long one wraps rather than shrinks.
        var captions = new[]
        {
            map.rewardChallengeUnique_Rect,
            map.rewardChallengeExtra1_Rect,
            map.rewardChallengeExtra2_Rect,
        };
        Assert.All(captions, slot => Assert.Equal(slot.Caption.FontSize, slot.Caption.DrawnFontSize));
    }

    [Fact]
    public void Play_with_enough_energy_spends_the_cost_and_enters_the_level()
    {
        using var game = OnMap();
        var map = game.Map();
        // Read before the tap, since the test expects a difference and not a fixed amount.
        var energy = Save_Manager.energyValues.energy;
        game.Tap(game.Button(LevelStop));

        game.Tap(map.play_btn!);

        // The cost is gone and the level noted as the scene to return to before the level has
        // loaded, so both are checked ahead of the wait.
        Assert.Equal(energy - 6, Save_Manager.energyValues.energy);
        Assert.Equal(MapFixture.Level, Saves_Gameplay.LoadQuitScene());
        game.RunUntil(() => game.App.Scenes.Active.Name == MapFixture.Level, description: "the level to load");
    }

    [Fact]
    public void Play_short_of_energy_explains_it_and_spends_nothing()
    {
        // 2 is below the cost of 6, so play must open the popup in place of the panel.
        using var game = OnMap(() => Save_Manager.energyValues.energy = 2);
        var map = game.Map();
        game.Tap(game.Button(LevelStop));

        game.Tap(map.play_btn!);

        Assert.False(map.levelValuesPanel!.IsActive);
        Assert.True(map.IsEnergyNotEnoughShown);
        Assert.Equal(2, Save_Manager.energyValues.energy);

        game.Tap(map.energyNotEnoughClose_Btn!);
        Assert.False(map.IsEnergyNotEnoughShown);

        // The back key takes the popup away, and does not ask whether to quit.
        game.Tap(game.Button(LevelStop));
        game.Tap(map.play_btn!);
        game.PressBack();
        game.Step();
        Assert.False(map.IsEnergyNotEnoughShown);
        Assert.False(game.Find<Exit_Gui>().thisPanel.IsActive);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(5, false)]
    public void Buying_the_missing_energy_fills_it_to_the_cap_for_its_price_when_the_gems_cover_it(
        int gems,
        bool bought
    )
    {
        using var game = OnMap(() => (Save_Manager.energyValues.energy, Save_Manager.gems) = (2, gems));
        var map = game.Map();
        var cap = game.App.Scenes.FindAll<Brambleholt.Game.Flow.Energy.Energy_Manager>().Single().GetMaxEnergy();
        // Ten gems for each missing point: were the cap 30, the 28 missing would cost 280.
        var price = (cap - 2) * 10;
        game.Tap(game.Button(LevelStop));
        game.Tap(map.play_btn!);
        Assert.Equal($"{price}<sprite=0>", map.energyNotEnoughPrice_Txt!.Text);

        game.Tap(map.energyNotEnoughBuy_Btn!);

        Assert.False(map.IsEnergyNotEnoughShown);
        // The purchase is whole or nothing: with too few gems both amounts stay as they were,
        // though the popup closes either way.
        Assert.Equal(bought ? (cap, gems - price) : (2, gems), (Save_Manager.energyValues.energy, Save_Manager.gems));
    }

    /// <summary>
    /// The first play already takes 6. Starting from 6 leaves 0, too little to play again, and
    /// starting from 20 leaves 14, which is enough.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(20, true)]
    public void A_level_restarted_on_its_pause_screen_is_offered_again_or_the_player_told_the_energy_falls_short(
        int energy,
        bool covered
    )
    {
        using var game = OnMap(() => Save_Manager.energyValues.energy = energy);
        game.Tap(game.Button(LevelStop));
        game.Tap(game.Map().play_btn!);
        game.RunUntil(() => game.App.Scenes.Active.Name == MapFixture.Level, description: "the level to load");
        game.Run(1);
        game.PressBack();
        game.Step();

        game.Tap(game.Find<Pause_Gui>().restart_Btn);
        game.RunUntil(() => game.App.Scenes.Active.Name == "Map", description: "the map");
        game.Step(2);

        var map = game.Map();
        // Exactly one of the two shows, the panel or the popup.
        Assert.Equal((covered, !covered), (map.levelValuesPanel!.IsActive, map.IsEnergyNotEnoughShown));
        // When the energy falls short, no level stays selected behind the popup.
        Assert.Equal(covered ? MapFixture.Level : null, map.selectedLevelValues?.levelID);

        // Only the first map after the restart offers the level.
        game.App.Scenes.Load("Map");
        game.Step(2);
        Assert.Equal((false, false), (game.Map().levelValuesPanel!.IsActive, game.Map().IsEnergyNotEnoughShown));
    }
}

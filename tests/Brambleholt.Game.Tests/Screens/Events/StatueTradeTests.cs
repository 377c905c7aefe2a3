/*
 * Tests the trade of a statue for a creature, from its selection on the board to the creature's
 * arrival. Opened builds a camp with its own board and statues, sets the gems and opens the trade
 * screen by tapping the statue and then tradeStatue_Btn. On that screen the first tap on trade_Btn
 * asks for confirmation and the second pays, so the tests follow taps, gems and the number of
 * actors. The last test uses the night fair's own board instead.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Events;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using static Brambleholt.Game.Tests.Screens.Shop.EnergyCamp;

namespace Brambleholt.Game.Tests.Screens.Events;

public sealed class StatueTradeTests
{
    /// <summary>
    /// Cells are column and row counted from the lower left, while the item rows in Board are
    /// written from the top: p, second in the third of four rows, is at (1, 1).
    /// </summary>
    static readonly Vector2Int PricedCell = new(1, 1);
    static readonly Vector2Int FreeCell = new(3, 2);

    // A lone priced statue and a pair of free ones; the free one sits a little higher on the screen.
    const string Statues =
        "priced_statue: { sprite: pegasus_statue_3, tradable: { enabled: true, reward: pegasus_2, cost: 10 } }\n"
        + "free_statue: { sprite: pegasus_statue_2, ui_position_trade: [0, 40, 0], ui_scale_trade: [1.5, 1.5, 1], "
        + "tradable: { enabled: true, reward: pegasus_2, cost: 0 } }";

    const string Board =
        "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n  # # # # #\n"
        + "legend: { p: priced_statue, f: free_statue }\n"
        + "items: |\n  . . . . .\n  . . . f f\n  . p . . .\n  . . . . .\n";

    static StatueTrade_Gui Screen => Hub.ui_Manager!.statueTrade_Gui!;

    static GameDriver Opened(Vector2Int cell, int gems = 100)
    {
        var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host
                            .Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Board)
                            .With("entities/test_statues.yaml", Statues),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );
        game.Run(1);
        // Set after the scene has started and before the taps, so that the test begins with
        // exactly the amount it names.
        Save_Manager.gems = gems;
        BackendManager.isInitialized = true;
        game.Tap(cell);
        game.Tap(Hub.ui_Manager!.itemSelectionInfo_Gui!.tradeStatue_Btn);
        return game;
    }

    static int Foals(GameDriver game) => game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == "pegasus_2");

    static int Owls(GameDriver game) => game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == "owl_2");

    /// <summary>
    /// Null when no purchase has been logged, which tells a refused trade from a free one that is
    /// logged with an amount of 0.
    /// </summary>
    static string? LastGemPurchase() =>
        BackendManager.Analytics.Lines().LastOrDefault(line => line.Contains("GemPurchase"));

    /// <summary>
    /// The last value is what remains of the kind afterwards: the priced statue stands alone and
    /// leaves 0, while trading one of the two free ones leaves 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "priced_statue", 10, 0)]
    [InlineData(3, 2, "free_statue", 0, 1)]
    public void The_second_tap_pays_and_the_statue_turns_into_its_creature(
        int x,
        int y,
        string id,
        int cost,
        int othersOfItsKind
    )
    {
        using var game = Opened(new(x, y));
        Assert.Equal(WhichGuiIsOpen.StatueTrade_Gui, Hub.ui_Manager!.whichGuiIsOpen);
        Assert.Equal(id, Screen.statue?.data.id);
        // Cutting the last two characters drops the number, so pegasus_statue_3 and
        // pegasus_statue_2 both read pegasus_statue.
        Assert.Equal("pegasus_statue", Screen.statue_Img.Sprite?.Name[..^2]);
        Assert.NotEqual("", Screen.reward_Txt.Text);
        // The label shows the constant LabelPrice in both cases, while the gems taken after the
        // second tap follow the statue's own cost.
        Assert.Equal($"{StatueTrade_Gui.LabelPrice}<sprite=0>", Screen.cost_Txt.Text);

        // The first tap only asks, even when the trade is free.
        game.Tap(Screen.trade_Btn);
        Assert.True(Screen.confirmTrade_Rect.IsAsking);
        Assert.Equal(100, Save_Manager.gems);
        Assert.Equal(0, Foals(game));

        // The question still stands after two and a half seconds, so the next tap counts as the
        // answer and not as a new first tap.
        game.Run(2.5f);
        game.Tap(Screen.trade_Btn);
        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
        Assert.Equal((100 - cost, 100 - cost), (Save_Manager.gems, Saves_Gameplay.LoadGems()));
        Assert.EndsWith(
            $"GemPurchase gemAmount={cost} gemPurchaseType=StatueTrade itemID={id} levelID=",
            LastGemPurchase()
        );

        // The creature arrives some time after the payment, so the test waits for it and lets the
        // board settle before counting.
        game.RunUntil(() => Foals(game) == 1, description: "the traded foal");
        game.Settle();
        Assert.Equal((othersOfItsKind, 1), (game.Count(id), Foals(game)));
    }

    [Fact]
    public void Too_few_gems_for_a_priced_statue_ask_nothing_and_take_nothing()
    {
        // One gem short of the cost of 10, so neither tap gets as far as the question.
        using var game = Opened(PricedCell, gems: 9);

        game.Tap(Screen.trade_Btn);
        game.Tap(Screen.trade_Btn);

        Assert.False(Screen.confirmTrade_Rect.IsAsking);
        Assert.True(Screen.thisCanvas.IsEnabled);
        Assert.Equal(9, Save_Manager.gems);
        Assert.Null(LastGemPurchase());
    }

    [Fact]
    public void Closing_puts_the_question_away_and_reopening_lays_the_pictures_out_afresh()
    {
        using var game = Opened(FreeCell);
        // The statue's trade offset counts from this position, so [0, 40, 0] lifts the picture by
        // 40. Added to the current position instead, it would stand 80 higher after the second
        // opening.
        var home = Screen.statueStartPosition;
        Assert.Equal(new Vector2(home.X, home.Y + 40), Screen.statue_Img.Node.LocalPosition);
        Assert.Equal(new Vector2(1.5f, 1.5f), Screen.statue_Img.Node.LocalScale);

        game.Tap(Screen.trade_Btn);
        game.PressBack();
        Assert.False(Screen.confirmTrade_Rect.IsAsking);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager!.whichGuiIsOpen);

        // The same statue again is not offset twice; the priced one stands where the screen was laid out.
        game.Tap(Hub.ui_Manager.itemSelectionInfo_Gui!.tradeStatue_Btn);
        Assert.False(Screen.confirmTrade_Rect.IsAsking);
        Assert.Equal(new Vector2(home.X, home.Y + 40), Screen.statue_Img.Node.LocalPosition);
        game.Tap(Screen.close_Btn);
        game.Tap(PricedCell);
        game.Tap(Hub.ui_Manager.itemSelectionInfo_Gui.tradeStatue_Btn);
        // The priced statue defines no offset or scale, so whatever the free one left behind must
        // be back at home and 1.
        Assert.Equal(new Vector2(home.X, home.Y), Screen.statue_Img.Node.LocalPosition);
        Assert.Equal(Vector2.One, Screen.statue_Img.Node.LocalScale);
        Assert.Equal(100, Save_Manager.gems);
    }

    [Fact]
    public void On_the_night_fair_a_stone_bat_is_traded_for_an_owl()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Event_Halloween") });
        game.Run(2);
        Save_Manager.gems = 100;
        // Counted before the trade, since the board may hold owls of its own; what matters is one
        // owl more and one bat fewer.
        var owls = Owls(game);
        var bats = game.Count("bat_statue_1");

        game.Tap(new Vector2Int(6, 1));
        game.Tap(Hub.ui_Manager!.itemSelectionInfo_Gui!.tradeStatue_Btn);
        Assert.True(Screen.thisCanvas.IsEnabled);
        Assert.Equal("bat_statue_1", Screen.statue?.data.id);
        Assert.Equal(
            ("Sleeping Bat", $"{StatueTrade_Gui.LabelPrice}<sprite=0>"),
            (Screen.statue_Txt.Text, Screen.cost_Txt.Text)
        );
        Assert.NotNull(Screen.reward_Img.Skeleton.Figure);

        game.Tap(Screen.trade_Btn);
        game.Tap(Screen.trade_Btn);
        Assert.Equal(100 - StatueTrade_Gui.LabelPrice, Save_Manager.gems);
        game.RunUntil(() => Owls(game) == owls + 1, description: "the owl out of the stone");
        Assert.Equal(bats - 1, game.Count("bat_statue_1"));
    }
}

/*
 * Taps items on small drawn boards and checks what the selection bar then shows and which of its
 * trash and sell actions go through. A board counts as a level unless AtCamp switches the hub's
 * flags, and that choice decides between trash and sale. Most tests follow one path: tap cell (0,
 * 0) to select, tap a button of the bar, let the game settle, then count what is left on the
 * board. Tests that need another board build and dispose their own beside the shared stage.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Hud;

public sealed class SelectionBarTests : IDisposable
{
    readonly HudStage stage = HudStage.OnBoard();

    public void Dispose() => stage.Dispose();

    ItemSelectionInfo_Gui Bar => stage.Ui.itemSelectionInfo_Gui!;

    [Fact]
    public void A_tapped_item_shows_its_title_and_level_and_the_actions_of_a_level()
    {
        // With nothing selected the bar still shows a title, the nothing-selected text, while its
        // info and price are empty.
        Assert.Equal((LocalizationDynamic.NothingSelected(), "", ""), Texts());
        Assert.False(Bar.itemTrash_Btn.Node.IsActiveInHierarchy);

        stage.Game.Tap((0, 0));

        var tree = stage.Logic.entitySelected!.entityData;
        Assert.Equal($"{tree.LocalizedTitle()} - {LocalizationDynamic.Level()} 1", Bar.itemTitle_Txt.Text);
        Assert.Equal($"{tree.GetPrice()}", Bar.itemSellPrice_Txt.Text);
        // A level offers the trash and hides the sale, although the price text is filled in all
        // the same.
        Assert.True(Bar.itemTrash_Btn.Node.IsActiveInHierarchy);
        Assert.False(Bar.itemSell_Btn.Node.IsActiveInHierarchy);

        (string, string, string) Texts() => (Bar.itemTitle_Txt.Text, Bar.itemInfo_Txt.Text, Bar.itemSellPrice_Txt.Text);
    }

    [Fact]
    public void A_title_with_room_beside_it_keeps_its_full_size()
    {
        // On a level nothing is sold, so no price stands beside the title to take its room.
        using var board = HudStage.OnBoard("f . .", "{ f: fruit_tree_2 }");
        var title = board.Ui.itemSelectionInfo_Gui!.itemTitle_Txt;

        board.Game.Tap((0, 0));

        Assert.EndsWith("2", title.Text);
        Assert.Equal(title.FontSize, title.DrawnFontSize);
    }

    [Fact]
    public void Trash_on_a_level_removes_the_item_without_asking()
    {
        stage.Game.Tap((0, 0));

        stage.Game.Tap(Bar.itemTrash_Btn);
        stage.Game.Settle();

        // The board starts with two of these trees, so one left means that just the tapped one
        // went.
        Assert.Equal(1, stage.Game.Count("divine_tree_1"));
        Assert.Null(stage.Logic.entitySelected);
    }

    [Theory]
    [InlineData("h . .")]
    [InlineData("h . h")]
    public void The_last_house_on_the_board_cannot_be_trashed(string row)
    {
        // With "h . ." the only house stays. With "h . h" the tapped house goes and the other is
        // left, so both rows end on a count of one.
        using var board = HudStage.OnBoard(row, "{ h: treehouse_1 }");
        var bar = board.Ui.itemSelectionInfo_Gui!;

        board.Game.Tap((0, 0));
        board.Game.Tap(bar.itemTrash_Btn);
        board.Game.Settle();

        Assert.Equal(1, board.Game.Count("treehouse_1"));
    }

    [Theory]
    [InlineData("bog_toad_1")]
    [InlineData("thorn_beetle_1")]
    public void A_foe_on_a_level_is_beaten_or_caged_and_never_thrown_away(string foe)
    {
        // Doubled braces come out as single ones, giving a legend such as "{ f: { creature:
        // bog_toad_1 } }".
        using var board = HudStage.OnBoard("f . .", $"{{ f: {{ creature: {foe} }} }}");
        var bar = board.Ui.itemSelectionInfo_Gui!;

        board.Game.Tap((0, 0));

        // Proves the foe really is selected; the trash is hidden with nothing selected too, so the
        // next check alone would show little.
        Assert.Equal(foe, board.Logic.entitySelected?.entityData.id);
        Assert.False(bar.itemTrash_Btn.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_folded_bar_stays_folded_when_the_game_starts_again()
    {
        // The bar folds by its horizontal scale: 1 is open and 0 is folded.
        Assert.Equal(1, Bar.itemSelectionInfoParent_Rect.LocalScale.X);

        stage.Game.Tap(Bar.itemSelectionInfo_Btn);
        stage.Game.Run(seconds: 0.5f);
        Assert.Equal(0, Bar.itemSelectionInfoParent_Rect.LocalScale.X);

        stage.Game.Restart();
        // The restart loads the scene anew, so the bar is found again by its tag instead of
        // through the stage, and the saved flag is what keeps it folded.
        var bar = stage.Game.App.Scenes.FindTagged<ItemSelectionInfo_Gui>(ItemSelectionInfo_Gui.Tag)!;
        Assert.Equal((false, 0f), (Save_Manager.itemSelectionInfoState, bar.itemSelectionInfoParent_Rect.LocalScale.X));
    }

    [Fact]
    public void A_second_tap_on_the_view_lock_keeps_its_hint_up_for_the_new_word()
    {
        var hint = Bar.cameraLockHint.Node;
        stage.Game.Tap(Bar.toggleCameraLock_Btn!);
        var firstWord = Bar.cameraLockHint.Caption.Text;
        stage.Game.Run(seconds: 1.2f);

        stage.Game.Tap(Bar.toggleCameraLock_Btn!);
        // By now 2.1 seconds have passed since the first tap but 0.9 since the second. The hint is
        // still at its full scale of 0.6 and goes within another second, so its time runs from the
        // second tap.
        stage.Game.Run(seconds: 0.9f);

        Assert.NotEqual(firstWord, Bar.cameraLockHint.Caption.Text);
        Assert.Equal((true, 0.6f), (hint.IsActive, hint.LocalScale.X));
        stage.Game.Run(seconds: 1);
        Assert.False(hint.IsActive);
    }

    /// <summary>
    /// The amount stands between dollar signs with its sign in front: a discount of 10 reads as
    /// -10, the two gains as plus. The 2.5 is expected with a point as its decimal mark.
    /// </summary>
    [Theory]
    [InlineData(BonusType.DiscountEggs, 10, "$-10/%$ ")]
    [InlineData(BonusType.CreaturePower, 2.5f, "$+2.5$ ")]
    [InlineData(BonusType.IncreaseMineralStorage, 20, "$+20/%$ ")]
    public void A_bonus_reads_its_amount_marked_for_colour(BonusType type, float amount, string start) =>
        Assert.StartsWith(start, Bar.SetExtraInfoDescription(type, amount));

    [Theory]
    [InlineData("divine_tree_3", true)]
    [InlineData("divine_tree_5", false)]
    [InlineData("divine_tree_6", false)]
    public void At_the_camp_only_plain_things_sell_without_asking(string id, bool sellsAtOnce)
    {
        using var camp = AtCamp($"{{ s: {id} }}");
        // Room for gold is needed here, because a full storage swaps the sale for the trash.
        Save_Manager.maxGold = 1_000;
        var gold = Save_Manager.gold = 0;
        var bar = camp.Ui.itemSelectionInfo_Gui!;

        camp.Game.Tap((0, 0));
        Assert.True(bar.priceRow.IsActiveInHierarchy);
        camp.Game.Tap(bar.itemSell_Btn);
        camp.Game.Settle();

        // A plain item is gone after one tap; one that needs asking is still on the board and no
        // gold has come in.
        Assert.Equal(sellsAtOnce ? 0 : 1, camp.Game.Count(id));
        Assert.Equal(sellsAtOnce, Save_Manager.gold > gold);
        if (sellsAtOnce)
            return;
        // The sale waits in the confirm screen, and confirming it removes the item, pays the gold
        // and returns to the main screen.
        Assert.Equal(WhichGuiIsOpen.ConfirmSell_Gui, camp.Ui.whichGuiIsOpen);
        camp.Game.Tap(camp.Ui.confirmAction_Gui!.confirmAction_Btn);
        camp.Game.Settle();
        Assert.Equal(
            (0, true, WhichGuiIsOpen.Main_Gui),
            (camp.Game.Count(id), Save_Manager.gold > gold, camp.Ui.whichGuiIsOpen)
        );
    }

    [Theory]
    [InlineData("treehouse_1", true)]
    [InlineData("medal_tutorial_1", false)]
    public void At_the_camp_neither_the_only_house_nor_the_lesson_medal_can_be_sold(string id, bool priced)
    {
        using var camp = AtCamp($"{{ s: {id} }}");
        Save_Manager.maxGold = 1_000;
        var gold = Save_Manager.gold = 0;
        var bar = camp.Ui.itemSelectionInfo_Gui!;

        camp.Game.Tap((0, 0));
        // The house offers its price and refuses when asked; what can never be sold shows no price at all.
        Assert.Equal(priced, bar.priceRow.IsActiveInHierarchy);
        // Tries each button that can be tapped, so the house meets its refusal, and an item
        // without a sale button is not tapped where nothing shows.
        foreach (var button in new[] { bar.itemSell_Btn, bar.itemTrash_Btn })
            if (button.CanBeTapped)
                camp.Game.Tap(button);
        camp.Game.Settle();

        Assert.Equal((1, gold), (camp.Game.Count(id), Save_Manager.gold));
    }

    [Fact]
    public void With_the_gold_storage_full_the_camp_offers_the_trash_with_its_warning()
    {
        using var camp = AtCamp("{ s: divine_tree_1 }");
        // Gold equal to the maximum counts as full, so no sale is offered and the trash comes with
        // its warning.
        Save_Manager.gold = Save_Manager.GetMaxGold();
        var bar = camp.Ui.itemSelectionInfo_Gui!;

        camp.Game.Tap((0, 0));

        Assert.Equal(
            (false, true, true),
            (Shown(bar.itemSell_Btn), Shown(bar.itemTrash_Btn), bar.trashWarning.IsActive)
        );

        static bool Shown(Button button) => button.Node.IsActiveInHierarchy;
    }

    /// <summary>A drawn board that the hub takes for the camp.</summary>
    static HudStage AtCamp(string legend)
    {
        // The legend has to define "s", the one item on the board. Both flags are set together, as
        // they are opposites, and before a tap selects anything.
        var camp = HudStage.OnBoard("s . .", legend);
        (camp.Logic.isAtCamp, camp.Logic.isAtLevels) = (true, false);
        return camp;
    }
}

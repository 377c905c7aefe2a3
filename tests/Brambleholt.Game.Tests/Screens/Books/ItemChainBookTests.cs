/*
 * Follows entries of the item chain book from locked through unlocked to discovered, and checks
 * how the book opens, lays out its row and snaps to a card. An unlocked entry waits in
 * AllEntitiesUnlocked until its card is tapped; the tap makes it discovered, takes it off that
 * list and saves it. Cards stand in chain order from zero, while chain ranks count from one.
 * Nearly all the tests play at the camp that AtCamp prepares; the one about capitals needs only
 * the texts.
 */
using Brambleholt.Engine.Text;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Screens.Books;

public sealed class ItemChainBookTests
{
    [Fact]
    public void A_foal_hatched_at_the_camp_waits_in_the_chain_book_until_tapped_and_stays_found_after_a_restart()
    {
        using var game = AtCamp();
        Assert.Equal(Discovery.Locked, DiscoveryOf(Foal));

        HatchEggs(game);

        Assert.Equal(Discovery.Unlocked, DiscoveryOf(Foal));
        Assert.Contains(Hub.data_Manager.AllEntitiesUnlocked, entry => entry.id == Foal);
        // An egg is still left from the other group. Tapping it selects it, which brings the info
        // bar whose button opens its chain.
        game.Tap(EggCells(game).First());
        game.Tap(Ui.itemSelectionInfo_Gui!.itemChain_Btn);

        var book = Ui.itemChain_Gui!;
        Assert.Equal((true, WhichGuiIsOpen.ItemChain_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        var cards = book.ItemParentTRs;
        Assert.Equal(Hub.gridStateManager.GetChainEntity(Definition(Egg))!.Entities.Count, cards.Count);
        // Places two and three of the chain. The node names count from one, hence "Item Chain 2"
        // for the card at index 1.
        var (foal, colt) = (cards[1], cards[2]);
        Assert.Equal(
            ("Item Chain 2", true, false, true),
            (foal.Node.Name, foal.TapButton.IsInteractable, foal.Description.Node.IsActive, foal.NewIcon.IsActive)
        );
        // The colt was never reached: its title is masked, its padlock shows and a tap can do
        // nothing.
        Assert.Equal(
            ("???????????", false, true),
            (colt.Title.Text, colt.TapButton.IsInteractable, colt.Padlock.Node.IsActive)
        );
        // The last card has no card after it to link to.
        Assert.False(cards[^1].Link.IsActive);
        Assert.True(cards[0].Link.IsActive);

        game.Tap(foal.TapButton);
        game.Run(1);

        // The tap both raises the state and ends the waiting; the button then goes, so the same
        // find cannot be tapped again.
        Assert.Equal(Discovery.Discovered, DiscoveryOf(Foal));
        Assert.DoesNotContain(Hub.data_Manager.AllEntitiesUnlocked, entry => entry.id == Foal);
        Assert.Equal(
            (false, true, true, true),
            (
                foal.TapButton.Node.IsActive,
                foal.Description.Node.IsActive,
                foal.Figure.Node.IsActive,
                foal.DiscoveryGlow.IsActive
            )
        );
        Assert.Contains(Definition(Foal).LocalizedTitle(), foal.Title.Text);
        // Read from the save while the book is still open: the discovery must not depend on
        // closing the book, and the restart below relies on it.
        Assert.Equal(
            Discovery.Discovered,
            Saves_Discovery.LoadDiscoveryChainValues("pegasus_chain").Discoveries![Foal]
        );

        game.PressBack();
        // Closing empties the row of cards and lets the board run again.
        Assert.Equal((false, WhichGuiIsOpen.Main_Gui, 0), (book.IsOpen, Ui.whichGuiIsOpen, book.ItemParentTRs.Count));
        Assert.False(Hub.gridStateManager.IsPaused);

        // After the restart the state is read through Hub once more, so it comes from the loaded
        // save and not from objects held above.
        game.Restart();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);
        Assert.Equal(Discovery.Discovered, DiscoveryOf(Foal));
        Assert.DoesNotContain(Hub.data_Manager.AllEntitiesUnlocked, entry => entry.id == Foal);
    }

    [Fact]
    public void The_main_bars_discovery_button_opens_the_book_on_the_first_new_entry_in_view()
    {
        using var game = AtCamp();
        // Asked for before the button is pressed, because the tap on the card below takes the
        // entry off the waiting list.
        var first = Hub.data_Manager.GetDiscoveryPageEntityData()!;

        game.Tap(Ui.main_Gui!.discover_Btn);
        game.Run(1);

        var book = Ui.itemChain_Gui!;
        var rank = Hub.gridStateManager.GetChainRank(first);
        Assert.Equal((true, WhichGuiIsOpen.ItemChain_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        // Ranks count from one and cards from zero, so an entry of rank 3 is the card at index 2.
        Assert.True(book.ItemParentTRs[rank - 1].TapButton.IsInteractable);
        game.Tap(book.ItemParentTRs[rank - 1].TapButton);
        Assert.Equal(Discovery.Discovered, DiscoveryOf(first.id));
    }

    [Fact]
    public void The_discovery_button_opens_on_the_newest_find_else_the_chain_looked_at_last_else_the_one_merged_furthest()
    {
        using var game = AtCamp();
        var (catalogue, book) = (Hub.data_Manager, Ui.itemChain_Gui!);
        // The camp enters what it is laid out with quietly; a cup of the third level reached makes the chalices the
        // chain merged furthest, ahead of the quiet entries listed before them.
        var cup = catalogue.AllEntitiesClone["chalice_3"];
        cup.discovery = Discovery.Unlocked;
        catalogue.AddEntityUnlocked(cup);
        // Makes sure the chalices are not simply the first entry listed; otherwise picking the
        // first one would pass as picking the one merged furthest.
        Assert.NotEqual("chalices_chain", catalogue.GetFirstUnlockedEntityData()!.GetChain()!.id);

        // Reads the title before closing, and leaves the book closed so that the next press of the
        // button opens it afresh.
        string OpenedChain()
        {
            game.Tap(Ui.main_Gui!.discover_Btn);
            game.Run(1);
            var title = book.itemChainTitle_Txt.Text;
            book.CloseItemChainGui();
            return title;
        }
        string TitleOf(string id) => Hub.gridStateManager.GetChainEntity(Definition(id))!.LocalizedTitle();

        // The three checks go from the weakest rule to the strongest, each new step overruling the
        // one before: furthest merged, then last looked at, then newest find.
        Assert.Equal(TitleOf("chalice_1"), OpenedChain());

        book.OpenItemChainGui(Definition("orb_1"), forceSnap: false);
        book.CloseItemChainGui();
        Assert.Equal(TitleOf("orb_1"), OpenedChain());

        // The foal is a new find, so its chain now goes ahead of the orbs looked at last.
        HatchEggs(game);
        Assert.Equal(TitleOf(Foal), OpenedChain());
    }

    [Fact]
    public void The_lines_of_a_creature_card_start_with_a_capital_in_every_language()
    {
        // An entry that does nothing is enough here, as the lines come from the texts and not from
        // a board.
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        List<string> lowered = [];
        foreach (var language in Texts.Languages)
        {
            Texts.Language = language.Name;
            // Letters of scripts without case are not lower case, so they pass. Failures are
            // gathered, so that one run names every language at fault.
            foreach (var line in (string[])[LocalizationDynamic.CreaturePower(), LocalizationDynamic.RealmStamina()])
                if (char.IsLower(line[0]))
                    lowered.Add($"{language.Name}: {line}");
        }
        Assert.Empty(lowered);
    }

    [Theory]
    [InlineData("chalice_1", 5, 0.5f)]
    [InlineData(Egg, 10, 0f)]
    public void A_short_row_stands_in_the_middle_and_a_long_one_starts_at_the_left(string id, int cards, float anchor)
    {
        using var game = AtCamp();
        var book = Ui.itemChain_Gui!;

        book.OpenItemChainGui(Definition(id), forceSnap: false);
        game.Run(1);

        Assert.Equal(cards, book.ItemParentTRs.Count);
        Assert.False(book.ItemParentTRs[^1].Link.IsActive);
        // Anchor and pivot have to agree: 0.5 for both centres the row in its view, 0 for both
        // puts its left edge at the view's left.
        Assert.Equal((anchor, anchor), (book.itemChainContent_Rect.AnchorMin.X, book.itemChainContent_Rect.Pivot.X));
        Assert.True(Inside(book.ItemParentTRs[0].Rect, book.itemChainView_Rect));
    }

    [Fact]
    public void Snapping_to_the_last_card_stops_the_row_at_its_end()
    {
        using var game = AtCamp();
        var book = Ui.itemChain_Gui!;

        book.OpenItemChainGui(Definition("pegasus_10"), forceSnap: true);
        game.Run(1.5f);

        var (row, view) = (book.itemChainContent_Rect.WorldBounds, book.itemChainView_Rect.WorldBounds);
        Assert.True(Inside(book.ItemParentTRs[^1].Rect, book.itemChainView_Rect));
        // The row's right edge meets the view's: the snap does not pull the last card any further
        // in and leave a gap behind it.
        Assert.Equal(view.Max.X, row.Max.X, 0.01f);

        // The snap's unrestricted scroll outlasts the visit; a short row seen next must still stand in the middle.
        book.CloseItemChainGui();
        book.OpenItemChainGui(Definition("chalice_1"), forceSnap: false);
        game.Run(1);
        (row, view) = (book.itemChainContent_Rect.WorldBounds, book.itemChainView_Rect.WorldBounds);
        Assert.Equal(view.Center.X, row.Center.X, 0.01f);
    }

    /// <summary>
    /// Compares the horizontal extent only, with a small allowance for rounding.
    /// </summary>
    static bool Inside(UiRect card, UiRect view) =>
        card.WorldBounds.Min.X >= view.WorldBounds.Min.X - 0.001f
        && card.WorldBounds.Max.X <= view.WorldBounds.Max.X + 0.001f;
}

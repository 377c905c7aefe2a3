/*
 * Drives the creature book, and the pages of looks reached from it, by taps and back presses, then
 * checks which page is open, what the cards show and which creatures stand on the board. Each test
 * starts from AtCamp, or from WithThreeFoals, which hatches and drops foals on top of that. The
 * hub and the screens are read through CampBook's static properties, which look up the running
 * GameLogicManager, so a game has to be started before they are used. AssertMet and AssertHidden
 * read a family page's cards by their place in the chain, counted from zero.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Screens.Shell;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Screens.Books;

public sealed class CreatureBookTests
{
    /// <summary>
    /// One step above Foal in the same chain, so it is what a merge of foals turns into.
    /// </summary>
    const string Colt = "pegasus_3";

    [Fact]
    public void The_book_lists_the_camps_foals_and_merges_three_of_them_into_a_colt_once_the_player_says_yes()
    {
        using var game = WithThreeFoals();

        game.Tap(Ui.main_Gui!.creatures_Btn);

        var book = Ui.creatures_Gui!;
        Assert.Equal((true, WhichGuiIsOpen.Creatures_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        var egg = book.EggsParentTRs[0];
        // No egg card has been tapped yet, so the selection mark shows that the book opens with
        // its first kind already chosen.
        Assert.Equal((true, true, true), (egg.Picture.Node.IsActive, egg.MergeBadge.IsActive, egg.Selection.IsActive));
        // Only the pegasus kind has been held at this camp. The total is read from the catalogue,
        // so the check holds however many kinds are listed.
        Assert.Equal("1/" + Hub.data_Manager.EggsValues.Count, book.creaturesFound_Txt.Text);
        Assert.Equal(Hub.GetAllCreaturePower().ToString(), book.creaturesTotalPower_Txt.Text);
        Assert.Equal(3, book.CreatureParentTRs.Count);
        // The three foals are of one level, so each card offers the whole run of three.
        Assert.All(book.CreatureParentTRs, card => Assert.Equal("Merge 3", card.MergeLabel.Text));

        // Saying no comes back to the book; yes leaves it for the board, which merges by itself.
        game.Tap(book.CreatureParentTRs[0].MergeButton);
        // The same question answers both the no and the yes below. While it is up the book is
        // closed, and the open screen is reported as ConfirmSell_Gui even though it asks about a
        // merge.
        var question = Ui.confirmAction_Gui!;
        Assert.Equal((false, WhichGuiIsOpen.ConfirmSell_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        game.Tap(question.confirmActionClose_Btn);
        Assert.Equal((true, WhichGuiIsOpen.Creatures_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        // The second card this time: the offer belongs to the run, so any card of it has to start
        // the merge.
        game.Tap(book.CreatureParentTRs[1].MergeButton);
        game.Tap(question.confirmAction_Btn);

        Assert.Equal(
            (false, false, WhichGuiIsOpen.Main_Gui),
            (book.IsOpen, question.thisCanvas.IsEnabled, Ui.whichGuiIsOpen)
        );
        // The merge plays out over frames, so wait for its result: three foals go in, one colt
        // comes out and no foal is left over.
        game.RunUntil(() => Creatures(game, Colt) == 1, description: "the foals to merge");
        game.Settle();
        Assert.Equal(0, Creatures(game, Foal));
    }

    [Fact]
    public void A_page_opened_from_another_goes_back_to_it_one_step_a_press()
    {
        using var game = AtCamp();
        // Lists the pegasus egg, so that the creature book has that kind to show and a page of
        // looks to open for it.
        CampEgg();
        game.Tap(Ui.main_Gui!.creatures_Btn);
        var (book, looks, overview) = (Ui.creatures_Gui!, Ui.itemSkin_Gui!, Ui.itemSkinInfo_Gui!);

        game.Tap(book.itemSkin_btn);
        Assert.Equal((true, false, WhichGuiIsOpen.ItemSkin_Gui), (looks.IsOpen, book.IsOpen, Ui.whichGuiIsOpen));
        game.PressBack();
        Assert.Equal((false, true, WhichGuiIsOpen.Creatures_Gui), (looks.IsOpen, book.IsOpen, Ui.whichGuiIsOpen));
        // The page's own close button goes the same one step.
        game.Tap(book.itemSkin_btn);
        game.Tap(looks.close_Btn);
        Assert.Equal((true, WhichGuiIsOpen.Creatures_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
        // The looks were visited twice by now, yet one press leaves the book for the main screen:
        // a return must not add a step to the way back.
        game.PressBack();
        Assert.Equal((false, WhichGuiIsOpen.Main_Gui), (book.IsOpen, Ui.whichGuiIsOpen));

        // The collection of looks opens a chain's page in the same way.
        overview.OpenItemSkinInfo();
        game.Settle();
        game.Tap(overview.ItemSkinInfoParents_Rect[0].Button);
        Assert.True(looks.IsOpen);
        game.PressBack();
        // The same page now goes back to the collection, not to the creature book: its way back
        // depends on which page opened it.
        Assert.Equal(
            (false, true, WhichGuiIsOpen.ItemSkinInfo_Gui),
            (looks.IsOpen, overview.IsOpen, Ui.whichGuiIsOpen)
        );
        game.PressBack();
        Assert.Equal((false, WhichGuiIsOpen.Main_Gui), (overview.IsOpen, Ui.whichGuiIsOpen));
    }

    [Fact]
    public void The_family_page_shows_the_egg_and_baby_of_foals_at_the_camp_and_keeps_what_was_never_met_hidden()
    {
        using var game = WithThreeFoals();
        // Hatched, but never looked at in the item chain book.
        Assert.Equal(Discovery.Unlocked, DiscoveryOf(Foal));

        game.Tap(Ui.main_Gui!.creatures_Btn);
        game.Tap(Ui.creatures_Gui!.itemSkin_btn);
        game.Settle();

        var page = Ui.itemSkin_Gui!;
        Assert.True(page.IsOpen);
        AssertMet(page, 0, Egg);
        AssertMet(page, 1, Foal);
        // The last card is the top of the chain, which nothing at this camp has reached.
        AssertHidden(page, page.ItemParentTRs.Count - 1);
    }

    /// <summary>Every family with looks: one whose egg the camp holds shows its egg and baby, the rest stays hidden.</summary>
    [Fact]
    public void Every_family_page_shows_the_egg_and_baby_once_the_camp_holds_its_egg()
    {
        using var game = AtCamp();
        var page = Ui.itemSkin_Gui!;
        // OfType drops the skin lists that have no chain. More than two members are needed so that
        // the last card is neither the egg nor the baby, and an actor in second place keeps only
        // the chains that hatch a creature.
        var families = Hub
            .data_Manager.entitySkinList.Select(skins => skins.GetEntityChain())
            .OfType<Chain>()
            .Where(chain => chain.Entities.Count > 2 && chain.Entities[1].entityType == EntityType.ACTOR)
            .ToList();
        // Without this a filter that matches nothing would skip the loop and let the test pass
        // unchecked.
        Assert.NotEmpty(families);
        foreach (var family in families)
        {
            var egg = family.Entities[0];
            var top = family.Entities[^1];
            // The hidden card checked below means something only if the top of the chain really
            // starts out locked.
            Assert.Equal(Discovery.Locked, DiscoveryOf(top.id));
            var kind = Hub.data_Manager.EggsValues.Find(values => values.eggData?.id == egg.id);
            if (kind is null)
                Hub.data_Manager.EggsValues.Add(kind = new EggValues { eggData = egg });
            // Set by hand in place of laying an egg on the board: this flag alone has to reveal
            // the egg and the baby.
            kind.eggBookValues.ownedAtCamp = true;

            page.OpenItemSkinGui(egg, true);
            game.Settle();

            AssertMet(page, 0, egg.id);
            AssertMet(page, 1, family.Entities[1].id);
            AssertHidden(page, family.Entities.Count - 1);
            // One page serves all the families, so it is closed before the next turn opens it
            // again.
            game.PressBack();
            Assert.False(page.IsOpen);
        }
    }

    /// <summary>The camp with three foals: two hatched from its eggs and one dropped in.</summary>
    static GameDriver WithThreeFoals()
    {
        var game = AtCamp();
        CampEgg();
        // Each call uses up three eggs and gives one foal. The egg cells are read afresh each
        // time, so the second call finds the other group; the camp must therefore start with two
        // groups of three in reach.
        HatchEggs(game);
        HatchEggs(game);
        SpawnFoal();
        game.Settle();
        Assert.Equal(3, Creatures(game, Foal));
        return game;
    }

    static void AssertMet(ItemSkin_Gui page, int place, string id)
    {
        var card = page.ItemParentTRs[place];
        Assert.Equal(Definition(id).LocalizedTitle(), card.Title.Text);
        // A met card may be drawn by a figure or by a picture, so either one will do.
        Assert.False(card.Padlock.Node.IsActive, $"{id} is drawn locked");
        Assert.True(card.Figure.Node.IsActive || card.Picture.Node.IsActive, $"{id} has no picture");
    }

    static void AssertHidden(ItemSkin_Gui page, int place)
    {
        var card = page.ItemParentTRs[place];
        Assert.StartsWith("???", card.Title.Text);
        Assert.True(card.Padlock.Node.IsActive);
        Assert.False(card.Figure.Node.IsActive || card.Picture.Node.IsActive);
    }

    [Fact]
    public void An_egg_kind_the_camp_never_held_shows_locked_and_cannot_be_chosen()
    {
        using var game = AtCamp();

        game.Tap(Ui.main_Gui!.creatures_Btn);
        var book = Ui.creatures_Gui!;
        // Kinds held at the camp come first, so the last card is one the player has never had.
        var egg = book.EggsParentTRs[^1];
        // Taken before the tap, to show afterwards that the row of creatures was not rebuilt for
        // the locked kind.
        var shown = book.CreatureParentTRs.Count;
        game.Tap(egg.Button);

        // Tapping it only answers with the back click: the row of the kind chosen before stays.
        Assert.Equal(
            (true, false, true, false, shown),
            (
                book.IsOpen,
                egg.Picture.Node.IsActive,
                egg.LockMark.IsActive,
                egg.Selection.IsActive,
                book.CreatureParentTRs.Count
            )
        );
        Assert.False(book.EggsParentTRs[0].LockMark.IsActive);
        var owned = Hub.data_Manager.EggsValues.Count(kind => kind.GetOwnedAtCamp());
        Assert.Equal($"{owned}/{Hub.data_Manager.EggsValues.Count}", book.creaturesFound_Txt.Text);
        game.PressBack();
        Assert.Equal((false, WhichGuiIsOpen.Main_Gui), (book.IsOpen, Ui.whichGuiIsOpen));
    }

    /// <summary>
    /// The offers hold one entry a card, empty where the button stays off, so four cards without an
    /// offer read ",,,". Four equal cards give "Merge 3" when three are preferred and nothing when
    /// five are; six give "Merge 5" either way. In "2 2 3 3 3" the pair is too short and only the
    /// run of threes gets an offer.
    /// </summary>
    [Theory]
    [InlineData("2 2 2 2", 3, "Merge 3,Merge 3,Merge 3,Merge 3")]
    [InlineData("2 2 2 2", 5, ",,,")]
    [InlineData("2 2 2 2 2 2", 3, "Merge 5,Merge 5,Merge 5,Merge 5,Merge 5,Merge 5")]
    [InlineData("2 2 2 2 2 2", 5, "Merge 5,Merge 5,Merge 5,Merge 5,Merge 5,Merge 5")]
    [InlineData("2 2 3 3 3", 3, ",,Merge 3,Merge 3,Merge 3")]
    [InlineData("9 10 10 10", 3, ",,,")]
    public void Runs_of_equal_creatures_offer_a_merge_of_their_size_but_never_at_the_top_level(
        string levels,
        int preferInRow,
        string offers
    )
    {
        using var game = AtCamp();
        var book = Ui.creatures_Gui!;
        book.preferInRow = preferInRow;
        foreach (var level in levels.Split(' '))
        {
            // These cards have no creatures behind them and the book is never opened: the check
            // works from the cards' names alone.
            var card = book.creatureParentTemplate();
            card.Node.Name = "Pegasus " + level;
            // Switched off first, so that a button found on afterwards was switched on by the
            // check.
            card.MergeButton.Node.IsActive = false;
            book.CreatureParentTRs.Add(card);
        }

        book.CheckIfMergeButtonShouldBeOn();

        var shown = book.CreatureParentTRs.Select(card => card.MergeButton.Node.IsActive ? card.MergeLabel.Text : "");
        Assert.Equal(offers, string.Join(",", shown));
    }

    /// <summary>The book finds a chain's top level by the "10" in a card's name, which is its title and level.</summary>
    [Fact]
    public void No_creature_title_holds_the_number_of_the_top_level()
    {
        using var game = AtCamp();
        var titles = Hub
            .data_Manager.AllChainsActors.SelectMany(chain => chain.Entities)
            .Select(member => member.title ?? "");
        // A title with "10" in it would make a card of level 2 pass for the top level and lose its
        // merge offer.
        Assert.DoesNotContain(titles, title => title.Contains("10", StringComparison.Ordinal));
    }
}

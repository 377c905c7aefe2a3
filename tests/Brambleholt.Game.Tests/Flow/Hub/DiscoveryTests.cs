/*
 * Checks when a thing or creature becomes unlocked in the book, both in a camp and in a level. The
 * tests start a game, let its board run, put something on it through the hub's grid data manager,
 * and then read the result from the discovery state, the unlocked list, the saved chain or the
 * labels on screen. FreeLand supplies a cell for things that need land, and Labels reads the
 * announcements now showing. The board must be running before either the hub or the camera is used
 * to place anything.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Screens.Books;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Flow.Hub;

public sealed class DiscoveryTests
{
    const string Chalice = "chalice_2";

    /// <summary>
    /// The rows change one condition at a time: neither set gives Unlocked, while a jar alone or a
    /// finished level alone is enough to keep the thing Locked.
    /// </summary>
    [Theory]
    [InlineData(false, false, Discovery.Unlocked)]
    [InlineData(true, false, Discovery.Locked)]
    [InlineData(false, true, Discovery.Locked)]
    public void A_thing_first_seen_on_the_board_waits_for_the_book_unless_it_is_a_jar_or_the_level_is_over(
        bool isJar,
        bool levelOver,
        Discovery expected
    )
    {
        using var game = AtCamp();
        // The thing has to start locked, or the two Locked rows and the Unlocked row would prove
        // nothing about the spawn.
        Assert.Equal(Discovery.Locked, DiscoveryOf(Chalice));
        // The state is set before the spawn, so that both the spawn itself and the later check
        // happen with the level already over.
        if (levelOver)
            CampBook.Hub.progress_Manager!.levelState = LevelState.Gameover;
        var land = FreeLand();

        var item = CampBook.Hub.gridDataManager.SpawnItemAt(
            (ItemData)Definition(Chalice),
            land,
            true,
            isJar,
            null,
            null,
            false
        );
        game.Run(1);
        // A jar makes no first appearance of its own; the hub is asked anyway, as for a restored bonus.
        CampBook.Hub.CheckEntityDiscovery(item);

        var isNew = expected == Discovery.Unlocked;
        Assert.Equal(expected, DiscoveryOf(Chalice));
        Assert.Equal(isNew, CampBook.Hub.data_Manager.AllEntitiesUnlocked.Exists(entry => entry.id == Chalice));
        var saved = Saves_Discovery.LoadDiscoveryChainValues("chalices_chain").Discoveries!;
        // A thing with no saved entry yields the enum's default value. Comparing with Unlocked
        // first lets a missing entry and a locked one both count as not new.
        Assert.Equal(isNew, saved.GetValueOrDefault(Chalice) == Discovery.Unlocked);
    }

    [Fact]
    public void A_new_camp_enters_what_it_opens_with_in_the_book_quietly_and_announces_only_what_turns_up_in_play()
    {
        using var game = GameDriver.Start();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);

        Assert.Contains(CampBook.Hub.data_Manager.AllEntitiesUnlocked, entry => entry.id == "treehouse_1");
        // The treehouse is in the book by now, so an empty list here shows that it was entered
        // without a label.
        Assert.Empty(Labels());

        var item = CampBook.Hub.gridDataManager.SpawnItemAt(
            (ItemData)Definition(Chalice),
            FreeLand(),
            true,
            false,
            null,
            null,
            false
        );
        game.Step();
        Assert.Equal(["Discovered " + item.data.LocalizedTitle()], Labels());
    }

    /// <summary>
    /// The griffin row shows that the egg is not merely the step before the creature: griffin_3
    /// marks griffin_1 as owned.
    /// </summary>
    [Theory]
    [InlineData("owl_2", "owl_1")]
    [InlineData("griffin_3", "griffin_1")]
    public void A_creature_put_down_standing_is_entered_in_the_book_without_a_hop_and_owns_its_egg(
        string creature,
        string egg
    )
    {
        using var game = AtCamp();
        Assert.Equal(Discovery.Locked, DiscoveryOf(creature));

        CampBook.Hub.gridDataManager.SpawnActorStanding(
            (ActorData)Definition(creature),
            new(CampBook.Hub.mainCameraTransform.Position, 0)
        );
        game.Settle();

        Assert.Equal(Discovery.Unlocked, DiscoveryOf(creature));
        Assert.True(CampBook.Hub.data_Manager.EggsValues.Single(entry => entry.eggData?.id == egg).GetOwnedAtCamp());
    }

    [Fact]
    public void A_level_enters_in_the_book_the_creatures_it_is_laid_out_with()
    {
        using var game = GameDriver.Start();
        // The loading has to end before the level is requested, and the fox's locked state is read
        // in between as the starting point.
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Assert.Equal(Discovery.Locked, DiscoveryOf("fox_2"));

        game.App.Scenes.Load("Level_16");
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == "Level_16"
                && CampBook.Hub.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running,
            description: "the level's board to run"
        );
        game.Run(1);

        // A fox must really stand on the board, or its entry in the book could not be put down to
        // the level's layout.
        Assert.True(Creatures(game, "fox_2") > 0);
        Assert.Equal(Discovery.Unlocked, DiscoveryOf("fox_2"));
        var saved = Saves_Discovery.LoadDiscoveryChainValues("fox_chain").Discoveries!;
        Assert.Equal(Discovery.Unlocked, saved.GetValueOrDefault("fox_2"));
    }

    /// <summary>
    /// Copies can hold labels that are not showing, so only those active in the hierarchy are
    /// counted as announcements.
    /// </summary>
    static IEnumerable<string> Labels() =>
        CampBook
            .Hub.worldCanvas_Manager!.ItemInfoList.Copies.Where(label => label.Node.IsActiveInHierarchy)
            .Select(label => label.Text.Text);

    /// <summary>
    /// Searches squares of growing radius around the cell under the camera, from 0 to 5, so at most
    /// 11 by 11 cells. Each radius goes over the inner cells again, but those have already been
    /// refused, so the first hit lies on the smallest ring that has one. A cell without land fails
    /// the pattern just as a locked, occupied or claimed one does.
    /// </summary>
    static Land FreeLand()
    {
        var board = CampBook.Hub.gridStateManager;
        var centre = CampBook.Hub.gridDataManager.WorldToCellPos(new(CampBook.Hub.mainCameraTransform.Position, 0));
        for (var radius = 0; radius < 6; radius++)
        for (var x = -radius; x <= radius; x++)
        for (var y = -radius; y <= radius; y++)
            if (board.GetLand(centre + new Vector2Int(x, y)) is { IsLocked: false, Child: null, Claim: null } land)
                return land;
        throw new InvalidOperationException("The camp has no free land near its middle.");
    }
}

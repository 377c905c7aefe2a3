/*
 * Checks premium lands, which are told from ordinary ones by negative lock ids, from the level
 * text that draws them to their opening in the camp, and then some other duties of the hub: event
 * clouds, help arrows and discoveries. The premium camp tests load the real scene and look up
 * lands, items, grounds and panels by lock id. The rest use tiny boards, where one hub call can be
 * watched alone. Purchases are imitated by writing the preferences, which the hub reads when it
 * sets the lands up, so the saving has to come first.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Boards.Layout;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class PremiumLandsTests
{
    static GameDriver AtCamp() =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });

    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Collects the cells that share one lock id, since a premium land is made of many cells.
    /// </summary>
    static List<Land> Lands(int lockUID) => [.. Hub.gridStateManager.GetLands().Where(land => land.LockUID == lockUID)];

    /// <summary>
    /// An item can be the child of several cells, so duplicates are dropped and each item is
    /// checked once.
    /// </summary>
    static List<Item> ItemsOn(int lockUID) => [.. Lands(lockUID).Select(land => land.Child).OfType<Item>().Distinct()];

    static Brambleholt.Engine.Audio.SoundSource Purchased => Hub.audio_Manager.uiAudio.inApp;

    /// <summary>
    /// Throws when the hub holds no such ground, as is the case for bought lands once the camp is
    /// entered again.
    /// </summary>
    static PremiumGround Ground(int lockUID) => Hub.premiumGrounds.Single(ground => ground.LockUID == lockUID);

    static UnlockPremiumLand_Manager Panel(int lockUID) =>
        Hub.unlockPremiumLand_Managers.Single(panel => panel.unlockPowerPremium == lockUID);

    [Fact]
    public void The_camp_shows_its_first_premium_land_under_a_sign_and_keeps_the_others_under_cloud_all_locked()
    {
        using var game = AtCamp();
        game.Run(2);

        // The number of cells in each land, in the order -1, -2, -3, so a land drawn wrongly shows
        // up before its items are looked at.
        Assert.Equal([21, 31, 37], ((int[])[-1, -2, -3]).Select(uid => Lands(uid).Count));
        Assert.All(((int[])[-1, -2, -3]).SelectMany(Lands), land => Assert.True(land.IsLocked));
        Assert.All(ItemsOn(-1), item => Assert.True(item.Node.IsActive));
        Assert.All(ItemsOn(-2).Concat(ItemsOn(-3)), item => Assert.False(item.Node.IsActive));
        // The check on all items above would also pass on an empty list, so this makes sure that
        // the first land has some.
        Assert.NotEmpty(ItemsOn(-1));

        Assert.All(((int[])[-1, -2, -3]).Select(Ground), ground => Assert.True(ground.Sign.IsActiveInHierarchy));
        // The later lands take a tap for the store only once the player has peeked at them.
        Assert.Equal([true, false, false], ((int[])[-1, -2, -3]).Select(uid => Ground(uid).Ground.IsEnabled));
        Assert.Equal(
            ["0/6", "0/12"],
            ((int[])[-2, -3]).Select(uid => Panel(uid)).Select(panel => panel.unlockLandTitleDescription_Txt.Text)
        );
        Assert.All(((int[])[-2, -3]).Select(Panel), panel => Assert.True(panel.thisPanel.IsActiveInHierarchy));

        // A tap on the land or its sign asks the store; it opens nothing by itself.
        var cell = Lands(-1).First(land => land.Child is null);
        Brambleholt.Engine.Cameras.Camera.Main!.Node.Position = new(cell.WorldPos.X, cell.WorldPos.Y);
        // The camera has just been moved over the cell, and a step passes before the tap is aimed.
        game.Step();
        game.Tap(cell.Position);
        game.Tap(Brambleholt.Engine.Cameras.Camera.Main!.WorldToScreen(Ground(-1).Sign.Position));
        game.Settle();
        Assert.True(Hub.gridStateManager.HasLockedLand(-1));
    }

    [Fact]
    public void A_bought_land_opens_with_its_items_at_once_and_stays_open_when_the_camp_is_entered_again()
    {
        using var game = AtCamp();
        game.Run(2);

        // Lands -1 and -2 are marked as bought and -3 is left out, to show that opening some does
        // not open the rest.
        Prefs_Saves.SavePremiumLand_1(true);
        Prefs_Saves.SavePremiumLand_2(true);
        Hub.SetPremiumLands();
        Assert.True(Purchased.IsPlaying);
        // The lands do not open within the call, so both locks are awaited before anything else is
        // checked.
        game.RunUntil(
            () => !Hub.gridStateManager.HasLockedLand(-1) && !Hub.gridStateManager.HasLockedLand(-2),
            description: "the bought lands to open"
        );
        game.Settle();

        Assert.True(Hub.gridStateManager.HasLockedLand(-3));
        Assert.False(Ground(-1).Sign.IsActiveInHierarchy);
        // During this visit the bought ground is still listed and merely switched off, whereas
        // after the next load it is gone from the list.
        Assert.False(Ground(-1).Ground.IsEnabled);
        Assert.False(Panel(-2).Node.IsActiveInHierarchy);
        Assert.All(ItemsOn(-2), item => Assert.True(item.Node.IsActive));

        // The opened board has to be saved before the scene is loaded again, or the second visit
        // would not start from it.
        Save_Manager.SaveGameplay();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        // The instance may be missing while the scene changes, and a missing one counts as not
        // there yet.
        game.RunUntil(() => GameLogicManager.instance?.isAtCamp == true, description: "the camp again");
        game.Step();
        // Lands bought on an earlier visit are simply there: no purchase sound again.
        Assert.False(Purchased.IsPlaying);
        game.Run(2);

        Assert.DoesNotContain(Lands(-1).Concat(Lands(-2)), land => land.IsLocked);
        Assert.All(ItemsOn(-1), item => Assert.True(item.Node.IsActive));
        Assert.DoesNotContain(Hub.premiumGrounds, ground => ground.LockUID is -1 or -2);
        Assert.False(Panel(-3).Node.IsActiveInHierarchy && Panel(-3).visiblePanel.IsActiveInHierarchy);
    }

    [Fact]
    public void Premium_lock_ids_answer_by_kind_and_the_later_camp_lands_show_once_bought_or_peeked()
    {
        using var game = GameDriver.OnBoard("t .");
        game.Step();
        var hub = Hub;

        // The ids around the accepted ones are tried too: -12, -4, 0 and 1 are not premium, so the
        // range from -11 to -1 has a gap in it.
        Assert.Equal([-11, -10, -3, -2, -1], new[] { -12, -11, -10, -4, -3, -2, -1, 0, 1 }.Where(hub.IsPremiumLand));
        Assert.Equal([-3, -2, -1], new[] { -11, -10, -3, -2, -1 }.Where(hub.IsCampPremiumLand));
        Assert.Equal([-10, -3, -2, -1], new[] { -11, -10, -3, -2, -1 }.Where(hub.HasCustomPremiumLandEarth));
        // With nothing saved, -2 and -3 are the premium ids that stay hidden. The results keep the
        // order of the ids tried, hence -1 before -10.
        Assert.Equal([-1, -10, -11], new[] { -1, -2, -3, -10, -11, 5 }.Where(hub.IsVisiblePremiumLand));

        // Opposite pairs show which stored value counts: (true, false) leaves -2 hidden and
        // (false, true) shows -3, so the second one decides.
        Prefs_Saves.SavePremiumLand_2_State(true, false);
        Prefs_Saves.SavePremiumLand_3_State(false, true);
        Assert.Equal((false, true), (hub.IsVisiblePremiumLand(-2), hub.IsVisiblePremiumLand(-3)));
        // Buying the land makes it visible even though its stored view is still false.
        Prefs_Saves.SavePremiumLand_2(true);
        Assert.True(hub.IsVisiblePremiumLand(-2));
    }

    [Theory]
    [InlineData(-2, null)]
    [InlineData(-11, null)]
    [InlineData(-4, "neither above 0 nor a premium land")]
    [InlineData(0, "neither above 0 nor a premium land")]
    public void A_board_draws_premium_lands_with_their_negative_lock_ids(int lockUID, string? problem)
    {
        // Two cells are drawn and only the first is marked p, so a valid id reads as that id
        // followed by 0 for the unlocked cell.
        var text = $"land: |\n  # #\nlockGroups: {{ p: {lockUID} }}\nlocks: |\n  p .";
        // Kept as a function so that the failing cases throw inside the assertion and not before
        // it.
        LevelLayout Read() =>
            new LevelFile(Definitions.Find, new(0, _ => null)).Read(Yaml.Parse(text, "levels/Test.yaml"));

        if (problem is null)
            Assert.Equal([lockUID, 0], Read().Cells.Select(cell => cell.LockUID));
        else
            Assert.Contains(problem, Assert.Throws<ContentException>(Read).Reason);
    }

    [Fact]
    public void An_event_cloud_goes_for_the_first_lock_of_its_id_only()
    {
        using var game = GameDriver.OnBoard("t .");
        game.Step();
        var parent = new Node(LandSpace.EventCloudLockParentTag) { Tag = LandSpace.EventCloudLockParentTag };
        game.App.Scenes.Active.Add(parent);
        // The names are near misses on purpose: 10 begins with the wanted 1, and the last one ends
        // in "Lock_1." but has another prefix. Only the middle one may be switched off.
        var clouds = new[] { "EventCloudLock_10.", "EventCloudLock_1.", "Spare Lock_1." }
            .Select(name => new Node(name))
            .ToList();
        clouds.ForEach(parent.AddChild);

        Hub.DisableEventCloudLock(1);

        Assert.Equal([true, false, true], clouds.Select(cloud => cloud.IsActive));
    }

    [Fact]
    public void A_help_arrow_points_at_each_kind_until_one_of_that_kind_is_used()
    {
        using var game = GameDriver.OnBoard("o . o . t", legend: "{ o: orb_1, t: divine_tree_1 }");
        game.Step();
        // The list keeps hold of both orbs, so they can be told apart later by the cell they stand
        // on.
        var orbs = game.App.Scenes.FindAll<Item>().Where(item => item.data?.id == "orb_1").ToList();

        // An orb that the player moves gets its arrow on landing.
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        var moved = orbs.Single(orb => orb.GetParentLand()!.Position == new Vector2Int(1, 0));
        Assert.NotNull(moved.worldArrowCanvasObject);

        var tree = game.App.Scenes.FindAll<Item>().Single(item => item.data?.id == "divine_tree_1");
        Assert.Null(tree.worldArrowCanvasObject);

        // Once an orb is used, an orb that lands again comes without one.
        Hub.CheckRemoveIndicatorEntity(moved);
        var other = orbs.Single(orb => orb != moved);
        // Any arrow this orb already has is removed first, so that finding none after the drag
        // means the landing gave it none.
        other.RemoveArrowWorldCanvas();
        game.Drag(from: (2, 0), to: (3, 0));
        game.Settle();

        Assert.Equal((false, false), (Save_Manager.showOrbArrow, Prefs_Saves.LoadShowOrbArrow()));
        Assert.Equal(new Vector2Int(3, 0), other.GetParentLand()!.Position);
        Assert.Null(moved.worldArrowCanvasObject);
        Assert.Null(other.worldArrowCanvasObject);
        Assert.True(Save_Manager.showNestArrow);
    }

    [Fact]
    public void The_first_sight_of_a_locked_entry_unlocks_it_but_not_after_the_level_is_over_unless_it_wins()
    {
        using var game = GameDriver.OnBoard("o . t", legend: "{ o: orb_1, t: divine_tree_1 }");
        game.Step();
        var catalogue = Hub.data_Manager;
        var (orb, tree) = (Single(game, "orb_1"), Single(game, "divine_tree_1"));
        // The catalogue entries are replaced with locked ones, so the test does not depend on what
        // was already discovered. The items' own data is left alone.
        foreach (var id in (string[])["orb_1", "divine_tree_1"])
            catalogue.AllEntitiesClone[id] = new ItemData { id = id, discovery = Discovery.Locked };
        // The orb counts as locked although only its catalogue entry was changed, so the answer
        // comes from the catalogue, looked up by id.
        Assert.True(Hub.IsEntityLocked(orb.entityData));

        // The same orb is checked twice, first with the level over and then in play, so the
        // level's state alone explains why only the second check unlocks it.
        Hub.progress_Manager!.levelState = LevelState.Gameover;
        Hub.CheckEntityDiscovery(orb);
        Assert.Equal(Discovery.Locked, catalogue.AllEntitiesClone["orb_1"].discovery);

        Hub.progress_Manager.levelState = LevelState.Playing;
        Hub.CheckEntityDiscovery(orb);
        Hub.CheckEntityDiscovery(tree);
        Assert.Equal(
            (Discovery.Unlocked, Discovery.Unlocked),
            (catalogue.AllEntitiesClone["orb_1"].discovery, catalogue.AllEntitiesClone["divine_tree_1"].discovery)
        );
        Assert.False(Hub.IsEntityLocked(orb.entityData));
        // Unlocking must also add the entry to the unlocked collection, not just change its
        // discovery value.
        Assert.Contains(catalogue.AllEntitiesClone["orb_1"], catalogue.AllEntitiesUnlocked);
    }

    /// <summary>
    /// Expects exactly one item with the id on the board and throws otherwise, so it suits only
    /// boards that hold one of a kind.
    /// </summary>
    static Item Single(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Item>().Single(item => item.data?.id == id);
}

/*
 * Drives the developer's tools through a running game and checks what they leave on the board, in
 * the save and on screen. Most tests draw a small board, fetch its GridStateManager and call a
 * debug method on it; others go through DebugManager, the developer keys or a button panel, and
 * two start the whole game at the camp. Tools that live in the scene have to be attached first,
 * and some need a frame before they are used. Static switches such as DeveloperTools.Built decide
 * what the switch test expects, so it holds in either kind of build.
 */
using Brambleholt.Engine.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Developer;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.UiKit;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Flow.Developer;

/// <summary>The developer's switches, board tools and overlay, on a small drawn board.</summary>
public sealed class DeveloperToolsTests
{
    /// <summary>
    /// Six cells, two of them taken by an item, so a fill has both free cells to use and items it
    /// must keep.
    /// </summary>
    const string Board = "t . .\n. t .";

    [Fact]
    public void A_build_for_players_forces_the_switches_that_the_game_reads_off_whatever_was_set()
    {
        using var game = GameDriver.OnBoard(Board);
        DeveloperTools.SwitchOn();
        // Switching on takes effect only where the tools are built in, so IsOn ends up equal to
        // Built.
        Assert.Equal(DeveloperTools.Built, DeveloperTools.IsOn);

        var node = new Node("Switches");
        GameLogicManager.instance!.Node.AddChild(node);
        // The switches are set before the node takes the component, so what is read below is what
        // remains after it has joined the running scene.
        var switches = node.Add(
            new Debug_Variables
            {
                isCamp = true,
                isEvent = true,
                discoverAllItems = true,
                unlockCampaign = true,
                unlockChallengeLevels = true,
                preventSaveOnQuit = true,
                decreaseCreatureStamina = true,
                overrideEventTowerUnlocked = true,
                ignoreOldUserOfferTime = true,
                preventArrowsAutoSpawn = true,
                selectedLevel = 7,
                quickRecoverCreatures_Time = 3,
            }
        );

        bool[] read =
        [
            switches.isCamp,
            switches.isEvent,
            switches.discoverAllItems,
            switches.unlockCampaign,
            switches.unlockChallengeLevels,
            switches.preventSaveOnQuit,
            switches.decreaseCreatureStamina,
            switches.overrideEventTowerUnlocked,
            switches.ignoreOldUserOfferTime,
            switches.preventArrowsAutoSpawn,
        ];
        Assert.All(read, on => Assert.Equal(DeveloperTools.Built, on));
        // The chosen level falls back to -1, not 0, when the tools are not built in.
        Assert.Equal(DeveloperTools.Built ? 7 : -1, switches.selectedLevel);
        // The recovery time is not among the forced values and keeps its 3 in both kinds of build.
        Assert.Equal(3, switches.quickRecoverCreatures_Time);
        Assert.False(Debug_Variables.ReturnFreeGameplay() || Debug_Variables.ReturnFastProgress());
    }

    [Fact]
    public void Filling_without_emptying_puts_an_item_on_each_free_cell_and_leaves_the_board_running()
    {
        using var game = GameDriver.OnBoard(Board);
        var board = game.Find<GridStateManager>();
        // The copy is taken before the fill, so later changes to the board cannot reach it.
        var before = board.GetItems().ToList();

        board.Debug_FillGridWithRandomItems(false);
        game.Settle();

        Assert.Equal(board.GetLands().Count, board.GetItems().Count);
        Assert.All(before, item => Assert.Contains(item, board.GetItems()));
        // Equal counts of items and lands mean a full board only when each item covers a single
        // cell, so the size is checked too.
        Assert.All(board.GetItems(), item => Assert.Equal(Vector2Int.One, item.data.size));
        Assert.Equal(GridStateManager.LevelCreationState.Running, board.creationState);
        Assert.Equal(0, board.FreeLands);
    }

    [Fact]
    public void Filling_hides_the_item_that_lands_under_a_cloud_as_the_board_hides_its_own()
    {
        // The lock row puts lock 2 on the third cell, and the land row marks the second one
        // differently, so the two cases can be told apart.
        using var game = GameDriver.OnBoard(". . . . . .", land: "# 1 # # # #", locks: ". . 2 . . .");
        var board = game.Find<GridStateManager>();

        board.Debug_FillGridWithRandomItems(false);
        game.Settle();

        // Only the locked cell hides its item; the specially marked but open cell beside it shows
        // its own.
        Assert.Equal(
            [true, true, false],
            [.. Enumerable.Range(0, 3).Select(x => board.GetLand(new(x, 0))!.Child!.Node.IsActive)]
        );
    }

    [Fact]
    public void The_heal_test_heals_and_kills_the_open_lands_and_leaves_the_dead_one_under_a_cloud_dead()
    {
        using var game = GameDriver.OnBoard(". . . . . . .", land: "# 1 # # # # 1", locks: ". . . . . . 2");
        // Attaching brings in the DebugManager that is later found by its tag, and the step gives
        // it a frame before it is called.
        DeveloperTools.Attach(game.App.Scenes.Active, GameLogicManager.instance!);
        game.Step();
        var board = game.Find<GridStateManager>();
        var underCloud = board.GetLand(new(6, 0))!;

        game.App.Scenes.FindTagged<DebugManager>(DebugManager.Tag)!.Performance_HealLand();
        // The cloud goes only after the heal test has run, so the last land was still locked while
        // the others were healed and killed.
        board.UnlockLands(2, null);
        game.Settle();

        // The open lands are dead because the test killed them after healing, the last one because
        // it was never healed. A heal that reached under the cloud could leave it in another
        // state.
        Assert.All(board.GetLands(), land => Assert.Equal(HealthState.DEAD, land.healthState));
        Assert.False(underCloud.IsLocked);
    }

    [Fact]
    public void A_refill_empties_the_board_and_runs_it_again_with_the_play_clock_going_on()
    {
        using var game = GameDriver.OnBoard(Board);
        var board = game.Find<GridStateManager>();
        // A second of play gives the clock a value above zero, so a clock that went back to its
        // start could be noticed.
        game.Run(1);
        var before = board.GetItems().ToList();
        var playTime = board.CurrentPlayTime;

        board.Debug_FillGridWithRandomItems(true);
        game.Settle();

        Assert.Equal(board.GetLands().Count, board.GetItems().Count);
        // None of the earlier items may survive, unlike in a fill that does not empty the board
        // first.
        Assert.DoesNotContain(board.GetItems(), before.Contains);
        // The board's own counters must agree with the new items: no free land, and each healthy
        // land counted as occupied once.
        Assert.Equal((0, board.HealthyLands), (board.FreeLands, board.OccupiedHealthyLands));
        Assert.Equal(GridStateManager.LevelCreationState.Running, board.creationState);
        Assert.True(board.CurrentPlayTime > playTime);
    }

    [Fact]
    public void The_stress_mode_refills_the_board_ten_times_a_second_until_it_is_switched_off()
    {
        using var game = GameDriver.OnBoard(Board);
        var board = game.Find<GridStateManager>();

        board.Debug_ToggleBenchMark();
        // Refills come 0.1 seconds apart, so samples at 0.05 and 0.15 seconds stand clear of the
        // moment of a refill and have one between them.
        game.Run(0.05f);
        var first = board.GetItems().ToList();
        game.Run(0.1f);
        var second = board.GetItems().ToList();
        Assert.True(board.benchmarkOn);
        Assert.DoesNotContain(second, first.Contains);
        Assert.Equal(board.GetLands().Count, second.Count);

        board.Debug_ToggleBenchMark();
        // Half a second would hold about five more refills, so an unchanged list in the same order
        // shows that the mode has stopped.
        game.Run(0.5f);
        Assert.False(board.benchmarkOn);
        Assert.Equal(second, board.GetItems().ToList());
    }

    [Theory]
    [InlineData(ActorType.Floater)]
    [InlineData(ActorType.Agent)]
    [InlineData(ActorType.Enemy)]
    public void Each_spawn_key_adds_one_registered_actor_of_its_kind_near_the_middle(ActorType type)
    {
        using var game = GameDriver.OnBoard(Board);
        var board = game.Find<GridStateManager>();
        var before = board.GetActors().ToList();

        // The last arm takes any other type, which for the data above is only Enemy.
        Action spawn = type switch
        {
            ActorType.Floater => board.Debug_SpawnRandomFloater,
            ActorType.Agent => board.Debug_SpawnRandomAgent,
            _ => board.Debug_SpawnRandomEnemy,
        };
        spawn();

        // Leaving out the actors that were there before isolates the new one, and Single fails on
        // none as well as on two.
        var spawned = Assert.Single(board.GetActors().Except(before));
        Assert.Equal(type, spawned.data.actorType);
        Assert.InRange(spawned.Node.Position.X, -1, 1);
        Assert.InRange(spawned.Node.Position.Y, -1, 1);
    }

    [Fact]
    public void Spawning_the_whole_catalogue_fills_the_free_cells_and_bubbles_the_rest_without_unseating_anything()
    {
        using var game = GameDriver.OnBoard(Board);
        var hub = GameLogicManager.instance!;
        DeveloperTools.Attach(game.App.Scenes.Active, hub);
        game.Step();
        var board = game.Find<GridStateManager>();
        // Remembers which land each item stood on, so that the check below catches an item that
        // was moved as well as one that was removed.
        var standing = board.GetItems().ToDictionary(item => item, item => item.GetParentLand());

        game.App.Scenes.FindTagged<DebugManager>(DebugManager.Tag)!.SpawnEverything();
        // One frame for each entity definition and one more, which is enough for a spawner that
        // takes a definition per frame.
        game.Step(hub.data_Manager.AllEntityData.Length + 1);

        Assert.All(standing, pair => Assert.Same(pair.Value, pair.Key.GetParentLand()));
        // An item without a land must at least be held by another entity; one with neither would
        // be registered but nowhere on the board.
        Assert.All(
            board.GetItems(),
            item => Assert.True(item.GetParentLand() is not null || item.parentEntity is not null)
        );
        Assert.Equal(0, board.FreeLands);
        Assert.Contains(board.GetActors(), actor => actor.Bubble is not null && actor.children.Count > 0);
    }

    [Fact]
    public void The_developer_keys_fill_the_board_and_show_the_overlay_with_the_live_counts()
    {
        using var game = GameDriver.OnBoard(Board);
        var keys = DeveloperTools.Attach(game.App.Scenes.Active, GameLogicManager.instance!);
        var board = game.Find<GridStateManager>();

        // The fill has to come before the overlay is read, because the text is expected to report
        // no free lands.
        Press(game, "f");
        Assert.Equal(0, board.FreeLands);

        Press(game, "i");
        var text = keys.informer.debugInfo!.Text;
        Assert.True(text.Node.IsActiveInHierarchy);
        // The drawn board has no agents, so the current count is 0 while the maximum is read from
        // the hub.
        Assert.Contains($"Agents!  MaxActive: {GameLogicManager.instance!.MaxActiveAgents}, Current: 0", text.Text);
        Assert.Contains($"HealthyLands: {board.HealthyLands}\n", text.Text);
        Assert.Contains("FreeLands: 0\n", text.Text);

        // The same key shows and hides the overlay, so the second press must undo the first.
        Press(game, "i");
        Assert.False(text.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void An_informer_without_slots_is_off_and_its_display_keeps_its_text_empty()
    {
        using var game = GameDriver.OnBoard(Board);
        var informer = new DebugInformerBrambleholt();
        Assert.False(informer.IsEnabled());
        // The chain is null only if all three slots give null.
        Assert.Null(informer.UpdateSlot1() ?? informer.UpdateSlot2() ?? informer.UpdateSlot3());

        var parent = new UiRect("Parent");
        informer.Init(parent);
        var info = informer.debugInfo!;
        // Header and main text are both supplied and a redraw is asked for, yet with no slot
        // chosen nothing may reach the display.
        info.UpdateDebugHeader("{0}", ["header"]);
        info.UpdateDebugMain("{0}", ["main"]);
        info.RedrawDebugText();
        Assert.Equal(DebugInfo.NodeName, info.Text.Node.Parent!.Name);
        Assert.Equal("", info.Text.Text);

        // The first slot stays unset, which shows that the informer counts as enabled without all
        // three.
        informer.slot2 = DebugInfoType.TimeExample;
        informer.slot3 = DebugInfoType.ChallengeActions;
        Assert.True(informer.IsEnabled());
        // Only the beginning is compared, because the rest of the line is expected to vary with
        // the time.
        Assert.StartsWith("Ston epomeno tono h ora einai: ", informer.UpdateSlot2());
        Assert.Equal("challengeActions current amount: 0", informer.UpdateSlot3());
    }

    [Fact]
    public void Unlocking_every_land_at_the_camp_leaves_the_premium_lands_locked()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(2);
        var lands = GameLogicManager.instance!.gridStateManager.GetLands();
        // Without such a land at the start, the wait below would end at once and prove nothing.
        Assert.Contains(lands, land => land.IsLocked && land.LockUID >= 2);

        Debug_Variables.Debug_UnlockAllLand();
        // Unlocking is waited for with a generous limit of game time, not expected in the same
        // frame.
        game.RunUntil(() => !lands.Any(land => land.IsLocked && land.LockUID >= 2), withinSeconds: 300);

        // Premium lands carry a negative lock number, which the unlocking passes over.
        Assert.Contains(lands, land => land.IsLocked && land.LockUID < 0);
    }

    [Fact]
    public void The_next_scene_follows_the_camp_with_the_catalogues_first_board_and_nothing_follows_the_last()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(2);
        var boards = ContentCatalogue.Current.Levels.Select(level => level.levelID).ToList();
        // The camp is taken out of the catalogue's order, so boards[0] is the first board that is
        // not the camp.
        boards.Remove(GameLogicManager.CampScene);

        Debug_Variables.Debug_LoadNextScene();
        game.RunUntil(() => game.App.Scenes.Active.Name == boards[0], description: "the first board to load");

        // Loading the last board directly avoids walking through the whole catalogue.
        game.App.Scenes.Load(boards[^1]);
        game.RunUntil(() => game.App.Scenes.Active.Name == boards[^1], description: "the last board to load");
        game.Run(1);
        Debug_Variables.Debug_LoadNextScene();
        // The scene gets two seconds in which a wrongly started load could show itself.
        game.Run(2);
        Assert.Equal(boards[^1], game.App.Scenes.Active.Name);
    }

    [Fact]
    public void The_button_panel_saves_and_clears_the_board_and_shows_the_pause_in_red()
    {
        using var game = GameDriver.OnBoard(Board);
        var hub = GameLogicManager.instance!;
        var panel = new UiRect("Developer Panel");
        var proxy = panel.Add(new UiProxy());
        // The buttons stand 400 apart so that a tap on one does not land on another.
        proxy.save_Btn = Kit.Button(caption: "Save").At(-400, 0);
        proxy.clearSave_Btn = Kit.Button(caption: "Clear").At(0, 0);
        proxy.pauseResume_Btn = Kit.Button(caption: "Pause").At(400, 0);
        proxy.chosePanel = new Node("Choose");
        foreach (var button in new[] { proxy.save_Btn, proxy.clearSave_Btn, proxy.pauseResume_Btn })
            panel.AddChild(button.Node);
        panel.AddChild(proxy.chosePanel);
        // The proxy's fields are filled before the panel joins the canvas, and the step then lets
        // the proxy start with its buttons in place.
        hub.ui_Manager!.canvasCustomSize!.Node.AddChild(panel);
        game.Step();
        // Any earlier save is removed, so the one found after the tap can only come from the Save
        // button.
        GridStateManager.DeleteState(hub.sceneName);
        Assert.False(proxy.chosePanel.IsActive);

        game.Tap(proxy.save_Btn);
        Assert.True(GridStateManager.SaveExists(hub.sceneName));
        game.Tap(proxy.clearSave_Btn);
        Assert.False(GridStateManager.SaveExists(hub.sceneName));

        game.Tap(proxy.pauseResume_Btn);
        Assert.True(hub.gridStateManager.IsPaused);
        Assert.Equal(new Color(1, 0, 0), proxy.pauseResume_Btn.Image.Color);
        game.Tap(proxy.pauseResume_Btn);
        Assert.False(hub.gridStateManager.IsPaused);
        Assert.Equal(Color.White, proxy.pauseResume_Btn.Image.Color);
    }

    [Fact]
    public void Each_special_offer_has_its_own_flag_and_back()
    {
        foreach (var type in Enum.GetValues<SpecialOfferType>())
            Assert.Equal(type, Debug_Variables.SpecialOfferDebugToType(Debug_Variables.SpecialOfferTypeToDebug(type)));
        // The round trip would also pass if two offers had swapped flags, so one pair is pinned by
        // name.
        Assert.Equal(
            DebugSpecialOfferType.Halloween_1,
            Debug_Variables.SpecialOfferTypeToDebug(SpecialOfferType.Halloween_1)
        );
        // Number 10 has no flag of its own and must throw, not fall back to some offer.
        Assert.Throws<NotImplementedException>(() => Debug_Variables.SpecialOfferTypeToDebug((SpecialOfferType)10));
        // Two flags together name no single offer, so the way back must refuse them.
        Assert.Throws<NotImplementedException>(() =>
            Debug_Variables.SpecialOfferDebugToType(DebugSpecialOfferType.Easter_1 | DebugSpecialOfferType.OldUser)
        );
    }

    /// <summary>
    /// Sends the key as typed text and runs one frame, in which the game reads it.
    /// </summary>
    static void Press(GameDriver game, string key)
    {
        game.App.Keyboard.Send(new(Key.Text, key));
        game.Step();
    }
}

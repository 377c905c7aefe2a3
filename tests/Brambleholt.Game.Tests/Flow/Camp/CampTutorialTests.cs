/*
 * Plays the camp's lesson on a small fixture board, checking after each stage which tutorial step
 * is stored for the scene, whether a message is open, and whether the quests and the HUD show.
 * Each test opens its own game, drives it mostly through the pointer helpers imported from
 * CampTutorialPlayer, and reads results from the hub singleton, so a game must be open before the
 * static properties here are touched. Reopening the scene plays a later visit, where the stored
 * step decides what appears. The last test leaves the fixture aside and calls the medal's
 * land-clearing rule directly on a three-cell board.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Flow.Tutorials;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The camp's lesson on a camp of its own: two trios of eggs, a first land that needs two creatures.</summary>
public sealed class CampTutorialTests
{
    const string Scene = GameLogicManager.CampScene;
    const string Egg = "pegasus_1";

    /// <summary>
    /// The egg trios fill the first three cells of the top and bottom item rows, with an empty row
    /// beside each. HatchEggs relies on that shape: it needs a middle egg with exactly two egg
    /// neighbours and a free cell above or below it. The two right-hand columns are locked under
    /// the powers 2 and 3, and the single h is the camp's only house. The floater delays are a
    /// fraction of a second, so any longer wait seen in a test does not come from them.
    /// </summary>
    const string Fixture = """
        origin: [-0.3, -1.8]
        tutorial:
          controller: Tutorial_Manager_Camp
          MessagesValues1: [{ translationID: tutorial_camp_values1_index0, message_Sp: treehouse_1 }]
          MessagesValues2: [{ translationID: tutorial_camp_values2_index0, message_Sp: icon_power }]
          MessagesValues3: [{ translationID: tutorial_camp_values3_index0, message_Sp: medal_tutorial_1 }]
          MessagesValues4: [{ translationID: tutorial_camp_values4_index0, message_Sp: icon_sleep }]
        floaterSpawner:
          floater: floater_balloon_1
          minDelayBetweenFloaters: 0.1
          maxDelayBetweenFloaters: 0.2
          minYDiff: -1
          maxYDiff: 1
          yOffset: 0
          minYStep: 0.5
          floaterValues:
            - { creaturePower: 0, minDelay_Immediately: 100, maxDelay_Immediately: 100, minDelay: 100, maxDelay: 100, minAmount: 1, maxAmount: 1 }
        QuestsValues1st: [{ type: Merge, goalType: Single, goalEntityData: orb_1, goalAmount: 1, questRewardData: coin_1 }]
        QuestsValues2st: [{ type: HealLand, goalAmount: 3, questRewardData: orb_1 }]
        QuestsValues3st: [{ type: Tap, goalType: Single, goalEntityData: orb_1, goalAmount: 1, questRewardData: orb_1 }]
        legend: { e: pegasus_1, h: treehouse_1 }
        land: |
          # # # # # #
          # # # # # #
          # # # # # #
          # # # # # #
          # # # # # #
        locks: |
          . . . . 2 2
          . . . . 2 2
          . . . . 2 2
          . . . . 3 3
          . . . . 3 3
        keys: {}
        items: |
          e e e . . .
          . . . . . .
          . . . h . .
          . . . . . .
          e e e . . .
        """;

    static GameLogicManager Hub => GameLogicManager.instance!;

    static GameDriver OpenCamp() => TutorialScenes.OpenFixture(Scene, Fixture);

    static bool MessageOpen => Messages.thisPanel.IsActiveInHierarchy;

    /// <summary>
    /// Judges the whole quest list by its first button, so it would not notice a second or third
    /// quest showing alone.
    /// </summary>
    static bool QuestsShow() => Hub.ui_Manager!.quests_Gui!.quest1st_Btn.Node.IsActiveInHierarchy;

    /// <summary>
    /// Taps the sign of the first locked land and waits until no land of that power is locked, then
    /// two seconds more for what follows the opening. Hatch both trios first: each adds one
    /// creature power, and with too little the land stays locked and the wait never succeeds.
    /// </summary>
    static void OpenFirstLand(GameDriver game)
    {
        var first = Hub.unlockLand_Managers.Single(panel => panel.unlockPower == UnlockLand_Manager.QuestsPower);
        TapInView(game, first.Node);
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(first.unlockPower), description: "the first land");
        game.Run(2);
    }

    /// <summary>
    /// Gives null while no active tutorial item is on the board, and throws if there are two, so
    /// each call also checks that the medal was not handed out twice.
    /// </summary>
    static Item? Medal(GameDriver game) =>
        game.App.Scenes.FindAll<Item>().SingleOrDefault(item => item.data.isTutorialItem && item.IsActive);

    [Fact]
    public void A_first_visit_greets_in_its_own_view_with_the_quests_hidden_and_a_later_visit_just_opens_the_HUD()
    {
        using var game = OpenCamp();
        Assert.True(MessageOpen);
        Assert.Equal((Vector2.Zero, 2.4f), TutorialScenes.View(game));
        Assert.Equal(Tutorial_Manager_Camp.MessageStep1_Start, TutorialScenes.Step(Scene));
        Assert.False(QuestsShow());
        Assert.False(TutorialScenes.HudShows(game));

        ReadEveryPage(game);
        Assert.Equal(Tutorial_Manager_Camp.MessageStep1_Finish, TutorialScenes.Step(Scene));
        Assert.True(TutorialScenes.HudShows(game));

        // The stored step is now the finished greeting, so this second opening has to skip the
        // message and show the HUD straight away.
        TutorialScenes.Reopen(game, Scene);
        Assert.False(MessageOpen);
        Assert.True(TutorialScenes.HudShows(game));
        // Reading the greeting does not bring the quests; they stay hidden until the step reaches
        // QuestUnlocked.
        Assert.False(QuestsShow());
        Assert.False(Hub.ui_Manager!.main_Gui!.creatures_Btn.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void Only_the_hatch_that_takes_the_camp_past_one_creature_s_power_speaks_and_only_once()
    {
        using var game = OpenCamp();
        ReadEveryPage(game);

        // One hatched creature gives a power of 1, which is not past a single creature's power, so
        // neither a message nor a new step may follow.
        HatchEggs(game, Egg);
        Assert.Equal(1, Hub.GetAllCreaturePower());
        Assert.False(MessageOpen);
        Assert.Equal(Tutorial_Manager_Camp.MessageStep1_Finish, TutorialScenes.Step(Scene));

        // The second trio takes the power from 1 to 2, and this is the hatch that speaks.
        HatchEggs(game, Egg);
        Assert.True(MessageOpen);
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Start, TutorialScenes.Step(Scene));
        ReadEveryPage(game);
        TutorialScenes.Reopen(game, Scene);
        Assert.False(MessageOpen);
    }

    [Fact]
    public void A_player_who_leaves_before_tapping_the_medal_finds_the_quests_open_and_floaters_follow_the_message()
    {
        using var game = OpenCamp();
        ReadEveryPage(game);
        // Both trios are needed here, because the first land asks for a power of two.
        HatchEggs(game, Egg);
        HatchEggs(game, Egg);
        ReadEveryPage(game);
        OpenFirstLand(game);
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Finish, TutorialScenes.Step(Scene));
        Assert.NotNull(Medal(game));
        Assert.False(QuestsShow());

        // Leaving saves the board, medal and all.
        Save_Manager.SaveGameplay();
        // The medal was never tapped, yet the reload moves the step from TutorialStep2_Finish to
        // QuestUnlocked and opens the message itself, so a player who left early still gets the
        // quests.
        TutorialScenes.Reopen(game, Scene);
        Assert.True(MessageOpen);
        Assert.Equal(Tutorial_Manager_Camp.QuestUnlocked, TutorialScenes.Step(Scene));
        Assert.True(QuestsShow());
        ReadEveryPage(game);
        // The two checks bracket the first floater between about 4.5 and 6 seconds after the
        // message closes. The fixture's spawn delay is at most 0.2 seconds, so the wait has to
        // come from the message.
        game.Run(4.5f);
        Assert.DoesNotContain(game.App.Scenes.FindAll<Actor>(), actor => actor.data.IsFloater);
        game.Run(1.5f);
        Assert.Contains(game.App.Scenes.FindAll<Actor>(), actor => actor.data.IsFloater);

        // Once the quests are open the medal is just a medal.
        TapInView(game, Medal(game)!.Node.Position);
        game.Step(2);
        Assert.False(MessageOpen);
    }

    [Fact]
    public void The_camp_asleep_is_explained_once_per_installation()
    {
        using var game = OpenCamp();
        ReadEveryPage(game);
        Assert.False(Prefs_Saves.LoadTutorialFirstTimeAsleep());

        // Calling the hub's handler directly spares the test from tiring every creature out first.
        Hub.OnAllAgentsAsleep();
        Assert.True(MessageOpen);
        ReadEveryPage(game);
        Assert.True(Prefs_Saves.LoadTutorialFirstTimeAsleep());
        Hub.OnAllAgentsAsleep();
        Assert.False(MessageOpen);

        // A restart drops what is only held in memory, so silence afterwards shows that the flag
        // was stored.
        game.Restart();
        game.Step(3);
        Hub.OnAllAgentsAsleep();
        Assert.False(MessageOpen);
    }

    /// <summary>The medal's land is freed by bubbling what stands there, unless that is the camp's last house.</summary>
    [Theory]
    [InlineData(". . .", true)]
    [InlineData("o . .", true)]
    [InlineData("h . .", false)]
    public void The_medal_bubbles_its_land_clear_but_never_moves_the_last_house(string items, bool cleared)
    {
        using var game = GameDriver.OnBoard(items, legend: "{ o: orb_1, h: treehouse_1 }");
        game.Settle();
        var cell = Vector2Int.Zero;
        // Null on the empty board, the orb or the house on the others; it is kept so that the
        // checks below can tell whether the item was moved, left alone or destroyed.
        var standing = Hub.gridDataManager.GetLand(cell)!.Child;

        Assert.Equal(cleared, Tutorial_Manager_Camp.CheckClearLandPos(cell, out var land));
        Assert.Equal(cell, land!.Position);
        Assert.Same(cleared ? null : standing, land.Child);
        // A displaced orb must leave the cell but go on existing; the null case covers the board
        // with nothing on it.
        Assert.True(standing is null || standing.Exists());
        // A cell off the board also answers false, but with no land at all, whereas the house's
        // refusal still hands back the land it stands on.
        Assert.False(Tutorial_Manager_Camp.CheckClearLandPos(new(-1, -1), out var none));
        Assert.Null(none);
    }
}

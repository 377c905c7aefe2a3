/*
 * Plays the camp's lesson through taps and drags in one long run, so each stage depends on the one
 * before it. The saved lesson step is compared after each stage, which shows where the run left
 * the expected path. Near the end Kept takes a snapshot of the progress, and the same snapshot
 * must come back after a trip to the map and after a restart. The actions themselves, such as
 * hatching eggs and tapping things in view, come from CampTutorialPlayer.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>A new player's first stay at the camp, from the map and back, led by nothing but the camp's lesson.</summary>
public sealed class CampTutorialJourneyTests
{
    const string Egg = "pegasus_1";

    [Fact]
    public void A_new_player_follows_the_camp_lesson_to_its_quests_and_finds_it_all_again_after_the_map_and_a_restart()
    {
        using var game = StartOnMapAfterIntroductions();

        EnterCamp(game);
        ReadEveryPage(game);
        Assert.Equal(Tutorial_Manager_Camp.MessageStep1_Finish, Step());

        HatchEggs(game, Egg);
        HatchEggs(game, Egg);
        ReadEveryPage(game);
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Start, Step());

        // Single also checks that the lesson offers one land at this point and no more.
        var first = Hub.unlockLand_Managers.Single(panel => panel.Node.IsActive);
        TapInView(game, first.Node);
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(first.unlockPower), description: "the land to open");
        game.Run(3);
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Finish, Step());
        // The view has glided over the land that opened, as far as the camp's edge lets it.
        var opened = Hub.gridStateManager.GetLands().Where(land => land.LockUID == first.unlockPower).ToList();
        var openedMiddle =
            opened.Aggregate(Vector2.Zero, (sum, land) => sum + new Vector2(land.WorldPos.X, land.WorldPos.Y))
            / opened.Count;
        // The distance is measured to the middle of the opened cells, with 0.5 of slack because
        // the camp's edge may stop the view short of it.
        Assert.True(Vector2.Distance(openedMiddle, Camera.Main!.Node.Position) < 0.5f, "the view stayed put");
        // Opening the land is not enough; the quests stay hidden until the medal has been tapped.
        Assert.False(QuestsShow());
        // The medal lands at the clearing's corner, beside where the camp opens.
        Assert.Equal(Tutorial_Manager_Camp.MedalCell, Medal(game).GetParentLand()?.Position);

        TapInView(game, Medal(game).Node.Position);
        ReadEveryPage(game);
        game.Run(2);
        Assert.Equal(Tutorial_Manager_Camp.QuestUnlocked, Step());
        Assert.True(QuestsShow());

        HatchEggs(game, Egg);
        // Chosen by its power, since the first land's opening may have brought up more than one
        // sign.
        var second = Hub.unlockLand_Managers.Single(panel =>
            panel.unlockPower == UnlockLand_Manager.CreaturesButtonPower
        );
        TapInView(game, second.Node);
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(second.unlockPower), description: "the second land");
        game.Run(3);
        var kept = Kept(game);
        // In order: the step, both lands open, three creatures from the three hatchings, their
        // power of three in all, the medal and the creatures button. The literal values make sure
        // that the later comparisons do not merely repeat a wrong state.
        Assert.Equal((Tutorial_Manager_Camp.QuestUnlocked, true, true, 3, 3, true, true), kept);

        BackToMap(game);
        EnterCamp(game, scrollBack: true);
        // A finished lesson must not start again when the player returns.
        Assert.False(CampTutorialPlayer.Messages.thisPanel.IsActiveInHierarchy);
        Assert.True(QuestsShow());
        Assert.Equal(kept, Kept(game));

        game.Restart();
        game.Step(2);
        EnterCamp(game, scrollBack: true);
        Assert.False(CampTutorialPlayer.Messages.thisPanel.IsActiveInHierarchy);
        Assert.True(QuestsShow());
        Assert.Equal(kept, Kept(game));
    }

    /// <summary>
    /// Read from the static instance at each use, so that no check holds on to the hub of a scene
    /// that has since been left.
    /// </summary>
    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Goes through the save, so a step counts here only once it has been stored.
    /// </summary>
    static string Step() => Saves_Extra.LoadExtra(GameLogicManager.CampScene).levelExtraStep;

    /// <summary>
    /// Single throws when the medal is missing or doubled, so Kept fails at once in either case.
    /// </summary>
    static Item Medal(GameDriver game) =>
        game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem && item.IsActive);

    /// <summary>What a returning player expects to find: the lesson's step, the open lands, creatures and the medal.</summary>
    static (
        string Step,
        bool FirstOpen,
        bool SecondOpen,
        int Creatures,
        int Power,
        bool Medal,
        bool CreaturesButton
    ) Kept(GameDriver game) =>
        (
            Step(),
            !Hub.gridStateManager.HasLockedLand(UnlockLand_Manager.QuestsPower),
            !Hub.gridStateManager.HasLockedLand(UnlockLand_Manager.CreaturesButtonPower),
            game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.IsAgent == true),
            Hub.GetAllCreaturePower(),
            Medal(game).Exists(),
            Hub.ui_Manager!.main_Gui!.creatures_Btn.Node.IsActiveInHierarchy
        );

    static bool QuestsShow() => Hub.ui_Manager!.quests_Gui!.quest1st_Btn.Node.IsActiveInHierarchy;
}

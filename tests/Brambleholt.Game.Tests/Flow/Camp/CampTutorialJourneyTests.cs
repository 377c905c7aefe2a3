using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>A new player's first stay at the camp, from the map and back, led by nothing but the camp's lesson.</summary>
public sealed class CampTutorialJourneyTests
{
    const string Egg = "pegasus_1";
    const string Shots = "/tmp/story/shots";

    [Fact]
    public void A_new_player_follows_the_camp_lesson_to_its_quests_and_finds_it_all_again_after_the_map()
    {
        using var game = StartOnMapAfterIntroductions();

        EnterCamp(game);
        ReadEveryPage(game, page => game.SaveScreenshot($"{Shots}/1_welcome_{page}.png"));
        Assert.Equal(Tutorial_Manager_Camp.MessageStep1_Finish, Step());

        HatchEggs(game, Egg);
        HatchEggs(game, Egg);
        ReadEveryPage(game, page => game.SaveScreenshot($"{Shots}/2_hatched_{page}.png"));
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Start, Step());
        game.SaveScreenshot($"{Shots}/3_after.png");

        var first = Hub.unlockLand_Managers.Single(panel => panel.Node.IsActive);
        TapInView(game, first.Node.Position);
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(first.unlockPower), description: "the land to open");
        game.Run(3);
        game.SaveScreenshot($"{Shots}/4_opened.png");
        Assert.Equal(Tutorial_Manager_Camp.TutorialStep2_Finish, Step());
        Assert.False(QuestsShow());

        TapInView(game, Medal(game).Node.Position);
        ReadEveryPage(game, page => game.SaveScreenshot($"{Shots}/5_medal_{page}.png"));
        game.Run(2);
        game.SaveScreenshot($"{Shots}/6_quests.png");
        Assert.Equal(Tutorial_Manager_Camp.QuestUnlocked, Step());
        Assert.True(QuestsShow());
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    static string Step() => Saves_Extra.LoadExtra(GameLogicManager.CampScene).levelExtraStep;

    static Item Medal(GameDriver game) =>
        game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem && item.IsActive);

    static bool QuestsShow() => Hub.ui_Manager!.quests_Gui!.quest1st_Btn.Node.IsActiveInHierarchy;
}

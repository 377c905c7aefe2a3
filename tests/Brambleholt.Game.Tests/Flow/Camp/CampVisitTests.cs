/*
 * Follows one player through a full round trip: from the map into the camp, through the lesson and
 * two hatchings, back to the map, and into the camp again to open its first land. The order
 * matters, as the sign is tapped once without enough power and once with it. Moves come from
 * CampTutorialPlayer, and results are read from the hub.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class CampVisitTests
{
    const string Egg = "pegasus_1";
    const string Foal = "pegasus_2";

    [Fact]
    public void A_player_back_from_the_introductions_enters_the_camp_opens_its_first_land_and_returns_to_the_map()
    {
        using var game = StartOnMapAfterIntroductions();

        EnterCamp(game);
        // The camp's lesson greets a first visit; read, it gives the board back.
        ReadEveryPage(game);
        var first = ShownPanel();
        Assert.Equal(
            (UnlockLand_Manager.QuestsPower, "0/2"),
            (first.unlockPower, first.unlockLandTitleDescription_Txt.Text)
        );
        // With a count of 0/2 the tap must change nothing.
        TapInView(game, first.Node);
        Assert.True(Hub.gridStateManager.HasLockedLand(first.unlockPower));

        HatchEggs(game);
        HatchEggs(game);
        Assert.Equal(2, Hub.GetAllCreaturePower());
        ReadEveryPage(game);
        BackToMap(game);
        EnterCamp(game, scrollBack: true);

        // The camp was loaded anew, so its sign is looked up again instead of reusing the earlier
        // reference.
        first = ShownPanel();
        Assert.Equal("2/2", first.unlockLandTitleDescription_Txt.Text);
        Assert.True(first.checkMark.IsActive);
        TapInView(game, first.Node);
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(first.unlockPower), description: "the land to open");
        game.Run(2);

        Assert.True(first.isUsed);
        Assert.False(first.Node.IsActive);
        var next = Hub.unlockLand_Managers.Where(panel => panel.Node.IsActive).Select(panel => panel.unlockPower);
        Assert.Contains(UnlockLand_Manager.CreaturesButtonPower, next);
        BackToMap(game);
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Throws unless exactly one sign is active, which stops holding once the first land opens.
    /// </summary>
    static UnlockLand_Manager ShownPanel() => Hub.unlockLand_Managers.Single(panel => panel.Node.IsActive);

    /// <summary>Hatches a group of three eggs into a foal.</summary>
    static void HatchEggs(GameDriver game)
    {
        // Comparing with the count beforehand lets the helper run twice in one test.
        var foals = game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal);
        CampTutorialPlayer.HatchEggs(game, Egg);
        Assert.Equal(foals + 1, game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal));
    }
}

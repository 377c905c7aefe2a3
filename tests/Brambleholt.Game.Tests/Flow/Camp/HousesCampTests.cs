/*
 * Plays one continuous round at the camp scene through the live hub: three creatures arrive where
 * two may stay out, one goes to bed rested, the rest tire and follow, and gems pay to wake them.
 * Each stage waits for the state that the next one needs, so the steps cannot be reordered. The
 * helpers find the house in use and count its guests, and the checks read the hub, the house's
 * timer bar and the creatures panel in turn.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class HousesCampTests
{
    const int Limit = 2;

    static GameLogicManager Hub => GameLogicManager.instance!;

    [Fact]
    public void At_the_camp_one_creature_too_many_goes_to_bed_tired_ones_follow_and_three_are_woken_for_gems()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(1);
        // Without these videos the panel's watch tab has nothing to offer, which the "---" text
        // and the dead button further down rely on.
        Game.Tests.Store.RewardedVideos.WithholdWakeUps(game);
        Hub.MaxActiveAgents = Limit;
        foreach (var id in new[] { "pegasus_2", "pegasus_3", "pegasus_4" })
            HousesBoard.SpawnOut(Hub, id, new(0.5f, -0.5f, 0));
        game.RunUntil(() => GuestsOf(House()) == 1, description: "the creature above the limit to go in");

        // It went in rested, and waits inside, however long, while the camp has as many creatures out as it allows.
        game.Run(Hub.AgentLeavesHouseDelay.Y * 3);
        var house = House().abilities!.Find<AbilityHouse>()!;
        // Three creatures against a limit of 2 leave two out and one inside, and that one already
        // counts as recovered because it never tired.
        Assert.Equal((Limit, 1, 1), (Hub.gridStateManager.TotalAgents, GuestsOf(House()), house.recoveredGuests));

        game.RunUntil(
            () =>
            {
                // Stamina is zeroed again on each poll, since a rested guest may come out once a
                // tired creature makes room, and it must tire as well.
                foreach (var creature in Hub.gridStateManager.AllAgents.Keys)
                    HousesBoard.Sleep(creature).currentStamina = 0;
                return Hub.gridStateManager.TotalAgents == 0;
            },
            withinSeconds: 60,
            description: "every creature to tire and go in"
        );
        game.Run(1);
        var bar = House().worldHourBarCanvasObject!.Get<TimerBarOverlay>()!;
        Assert.Contains("(3)", bar.Text.Text);

        game.Tap(bar.WakeButton!);
        game.Run(2);
        var panel = Hub.ui_Manager!.creaturesInfo_Gui!;
        Assert.True(panel.creaturesBuyPanel.IsActive);
        Assert.Equal(
            ["pegasus_4", "pegasus_3", "pegasus_2"],
            panel.BuyCreatureActors.Select(creature => creature.data.id)
        );
        game.Tap(panel.creaturesWatchPanel_Btn);
        Assert.Equal(("---", false), (panel.staminaInfo_Txt.Text, panel.creaturesWatch_Btn.IsInteractable));
        game.Tap(panel.creaturesBuyPanel_Btn);

        // Read before the purchase, so the price can be checked against both the running total and
        // the saved one.
        var gems = Save_Manager.gems;
        game.Tap(panel.creaturesBuy_Btn);
        game.Run(1);

        Assert.False(panel.thisCanvas.IsEnabled);
        Assert.Equal((gems - panel.buyPrice, gems - panel.buyPrice), (Save_Manager.gems, Saves_Gameplay.LoadGems()));
        Assert.False(bar.WakeButton!.IsInteractable);
    }

    /// <summary>The house the camp's sleepers go to: the one with guests, or the first.</summary>
    static Item House() => Hub.gridStateManager.GetAllHousesInLevel().OrderByDescending(GuestsOf).First();

    static int GuestsOf(Item house) => house.children.OfType<Actor>().Count();
}

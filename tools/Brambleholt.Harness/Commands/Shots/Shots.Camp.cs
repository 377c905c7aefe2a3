using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The camp's land panels: the first waiting for power, the first ready to tap, and the next ones once it opened.
static partial class Shots
{
    static IEnumerable<Shot> Camp() =>
        [
            new("camp_panel_waiting", ReadCampLesson, AtCampSetup),
            new("camp_panel_ready", game => ReadyFirstPanel(game), AtCampSetup),
            new(
                "camp_panel_opened",
                game =>
                {
                    var panel = ReadyFirstPanel(game);
                    panel.UnlockLand();
                    game.RunUntil(
                        () => !GameLogicManager.instance!.gridStateManager.HasLockedLand(panel.unlockPower),
                        description: "the first land to open"
                    );
                    game.Run(seconds: 2);
                },
                AtCampSetup
            ),
        ];

    static GameSetup AtCampSetup => new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) };

    /// <summary>The first panel with the power it needs, as if the creatures had just hatched.</summary>
    static Game.Boards.UnlockLand_Manager ReadyFirstPanel(GameDriver game)
    {
        ReadCampLesson(game);
        var hub = GameLogicManager.instance!;
        var panel = hub.unlockLand_Managers.First(shown => shown.Node.IsActive);
        foreach (var _ in Enumerable.Range(0, panel.unlockPower))
            hub.gridDataManager.SpawnActorStanding(
                (Game.Entities.Definitions.ActorData)hub.gridStateManager.GetEntityDataFromRegistry("pegasus_2")!,
                new(0.5f, -0.5f, 0)
            );
        hub.CheckUnlockLandManagers(hub.GetAllCreaturePower());
        game.Run(seconds: 2);
        return panel;
    }
}

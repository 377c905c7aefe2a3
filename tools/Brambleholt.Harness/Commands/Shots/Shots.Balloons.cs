using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Harness.Commands;

// Balloons over the first race, one at each end of their height range and one between, as they come in from the
// left past the goal panels, and under the pause dialog's dark backdrop.
static partial class Shots
{
    static IEnumerable<Shot> Balloons() =>
        [
            new("balloons_drifting", game => SendBalloons(game), InChallenge("Challenge_1_Part_1")),
            new(
                "balloons_paused",
                game =>
                {
                    SendBalloons(game);
                    game.Find<Pause_Gui>().OpenPauseGui();
                    game.Run(seconds: 1);
                },
                InChallenge("Challenge_1_Part_1")
            ),
        ];

    static void SendBalloons(GameDriver game)
    {
        game.TapWhenReady(game.Find<Challenge_Gui>().challengeStart_Btn);
        game.Run(seconds: 1);
        var sender = game.Find<FloaterSpawner>();
        sender.StopSpawning();
        foreach (var height in new[] { sender.minYDiff, 0, sender.maxYDiff })
            sender.SpawnFloater(height);
        game.Run(seconds: 3);
    }
}

/*
 * Builds one shot, taken at the camp after the back press, with DeveloperTools attached to the
 * active scene and two keys sent to it.
 */
using Brambleholt.Engine.Input;
using Brambleholt.Game.Flow.Developer;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The developer's overlay over the camp, once its keys have filled every free cell.
static partial class Shots
{
    static IEnumerable<Shot> Developer() =>
        [
            new(
                "developer_overlay",
                game =>
                {
                    game.Run(seconds: 2);
                    game.PressBack();
                    game.Run(seconds: 1);
                    DeveloperTools.Attach(game.App.Scenes.Active, GameLogicManager.instance!);
                    // Each key gets half a second of its own, so what "f" starts has run for a
                    // while before "i" arrives.
                    foreach (var key in new[] { "f", "i" })
                    {
                        game.App.Keyboard.Send(new(Key.Text, key));
                        game.Run(seconds: 0.5f);
                    }
                },
                AtCampSetup
            ),
        ];
}

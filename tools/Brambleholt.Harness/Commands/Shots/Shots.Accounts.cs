using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Settings;

namespace Brambleholt.Harness.Commands;

// The cloud account screen on the map: signed out, signing up, the mailbox with a letter, and the cloud-save choice.
static partial class Shots
{
    static IEnumerable<Shot> Accounts() =>
        [
            new("cloud_account", game => OpenCloudScreen(game), CloudSetup),
            new(
                "cloud_sign_up",
                game =>
                {
                    var screen = OpenCloudScreen(game);
                    game.Tap(screen.openSignUpPanel_Btn);
                    game.Tap(screen.signUpPanelEmail_Inp);
                    game.Type("ada@example");
                    game.PressKey(Engine.Input.Key.Tab);
                    game.Type("tulip");
                    game.Run(0.2f);
                },
                CloudSetup
            ),
            new(
                "cloud_mailbox",
                game =>
                {
                    var screen = OpenCloudScreen(game);
                    game.Tap(screen.openSignUpPanel_Btn);
                    game.Tap(screen.signUpPanelEmail_Inp);
                    game.Type("ada@example.org");
                    game.PressKey(Engine.Input.Key.Tab);
                    game.Type("tulip!7");
                    game.PressKey(Engine.Input.Key.Tab);
                    game.Type("tulip!7");
                    game.Tap(screen.signUp_Btn);
                    game.Run(0.3f);
                    game.Tap(game.Find<Game.Screens.Dialogs.Info_Gui>().infoAction_Btn);
                    game.Tap(screen.openMailbox_Btn);
                    game.Run(0.2f);
                },
                CloudSetup
            ),
            new(
                "cloud_exists",
                game =>
                {
                    OpenCloudScreen(game).OpenSettingsCloudExistsGui("2026-03-01 10:20", "14", "220");
                    game.Run(0.2f);
                },
                CloudSetup
            ),
        ];

    static SettingsCloud_Gui OpenCloudScreen(GameDriver game)
    {
        game.Run(1);
        game.Tap(game.Find<Map_Gui>().cloudOverlay_Btn!);
        game.Run(0.2f);
        return game.Find<SettingsCloud_Gui>();
    }

    // Each picture's game has a cloud folder of its own, so that no account of an earlier run is in the way.
    static GameSetup CloudSetup => new() { Entry = app => BrambleholtGame.Start(app, MapScenes.Name) };
}

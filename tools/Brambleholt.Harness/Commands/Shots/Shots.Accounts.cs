using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Settings;

namespace Brambleholt.Harness.Commands;

// The cloud account screen on the map: signed out, signing up, the mailbox with a letter, the first upload after a
// sign-in, and the choice between the cloud copy and this device's.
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
                    var screen = SignUp(game);
                    game.Tap(screen.openMailbox_Btn);
                    game.Run(0.2f);
                },
                CloudSetup
            ),
            new("cloud_uploaded", game => SignInVerified(game), CloudSetup),
            new(
                "cloud_exists",
                game =>
                {
                    SignInVerified(game);
                    game.Tap(game.Find<Game.Screens.Dialogs.Info_Gui>().infoAction_Btn);
                    game.Tap(game.Find<Map_Gui>().cloudOverlay_Btn!);
                    game.Run(0.5f);
                },
                CloudSetup
            ),
        ];

    const string Email = "ada@example.org";
    const string Password = "tulip!7";

    /// <summary>Makes an account through the sign-up panel and closes the news of its letter.</summary>
    static SettingsCloud_Gui SignUp(GameDriver game)
    {
        var screen = OpenCloudScreen(game);
        game.Tap(screen.openSignUpPanel_Btn);
        game.Tap(screen.signUpPanelEmail_Inp);
        game.Type(Email);
        game.PressKey(Engine.Input.Key.Tab);
        game.Type(Password);
        game.PressKey(Engine.Input.Key.Tab);
        game.Type(Password);
        game.Tap(screen.signUp_Btn);
        game.Run(0.3f);
        game.Tap(game.Find<Game.Screens.Dialogs.Info_Gui>().infoAction_Btn);
        return screen;
    }

    /// <summary>Makes the account, confirms it in the mailbox and signs in, which uploads the first cloud copy.</summary>
    static void SignInVerified(GameDriver game)
    {
        var screen = SignUp(game);
        game.Tap(screen.openMailbox_Btn);
        game.Tap(screen.mailbox_Gui.shownLetters[0].Follow!);
        game.Run(0.3f);
        game.Tap(screen.mailbox_Gui.close_Btn);
        game.Tap(screen.signInPanelEmail_Inp);
        game.Type(Email);
        game.PressKey(Engine.Input.Key.Tab);
        game.Type(Password);
        // No cloud copy is found, which is the normal start: the sign-in uploads this device's save.
        game.Tap(screen.signIn_Btn);
        game.Run(0.5f);
    }

    static SettingsCloud_Gui OpenCloudScreen(GameDriver game)
    {
        game.Run(1);
        game.Tap(game.Find<Map_Gui>().cloudOverlay_Btn!);
        game.Run(0.2f);
        return game.Find<SettingsCloud_Gui>();
    }

    // Each picture's game has a cloud folder of its own, so that no account of an earlier run is in the way.
    static GameSetup CloudSetup => new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) };
}

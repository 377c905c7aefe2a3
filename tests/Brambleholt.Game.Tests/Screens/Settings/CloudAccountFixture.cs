using Brambleholt.Engine.Input;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Settings;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Settings;

/// <summary>The campaign map with a cloud folder of its own, which goes when the fixture does.</summary>
sealed class CloudAccountFixture : IDisposable
{
    public const string Email = "ada@example.org";
    public const string Password = "tulip!7";

    CloudAccountFixture(string cloud, bool ownsCloud = true)
    {
        (Cloud, this.ownsCloud) = (cloud, ownsCloud);
        Game = GameDriver.Start(
            new()
            {
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene),
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BuildSettings.File, $"services:\n  cloudFolder: '{cloud}'\n"),
                    },
            }
        );
    }

    readonly bool ownsCloud;

    public static CloudAccountFixture Start() => new(Directory.CreateTempSubdirectory("brambleholt-cloud-").FullName);

    /// <summary>A second installation, with a data folder of its own, that shares this one's cloud folder.</summary>
    public CloudAccountFixture Beside() => new(Cloud, ownsCloud: false);

    public GameDriver Game { get; }
    public string Cloud { get; }

    public SettingsCloud_Gui Screen => Game.Find<SettingsCloud_Gui>();
    public Mailbox_Gui Mailbox => Screen.mailbox_Gui;
    public Info_Gui Dialog => Game.Find<Info_Gui>();
    public Map_Gui Map => Game.Find<Map_Gui>();

    /// <summary>Types into a field in place of what it held.</summary>
    public void Type(TextField field, string text)
    {
        field.Text = "";
        Game.Tap(field);
        Game.Type(text);
    }

    /// <summary>Lets the service answer and the screen's routine follow up.</summary>
    public void Settle() => Game.Run(0.3f);

    public void OpenFromMap()
    {
        Game.Tap(Map.cloudOverlay_Btn!);
        Assert.True(Screen.thisCanvas.IsEnabled);
    }

    /// <summary>Signs up through the sign-up panel, typing as a player does and moving on with Tab.</summary>
    public void SignUp(string email = Email, string password = Password)
    {
        Game.Tap(Screen.openSignUpPanel_Btn);
        Type(Screen.signUpPanelEmail_Inp, email);
        Game.PressKey(Key.Tab);
        Game.Type(password);
        Game.PressKey(Key.Tab);
        Game.Type(password);
        Game.Tap(Screen.signUp_Btn);
        Settle();
    }

    public void SignIn(string email, string password)
    {
        Type(Screen.signInPanelEmail_Inp, email);
        Type(Screen.signInPanelPassword_Inp, password);
        Game.Tap(Screen.signIn_Btn);
        Settle();
    }

    /// <summary>Follows the newest letter's link in the mailbox sheet.</summary>
    public void FollowNewestLetter()
    {
        Game.Tap(Screen.openMailbox_Btn);
        Game.Tap(Mailbox.shownLetters[0].Follow!);
        Settle();
    }

    public void CloseDialog() => Game.Tap(Dialog.infoAction_Btn);

    public void Dispose()
    {
        Game.Dispose();
        if (ownsCloud)
            Directory.Delete(Cloud, recursive: true);
    }

    public static bool SignedIn => CloudAuthManager.IsAuthenticated();
}

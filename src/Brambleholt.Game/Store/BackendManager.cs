namespace Brambleholt.Game.Store;

/// <summary>
/// Starts the back end on the same lasting object as the cloud saves, and records the game's analytics events. The
/// back end here is local: its analytics, crash reports and messaging topics are files of the data folder.
/// </summary>
public sealed partial class BackendManager : Component
{
    public const string Tag = "BackendManager";

    /// <summary>The build's analytics version, which a new player's gameplay save keeps.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public const string analyticsVersion = "1_2_95";
#pragma warning restore IDE1006

    /// <summary>The build's cloud-save version, written into every upload.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public const int cloudVersion = 45;
#pragma warning restore IDE1006

    public const string DefaultTopic = "default";

    sealed class Flags
    {
        public bool isInitialized;
        public bool logInFromUI;
        public bool isCloudReload;
        public string crashReportUserId = "";
    }

    static Flags State => Application.Current.State<Flags>();

    /// <summary>The back end is ready; analytics and the cloud flow wait for it.</summary>
    public static bool isInitialized
    {
        get => State.isInitialized;
        set => State.isInitialized = value;
    }

    /// <summary>The player signed in from the account screens, so the next sign-in goes on to the cloud check.</summary>
    public static bool logInFromUI
    {
        get => State.logInFromUI;
        set => State.logInFromUI = value;
    }

    /// <summary>A cloud download is reloading the game; the loading scene reads and clears it.</summary>
    public static bool isCloudReload
    {
        get => State.isCloudReload;
        set => State.isCloudReload = value;
    }

    /// <summary>The local back end has everything it needs once the data folder can be written.</summary>
    protected override void OnStart()
    {
        isInitialized = true;
        accounts = CloudAuthManager.instance;
        accounts?.UserChanged += AuthStateChanged;
        AuthStateChanged();
        if (!Topics.Lines().Contains(DefaultTopic))
            Topics.Append(DefaultTopic);
    }

    /// <summary>The account service whose changes of sign-in this follows, for as long as this lives.</summary>
    CloudAuthManager? accounts;

    protected override void OnDestroy() => accounts?.UserChanged -= AuthStateChanged;

    /// <summary>
    /// Follows the account's sign-in: the map shows whether one is signed in, and a verified account binds this
    /// installation; another account than the one it is bound to is signed out again, and the player told why.
    /// </summary>
    void AuthStateChanged()
    {
        var current = CloudAuthManager.CurrentUser;
        if (current == user)
            return;
        var signedIn = current is not null;
        var hub = GameLogicManager.instance;
        if (hub is { isAtMap: true })
            hub.map_Gui?.SetCloudOverlayIndicator(signedIn);
        user = current;
        if (current is not { IsEmailVerified: true })
            return;

        var bound = Prefs_Saves.LoadUserEmail();
        if (bound.Length > 0 && bound != current.Email)
        {
            Disconnect();
            hub?.map_Gui?.CloseSync();
            hub?.ui_Manager?.info_Gui?.OpenInfoPanel(
                InfoChoice.Message,
                LocalizationDynamic.WrongAccount(),
                LocalizationDynamic.YouCanOnlyLinkOneAccount()
            );
            return;
        }

        crashReportUserId = current.UserId;
        hub?.ui_Manager?.settings_Gui?.SetCloudIDText();
        if (logInFromUI)
        {
            logInFromUI = false;
            CloudSaveStorage.LogInFromUI(false);
        }
    }

    /// <summary>The signed-in account that the last change of sign-in reported.</summary>
    CloudUser? user;

    /// <summary>Whom the crash reports are about, once an account is signed in.</summary>
    public static string crashReportUserId
    {
        get => State.crashReportUserId;
        set => State.crashReportUserId = value;
    }

    /// <summary>Signs the cloud account out and forgets when it last synchronised.</summary>
    public static void Disconnect()
    {
        CloudAuthManager.SignOut();
        Prefs_Saves.SaveCloudDate("");
    }

    public static void SendInstallEvent()
    {
        if (HasVersion(out var version))
            Send("Install_" + version);
    }

    public static void SendLevelCompleted(string levelName)
    {
        if (HasVersion(out var version))
            Send("LevelComplete_" + version, ("levelName", levelName));
    }

    public static void SendLevelLost(string levelName)
    {
        if (HasVersion(out var version))
            Send("LevelLost_" + version, ("levelName", levelName));
    }

    public static void SendGemPurchases(int gemAmount, GemPurchaseType gemPurchaseType, string itemID, string levelID)
    {
        if (isInitialized)
            Send(
                "GemPurchase",
                ("gemAmount", gemAmount),
                ("gemPurchaseType", gemPurchaseType.ToString()),
                ("itemID", itemID),
                ("levelID", levelID)
            );
    }

    public static void SendSkinUnlock(string itemID, string skinID)
    {
        if (isInitialized)
            Send("SkinUnlock", ("itemID", itemID), ("skinID", skinID));
    }

    public static void Conversion_Level10() => Send("Conversion_Level10");

    public static void Conversion_FirstPremiumLands() => Send("Conversion_FirstPremiumLands");

    /// <summary>Players from before versioned analytics, and saves without a version, send no versioned events.</summary>
    static bool HasVersion(out string version)
    {
        version = Save_Manager.analyticsVersion ?? "";
        return isInitialized && version is not ("old_user" or "");
    }

    static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Analytics.Append(
            string.Join(' ', [$"{Time.UtcNow:O}", eventName, .. parameters.Select(p => $"{p.Name}={p.Value}")])
        );
}

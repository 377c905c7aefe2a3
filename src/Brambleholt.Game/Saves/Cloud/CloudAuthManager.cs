using System.Runtime.CompilerServices;
using Brambleholt.Services;
using Brambleholt.Services.Accounts;

namespace Brambleholt.Game.Saves.Cloud;

/// <summary>
/// Signs the player in and out of the e-mail account that owns the cloud save. The account calls are asked from the
/// screens' routines, which wait for the returned task and then read <see cref="Error"/>; it is written on the game's
/// thread before the task completes. Only a verified address may use the cloud save.
/// </summary>
public sealed partial class CloudAuthManager : Component
{
    public const string Tag = nameof(CloudAuthManager);

    /// <summary>The build's setting that places the folder of the accounts and the cloud files.</summary>
    public const string CloudFolderSetting = "cloudFolder";

    const string InternalError = AccountRefusal.InternalError;
    const string AlreadyInUse = AccountRefusal.AlreadyInUse;

    public enum CloudError
    {
        None = 0,
        UserAlreadyExists = 1,
        EmailNotVerified = 2,
        FailedToConnect = 3,
        Failed = 4,
    }

    sealed class Shared
    {
        public CloudAuthManager? manager;
        public CloudError error;
    }

    static Shared State => Application.Current.State<Shared>();

    /// <summary>The outcome of the last account call.</summary>
    public static CloudError Error
    {
        get => State.error;
        set => State.error = value;
    }

    /// <summary>The lasting manager, or none before the managers are made.</summary>
    public static CloudAuthManager? instance
    {
        get
        {
            var state = State;
            if (!state.manager.Exists())
                state.manager = SceneManager.Current.FindTagged<CloudAuthManager>(Tag);
            return state.manager.OrNull();
        }
    }

    /// <summary>The account service. A test may put another in its place.</summary>
    public IAccounts service
    {
        get => accounts ??= Subscribed(LocalFor(DataFolder.Current));
        set
        {
            if (accounts is not null)
                accounts.UserChanged -= AnnounceUser;
            accounts = Subscribed(value);
            AnnounceUser();
        }
    }

    IAccounts? accounts;

    /// <summary>Told on the game's thread whenever the signed-in account changes; the back end follows it.</summary>
    public event Action? UserChanged;

    /// <summary>The accounts of the shared cloud folder that the build names, beside the data folder by default.</summary>
    public static LocalAccounts LocalFor(DataFolder data) => new(CloudFolderOf(data), data);

    /// <summary>The shared folder of the accounts and the cloud files, where the build places it for this data folder.</summary>
    public static CloudFolder CloudFolderOf(DataFolder data) =>
        new(BuildSettings.Current.Service(CloudFolderSetting, CloudFolder.DefaultPlace), data.FullPath);

    /// <summary>The service's current user, whether or not the back end is up.</summary>
    public static CloudUser? CurrentUser => instance?.service.CurrentUser is { } user ? ToCloudUser(user) : null;

    public static bool IsAuthenticated() => BackendManager.isInitialized && CurrentUser is not null;

    public static string? GetUserID() => IsAuthenticated() ? CurrentUser?.UserId : null;

    public static string? GetUserEmail() => IsAuthenticated() ? CurrentUser?.Email : null;

    /// <summary>The token by which the cloud files know whose the signed-in session is; none while signed out.</summary>
    public static string? GetIdToken() => IsAuthenticated() ? instance?.service.IdToken : null;

    public static void SignOut()
    {
        if (IsAuthenticated())
            instance?.service.SignOut();
    }

    /// <summary>Makes the account, which signs it in; the screen then sends the verification mail and signs out.</summary>
    public static async Task SignUpWithEmailAndPassword(string email, string password)
    {
        Error = CloudError.None;
        if (instance?.service is not { } accounts)
        {
            Error = CloudError.Failed;
            return;
        }
        if (accounts.CurrentUser is not null)
            accounts.SignOut();
        if (await Refusal(accounts.CreateUser(email, password)) is { } problem)
            Error =
                ConnectionOrFailure(problem) == CloudError.FailedToConnect ? CloudError.FailedToConnect
                : problem.Message.Contains(AlreadyInUse, StringComparison.Ordinal) ? CloudError.UserAlreadyExists
                : CloudError.Failed;
    }

    /// <summary>Signs in, unless someone is signed in already. An unverified address is signed out again.</summary>
    public static async Task SignInWithEmailAndPassword(string email, string password)
    {
        Error = CloudError.None;
        if (instance?.service is not { } accounts)
        {
            Error = CloudError.Failed;
            return;
        }
        if (accounts.CurrentUser is not null)
            return;
        // Without both there is no credential to sign in with.
        if (email.Length == 0 || password.Length == 0)
        {
            Error = CloudError.Failed;
            return;
        }
        if (await Refusal(accounts.SignIn(email, password)) is { } problem)
            Error = ConnectionOrFailure(problem);
        else if (accounts.CurrentUser is not { } user)
            Error = CloudError.Failed;
        else if (!user.IsEmailVerified)
        {
            Error = CloudError.EmailNotVerified;
            SignOut();
        }
    }

    /// <summary>Mails the user a link that confirms the address. <see cref="Error"/> is not reset first.</summary>
    public static async Task SendVerificationEmailAsync(CloudUser? user)
    {
        if (instance?.service is not { } accounts || user is null)
        {
            Error = CloudError.Failed;
            return;
        }
        var mail = accounts.SendVerification(new AccountUser(user.UserId, user.Email, user.IsEmailVerified));
        Error = await Refusal(mail) is null ? CloudError.None : CloudError.Failed;
    }

    /// <summary>Mails the address a link to choose a new password. <see cref="Error"/> is not reset first.</summary>
    public static async Task SendPasswordResetEmailAsync(string email)
    {
        if (instance?.service is not { } accounts)
        {
            Error = CloudError.Failed;
            return;
        }
        Error = await Refusal(accounts.SendPasswordReset(email)) is { } problem
            ? ConnectionOrFailure(problem)
            : CloudError.None;
    }

    /// <summary>
    /// Waits for a call of the service and hands back why it failed, or none. Whatever thread or context the caller
    /// has, what follows runs on the game's thread, in a frame, where the screens and <see cref="Error"/> may be
    /// touched.
    /// </summary>
    static GameThreadAnswer Refusal(Task call) => new(call, Application.Current);

    readonly struct GameThreadAnswer(Task call, Application app) : INotifyCompletion
    {
        public GameThreadAnswer GetAwaiter() => this;

        // Even a call that has finished comes back through the game's post, so the follow-up is always in a frame.
        public bool IsCompleted => false;

        // The game looks once a frame, on its own thread, so that no answer waits on another thread's whim.
        public void OnCompleted(Action continuation)
        {
            var (answer, game) = (call, app);
            game.Post(Look);

            void Look()
            {
                if (answer.IsCompleted)
                    continuation();
                else
                    game.Post(Look);
            }
        }

        public Exception? GetResult() =>
            call.IsCanceled ? new OperationCanceledException()
            : call.Exception is { } failure
                ? failure.InnerExceptions is [var only] ? only
                    : failure
            : null;
    }

    /// <summary>Deletes the signed-in account along with its cloud save; the task fails when the service refuses.</summary>
    public static Task DeleteUserAsync() =>
        instance?.service is { } accounts && IsAuthenticated()
            ? accounts.DeleteUser()
            : Task.FromException(new ServiceException(AccountRefusal.NotSignedIn, "Nobody is signed in."));

    static CloudError ConnectionOrFailure(Exception problem) =>
        problem is not OperationCanceledException
        && Innermost(problem).Message.Contains(InternalError, StringComparison.Ordinal)
            ? CloudError.FailedToConnect
            : CloudError.Failed;

    static Exception Innermost(Exception problem)
    {
        while (problem.InnerException is { } inner)
            problem = inner;
        return problem;
    }

    static CloudUser ToCloudUser(AccountUser user) => new(user.UserId, user.Email, user.IsEmailVerified);

    IAccounts Subscribed(IAccounts service)
    {
        service.UserChanged += AnnounceUser;
        return service;
    }

    // Told on the next frame, after the call that made the change has answered, as a provider's own news arrives;
    // whatever the listeners do then cannot stop that answer.
    void AnnounceUser() => Application.Current.Post(() => UserChanged?.Invoke());

    protected override void OnDestroy()
    {
        if (accounts is not null)
            accounts.UserChanged -= AnnounceUser;
    }
}

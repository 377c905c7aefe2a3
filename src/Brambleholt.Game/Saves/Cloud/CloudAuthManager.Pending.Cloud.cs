using Brambleholt.Services.Accounts;

namespace Brambleholt.Game.Saves.Cloud;

public sealed partial class CloudAuthManager
{
    /// <summary>The signed-in user's id, or none.</summary>
    [Pending]
    public static string? GetUserID() => null;

    /// <summary>The token of the signed-in session, which the cloud files check on every call; none when signed out.</summary>
    [Pending]
    public static string? GetIdToken() => null;

    /// <summary>Deletes the signed-in account through the authentication service.</summary>
    [Pending]
    public static Task DeleteUser() => Task.CompletedTask;

    /// <summary>Tells the cloud files whose a session is.</summary>
    [Pending]
    public static ISessionCheck SessionCheck => new NobodySignedIn();

    [Pending]
    sealed class NobodySignedIn : ISessionCheck
    {
        public string? UserOf(string idToken) => null;
    }
}

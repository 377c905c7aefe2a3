using Brambleholt.Services.Accounts;

namespace Brambleholt.Game.Saves.Cloud;

public sealed partial class CloudAuthManager
{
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

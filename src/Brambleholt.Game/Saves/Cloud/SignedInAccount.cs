namespace Brambleholt.Game.Saves.Cloud;

/// <summary>The account that the player signed in to through the account screens.</summary>
public sealed class SignedInAccount : ICloudAccount
{
    /// <summary>
    /// Only a confirmed address may use the cloud save. A session of an unconfirmed one can outlive a sign-up that
    /// was cut short before it signed out again; it does not count.
    /// </summary>
    public bool IsAuthenticated() =>
        CloudAuthManager.IsAuthenticated() && CloudAuthManager.CurrentUser is { IsEmailVerified: true };

    public string? GetUserID() => CloudAuthManager.GetUserID();

    public string? GetUserEmail() => CloudAuthManager.GetUserEmail();

    public string? GetIdToken() => CloudAuthManager.GetIdToken();

    public Task DeleteUserAsync() => CloudAuthManager.DeleteUserAsync();
}

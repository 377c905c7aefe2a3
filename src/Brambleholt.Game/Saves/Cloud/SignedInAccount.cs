namespace Brambleholt.Game.Saves.Cloud;

/// <summary>The account that the player signed in to through the account screens.</summary>
public sealed class SignedInAccount : ICloudAccount
{
    public bool IsAuthenticated() => CloudAuthManager.IsAuthenticated();

    public string? GetUserID() => CloudAuthManager.GetUserID();

    public string? GetUserEmail() => CloudAuthManager.GetUserEmail();

    public string? GetIdToken() => CloudAuthManager.GetIdToken();

    public Task DeleteUserAsync() => CloudAuthManager.DeleteUserAsync();
}

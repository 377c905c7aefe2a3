namespace Brambleholt.Game.Saves.Cloud;

/// <summary>
/// The signed-in account as the cloud transfers need it: who it is, the session they present to the cloud files,
/// and its deletion with the cloud copy.
/// </summary>
public interface ICloudAccount
{
    bool IsAuthenticated();

    string? GetUserID();

    string? GetUserEmail();

    string? GetIdToken();

    Task DeleteUserAsync();
}

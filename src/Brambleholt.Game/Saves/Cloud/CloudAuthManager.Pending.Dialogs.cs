/*
 * Answers the account e-mail query without reading any session state.
 */
namespace Brambleholt.Game.Saves.Cloud;

public sealed partial class CloudAuthManager
{
    /// <summary>
    /// Returns null, so callers must handle having no address.
    /// </summary>
    [Pending]
    public static string? GetUserEmail() => null;
}

namespace Brambleholt.Game.Saves.Cloud;

public sealed partial class CloudAuthManager
{
    /// <summary>Signs the current user out, when one is signed in.</summary>
    [Pending]
    public static void SignOut() { }

    /// <summary>The account signed in now, or none.</summary>
    [Pending]
    public static CloudUser? CurrentUser => null;
}

namespace Brambleholt.Game.Saves.Cloud;

/// <summary>Signs the player in and out of the cloud account.</summary>
public sealed partial class CloudAuthManager : Component
{
    /// <summary>The services are up and a user is signed in.</summary>
    [Pending]
    public static bool IsAuthenticated() => false;
}

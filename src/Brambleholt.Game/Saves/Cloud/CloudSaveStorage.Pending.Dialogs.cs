namespace Brambleholt.Game.Saves.Cloud;

/// <summary>Moves the player's save to and from the cloud.</summary>
public sealed partial class CloudSaveStorage : Component
{
    [Pending]
    public static void Download() { }

    [Pending]
    public static void Upload() { }

    [Pending]
    public static void DeleteCloud() { }
}

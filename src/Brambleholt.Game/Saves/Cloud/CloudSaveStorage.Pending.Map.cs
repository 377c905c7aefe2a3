namespace Brambleholt.Game.Saves.Cloud;

/// <summary>The player's save in the cloud.</summary>
[Pending]
public sealed partial class CloudSaveStorage : Component
{
    [Pending]
    public static void LogInFromUI(bool oldAuth) { }
}

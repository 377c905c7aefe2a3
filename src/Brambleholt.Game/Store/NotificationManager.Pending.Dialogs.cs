namespace Brambleholt.Game.Store;

/// <summary>Schedules the game's reminders, once the player allows them.</summary>
public sealed partial class NotificationManager : Component
{
    public const string Tag = "NotificationManager";

    [Pending]
    public void CheckRequestPermission(bool ignoreStatus) { }
}

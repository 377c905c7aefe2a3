namespace Brambleholt.Game.Store;

public sealed partial class BackendManager
{
    /// <summary>The build's analytics version, which a new player's gameplay save keeps.</summary>
    [Pending]
    public static string analyticsVersion => "1_2_95";

    [Pending]
    public static void SendInstallEvent() { }
}

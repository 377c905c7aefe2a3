namespace Brambleholt.Game.Store;

/// <summary>Starts the cloud back end and sends analytics.</summary>
public sealed partial class BackendManager : Component
{
    public const string Tag = "BackendManager";

    /// <summary>Signs the cloud account out and forgets when it last synchronised.</summary>
    [Pending]
    public static void Disconnect() { }
}

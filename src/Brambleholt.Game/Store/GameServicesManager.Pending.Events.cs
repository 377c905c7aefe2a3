/*
 * Offers an Initialize that does nothing and leaves the flag unset, and a configuration that is
 * null, so readers must check it.
 */
using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Store;

public sealed partial class GameServicesManager
{
    [Pending]
    public bool isInitialized;

    [Pending]
    public IRemoteConfig? remoteConfig => null;

    [Pending]
    public void Initialize() { }
}

/*
 * Returns at once without starting a fetch, so this call changes no event state.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public void GetRemoteConfig() { }
}

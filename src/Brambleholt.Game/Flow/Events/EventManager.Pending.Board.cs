/*
 * Reports no entity override and leaves the caller's entity exactly as passed in.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public static bool HasEntityOverride() => false;

    [Pending]
    public static void GetEntityOverride(ref EntityData entityData) { }
}

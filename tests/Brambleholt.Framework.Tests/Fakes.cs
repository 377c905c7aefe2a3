/*
 * Supplies the framework tests with abilities that log what reaches them, a manager open to
 * construction, and a measure of allocation; Kind serves both as the type of an ability or job and
 * as an event.
 */
namespace Brambleholt.Framework.Tests;

enum Kind
{
    NONE,
    A,
    B,
    C,
}

sealed class FakeAbilities(
    string entity,
    AbilityRegistrar<string, Kind, Kind>? registrar = null,
    Scheduler<Kind>? scheduler = null
) : AbilityManager<string, Kind, Kind>(entity, registrar, scheduler);

sealed class FakeAbility(string name, List<string> calls, Func<Kind, bool>? consumes = null)
    : Ability<string, Kind>(name)
{
    public override bool TriggerEvent(Kind entityEvent)
    {
        // Logged before the answer is worked out, so the event precedes whatever the handler
        // causes. Without a handler the event is not consumed.
        calls.Add($"{_entity} {entityEvent}");
        return consumes?.Invoke(entityEvent) ?? false;
    }

    public override void SaveState() { }

    public override void Kill(bool graceful) => calls.Add($"kill {_entity}");
}

static class Allocations
{
    /// <summary>The bytes that a second run of <paramref name="round"/> allocates, once the first has warmed up.</summary>
    public static long OfWarm(Action round)
    {
        // This run pays for compiling and for buffers that grow once.
        round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        round();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

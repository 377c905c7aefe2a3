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
        calls.Add($"{_entity} {entityEvent}");
        return consumes?.Invoke(entityEvent) ?? false;
    }

    public override void SaveState() { }

    public override void Kill(bool graceful) => calls.Add($"kill {_entity}");
}

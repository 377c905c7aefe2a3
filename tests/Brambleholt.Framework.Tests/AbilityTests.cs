/*
 * Checks how ability managers offer events to their abilities, how the registrar finds managers by
 * ability type, and that a saved table keeps its order. The fakes write each event and kill into
 * the shared list of calls, so a test reads the order from there. Abilities are added first, and
 * events reach them only once their manager is registered.
 */
using MemoryPack;

namespace Brambleholt.Framework.Tests;

public sealed class AbilityTests : IDisposable
{
    readonly TestApp app = new();
    readonly AbilityRegistrar<string, Kind, Kind> registrar = new();
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_registered_entity_offers_an_event_in_order_until_it_is_consumed()
    {
        var abilities = new FakeAbilities("chest");
        // The types run against the order of adding, B before A, so the expected calls show that
        // adding decides who is asked first.
        abilities.AddAbility(new FakeAbility("first", calls, consumes: kind => kind == Kind.A), Kind.B);
        abilities.AddAbility(new FakeAbility("second", calls), Kind.A);
        // A type can be held once: the twin is turned away and does not show up in the calls.
        Assert.False(abilities.AddAbility(new FakeAbility("twin", calls), Kind.A));

        // Not heard, as the manager is not registered yet.
        abilities.TriggerAbilities(Kind.C);
        abilities.Register();
        abilities.TriggerAbilities(Kind.A);
        abilities.TriggerAbilities(Kind.B);

        Assert.Equal(["first A", "first B", "second B"], calls);
    }

    [Fact]
    public void An_offer_goes_on_when_a_handler_destroys_its_entity()
    {
        var abilities = new FakeAbilities("chest");
        abilities.AddAbility(new FakeAbility("first", calls, _ => DestroyEntity()), Kind.A);
        abilities.AddAbility(new FakeAbility("second", calls), Kind.B);
        abilities.Register();
        abilities.Destroy();
        Assert.Equal(["Cannot Destroy an ability manager that's registered!"], app.Take(LogLevel.Warning));

        // The first handler unregisters and destroys the manager in mid-offer. Both abilities are
        // killed, yet the second still gets the event, so the round must not depend on the
        // manager's live contents.
        abilities.TriggerAbilities(Kind.C);

        Assert.Equal(["first C", "kill first", "kill second", "second C"], calls);

        bool DestroyEntity()
        {
            abilities.Unregister();
            abilities.Destroy();
            return false;
        }
    }

    [Fact]
    public void The_registrar_knows_who_holds_what()
    {
        var house = Registered("house", Kind.A, Kind.B);
        Registered("chest", Kind.B);

        // A manager is listed once for each type asked for that it holds, so the house comes
        // twice.
        Assert.Equal(["house", "house", "chest"], Holders(null, Kind.A, Kind.B));
        Assert.Equal(["chest"], Holders(manager => manager != house, Kind.B));
        Assert.Null(Holders(_ => false, Kind.B));
        Assert.Null(Holders(null));

        house.Unregister();
        Assert.Null(Holders(null, Kind.A));
    }

    [Fact]
    public void A_saved_table_keeps_its_order()
    {
        // Filled out of the enum's order, so a table that sorted its keys would fail.
        SDictionary<Kind, string> table = new()
        {
            [Kind.C] = "c",
            [Kind.A] = "a",
            [Kind.B] = "b",
        };

        var loaded = MemoryPackSerializer.Deserialize<SDictionary<Kind, string>>(MemoryPackSerializer.Serialize(table));

        Assert.Equal(table.ToList(), loaded?.ToList());
    }

    FakeAbilities Registered(string entity, params Kind[] types)
    {
        var abilities = new FakeAbilities(entity, registrar);
        foreach (var type in types)
            abilities.AddAbility(new FakeAbility(entity, calls), type);
        abilities.Register();
        return abilities;
    }

    /// <summary>
    /// Null stands for a failed search, which is also the answer when no type is given or the
    /// filter turns everyone down.
    /// </summary>
    IEnumerable<string>? Holders(AbilityRegistrar<string, Kind, Kind>.AbilityFilter? filter, params Kind[] types) =>
        registrar.GetClusters(out var cluster, filter, types) ? cluster.Select(manager => manager.entity) : null;
}

using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

/// <summary>A drawn board whose legend may name definitions written for the test, beside the game's own.</summary>
sealed class AbilityBoard : IDisposable
{
    public AbilityBoard(string items, string definitions, string legend)
    {
        Game = GameDriver.OnBoard(
            items,
            legend: legend,
            setup: new()
            {
                Configure = host => host with { Content = host.Content.With("entities/test.yaml", definitions) },
            }
        );
        Game.Settle();
    }

    public GameDriver Game { get; }

    public GridStateManager Board => One(_ => true).Board;

    /// <summary>The one item of a definition on the board.</summary>
    public Item One(string id) => One(item => item.data.id == id);

    Item One(Func<Item, bool> which)
    {
        Game.App.MakeCurrent();
        return Game.App.Scenes.FindAll<Item>().First(item => !item.IsMarkedDestroyed() && which(item));
    }

    public T Ability<T>(string id)
        where T : Brambleholt.Framework.Abilities.Ability<Item, Entity.Event> => One(id).abilities!.Find<T>()!;

    public int Count(string id) => Game.Count(id);

    public void Raise(string id, Entity.Event entityEvent)
    {
        Game.App.MakeCurrent();
        One(id).TriggerEvent(entityEvent);
    }

    public void Dispose() => Game.Dispose();
}

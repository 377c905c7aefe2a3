using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>A small board taken for the camp, with houses and the creatures that sleep in them.</summary>
sealed class HousesBoard : IDisposable
{
    public HousesBoard(
        string items = "h h . . .\nh h . . .\n. . . . .",
        string legend = "{ h: treehouse_4 }",
        int maxActive = 5
    )
    {
        Game = GameDriver.OnBoard(items, legend: legend);
        Game.Settle();
        (Hub.isAtCamp, Hub.MaxActiveAgents) = (true, maxActive);
    }

    public GameDriver Game { get; }

    public GameLogicManager Hub
    {
        get
        {
            Game.App.MakeCurrent();
            return GameLogicManager.instance!;
        }
    }

    public Item House(int index = 0) => Hub.gridStateManager.GetAllHousesInLevel()[index];

    public AbilityHouse Ability(Item house) => house.abilities!.Find<AbilityHouse>()!;

    public ActorData Definition(string id) => (ActorData)Hub.gridStateManager.GetEntityDataFromRegistry(id)!;

    /// <summary>A creature of the definition put to bed in a house, with its stamina spent or kept.</summary>
    public Actor Guest(string id, bool asleep = true, int house = 0)
    {
        var home = House(house);
        var guest = home.Grid.SpawnActorForChildren(Definition(id), false, home.WorldPos, false, null, null);
        if (asleep)
            Sleep(guest).currentStamina = 0;
        Ability(home).AddGuest(guest);
        return guest;
    }

    /// <summary>A creature out on the board, registered with the camp.</summary>
    public Actor Out(string id) => SpawnOut(Hub, id, House().WorldPos + new Vector3(0.5f, -0.5f, 0));

    public static Actor SpawnOut(GameLogicManager hub, string id, Vector3 at) =>
        hub.gridDataManager.SpawnActorStanding((ActorData)hub.gridStateManager.GetEntityDataFromRegistry(id)!, at);

    public static JobSleep Sleep(Actor creature) => (JobSleep)creature.jobs!.GetJob(Actor.JobType.SLEEP)!;

    public void Dispose() => Game.Dispose();
}

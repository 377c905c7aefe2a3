namespace Brambleholt.Game.Boards.State;

// What stands under cloud is out of play until its land opens. An item there is built hidden; a creature or an enemy
// that a level puts there, or that a saved board brings back there, is hidden as the level starts, its jobs
// stopped, and comes out when its cell unlocks.
public sealed partial class GridStateManager
{
    readonly List<Actor> actorsUnderCloud = [];

    /// <summary>The creatures and enemies waiting under cloud.</summary>
    public IReadOnlyList<Actor> ActorsUnderCloud => actorsUnderCloud;

    void HideActorsUnderClouds()
    {
        foreach (var actor in _allActors.Where(actor => actor.data.IsAgent || actor.data.IsEnemy).ToList())
        {
            if (CloudOver(actor) is null || actorsUnderCloud.Contains(actor))
                continue;
            actor.jobs?.Stop(false);
            actor.ToggleCollider(false);
            actor.EnableSceneObject(false);
            actorsUnderCloud.Add(actor);
        }
    }

    /// <summary>Brings out what waited under the cloud of a cell that has just opened, and sets it to work.</summary>
    public void WakeActorsUnder(Land land)
    {
        foreach (var actor in actorsUnderCloud.Where(actor => actor.GetLandUnderMe(true) == land).ToList())
        {
            actorsUnderCloud.Remove(actor);
            if (!actor.Exists())
                continue;
            actor.EnableSceneObject(true);
            actor.ToggleCollider(true);
            actor.jobs?.Start();
            if (IsPaused)
                actor.jobs?.Pause(false);
        }
    }

    /// <summary>The locked land that hides the actor, if it stands on any: a premium land on show hides nothing.</summary>
    static Land? CloudOver(Actor actor) =>
        actor.GetLandUnderMe(true) is { IsLocked: true } land && !land.IsVisiblePremiumLand() ? land : null;
}

// The creature job manager, as abilities that send creatures to work name it.
global using ActorJobs = Brambleholt.Framework.Jobs.JobManager<
    Brambleholt.Game.Entities.Actors.Actor,
    Brambleholt.Game.Entities.Entity.Event,
    Brambleholt.Game.Entities.Actors.Actor.JobType
>;

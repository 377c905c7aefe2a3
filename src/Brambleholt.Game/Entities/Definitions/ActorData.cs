namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an actor, with its kind, movement and job records.</summary>
public sealed partial class ActorData : EntityData
{
    public ActorType actorType { get; set; } = ActorType.Agent;
}

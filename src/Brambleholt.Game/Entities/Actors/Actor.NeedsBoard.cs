namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public bool initialized;

    [Pending]
    public override bool Init(
        ActorData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<AbilityType, Ability<Actor, Event>>? restoredAbilities,
        SDictionary<JobType, Job<Actor, Event>>? restoredJobs
    ) => false;

    [Pending]
    public void PlaceAt(Vector3 worldPos) { }

    [Pending]
    public int GetCurrentStamina() => 0;

    [Pending]
    public int GetMaxStamina() => 0;
}

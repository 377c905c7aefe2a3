namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public override void StartAnimations() { }

    [Pending]
    public override void StopAnimations() { }

    [Pending]
    public override bool IsMarkedDestroyed() => false;

    [Pending]
    public override Vector3 AdjustedWorldPos(Vector3 init) => init;

    [Pending]
    public override bool Register() => false;

    [Pending]
    public override bool Unregister() => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void RestoreState() { }

    [Pending]
    public override void DestroyEntity() { }

    [Pending]
    public override void HandleParentEntityDestroyed() { }
}

namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public CommandEntitySelect cmdSelect => field ??= new(this);

    [Pending]
    public CommandActorDrag cmdDrag => field ??= new();

    [Pending]
    public CommandActorMove cmdMove => field ??= new();

    [Pending]
    public CommandEntityMerge cmdMerge => field ??= new();

    [Pending]
    public void ClearMergeSelection() { }

    [Pending]
    public void TriggerEvent(Event entityEvent) { }
}

/*
 * Builds an actor's select, drag, move and merge commands on first access and keeps each one, so
 * later reads share its state.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public CommandEntitySelect cmdSelect => field ??= new(this);

    [Pending]
    public CommandActorDrag cmdDrag => field ??= new();

    [Pending]
    public CommandActorMove cmdMove => field ??= new(this);

    [Pending]
    public CommandEntityMerge cmdMerge => field ??= new(this);

    [Pending]
    public void ClearMergeSelection() { }
}

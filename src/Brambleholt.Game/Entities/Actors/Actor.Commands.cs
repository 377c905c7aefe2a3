/*
 * Builds the actor's commands and makes each reachable two ways: by a typed field, as when
 * CheckInertiaBorderMove calls cmdMove, and by its CommandType in the commands table.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    /// <summary>
    /// These fields stay null until InitCommands has run, whatever their types say.
    /// </summary>
    public CommandActorDrag cmdDrag = null!;
    public CommandActorMove cmdMove = null!;
    public CommandEntitySelect cmdSelect = null!;
    public CommandEntityMerge cmdMerge = null!;
    public CommandEntityEffectMerge cmdEffectMerge = null!;

    protected override void InitCommands()
    {
        // The fields are filled first because the table below takes the same instances; replacing
        // a field later would leave the old command in the table.
        cmdDrag = new(this);
        cmdMove = new(this);
        cmdSelect = new(this);
        cmdMerge = new(this);
        cmdEffectMerge = new(this);
        // Also the order in which unregistering ends them.
        commands = new()
        {
            [CommandType.DRAG] = cmdDrag,
            [CommandType.MOVE] = cmdMove,
            [CommandType.SELECT] = cmdSelect,
            [CommandType.MERGE] = cmdMerge,
            [CommandType.EFFECT_MERGE] = cmdEffectMerge,
        };
    }
}

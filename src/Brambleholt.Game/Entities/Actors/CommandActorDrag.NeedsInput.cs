/*
 * Keeps a drag's screen position and flag in the command's own second and third arguments, so
 * setting either changes what the command itself holds.
 */
namespace Brambleholt.Game.Entities.Actors;

/// <summary>The player's drag of a creature.</summary>
[Pending]
public sealed partial class CommandActorDrag : Command<Vector2, Vector2, CommandActorDrag.FlagType>
{
    [Pending]
    public enum FlagType
    {
        NONE = 0,
        DRAGGED = 1,
    }

    [Pending]
    public Vector2 screenPosition
    {
        get => Arg2;
        set => Arg2 = value;
    }

    [Pending]
    public FlagType flag
    {
        get => Arg3;
        set => Arg3 = value;
    }
}

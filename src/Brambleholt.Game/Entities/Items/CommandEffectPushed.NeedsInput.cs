namespace Brambleholt.Game.Entities.Items;

/// <summary>Pushes an item aside while another is dragged over it.</summary>
[Pending]
public sealed partial class CommandEffectPushed : Command<Tween, bool, Direction>
{
    [Pending]
    public bool restore => Arg2;

    [Pending]
    public Direction direction => Arg3;
}

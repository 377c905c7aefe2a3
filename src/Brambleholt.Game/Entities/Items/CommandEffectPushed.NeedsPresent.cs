/*
 * Lets the return tween report that the pushed item is back.
 */
namespace Brambleholt.Game.Entities.Items;

public partial class CommandEffectPushed
{
    [Pending]
    public Tween tween { get; set; }

    [Pending]
    public void OnPushTweenFinished() { }
}

/*
 * Adds three chain references to the component, each null until assigned.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public Chain? pegasusChain;

    [Pending]
    public Chain? divineTreesChain;

    [Pending]
    public Chain? gemChain;
}

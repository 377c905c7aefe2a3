namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public Chain? pegasusChain;
}

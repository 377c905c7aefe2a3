/*
 * Answers false to the premium check without reading the cell's state.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    [Pending]
    public bool IsPremiumLand() => false;
}

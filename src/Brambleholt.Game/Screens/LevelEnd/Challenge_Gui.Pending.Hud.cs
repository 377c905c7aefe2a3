/*
 * Keeps the limit's picture: clock_SP for time challenges, actions_SP for moves.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Challenge_Gui
{
    [Pending]
    public Sprite? clock_SP;

    [Pending]
    public Sprite? actions_SP;
}

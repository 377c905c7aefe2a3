/*
 * Declares an opening method whose empty body does nothing when called.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Rate_Gui
{
    [Pending]
    public void OpenRatingGui() { }
}

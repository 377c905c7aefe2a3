/*
 * Declares set-up and closing methods with empty bodies, and three labels that may be null.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Rate_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseRatingGui() { }

    [Pending]
    public Label? ratingTitle_Txt;

    [Pending]
    public Label? ratingInfo_Txt;

    [Pending]
    public Label? rate_Txt;
}

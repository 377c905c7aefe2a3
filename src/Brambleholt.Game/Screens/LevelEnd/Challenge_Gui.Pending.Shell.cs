/*
 * Declares set-up and closing with empty bodies, and a label that may be null.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Challenge_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseChallengeGui() { }

    [Pending]
    public Label? off_Txt;
}

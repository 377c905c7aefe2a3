/*
 * Answers every duration with the same empty text, whatever its length.
 */
using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public static string SetTimeFormat(int seconds) => "";
}

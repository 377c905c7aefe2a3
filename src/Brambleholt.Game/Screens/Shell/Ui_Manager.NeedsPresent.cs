/*
 * Answers every number with the same empty text.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager : Component
{
    [Pending]
    public static string SetNumbersWithComma(int number) => "";
}

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager : Component
{
    [Pending]
    public static string SetNumbersWithComma(int number) => "";

    [Pending]
    public static string SetNumbersHealthBar(int current, int max) => "";
}

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager : Component
{
    [Pending]
    public static string SetNumbersWithComma(int number) => "";

    /// <summary>Builds a nest's picture under an interface element: its back, its front and an egg per hot spot.</summary>
    [Pending]
    public void SetNestTransform(UiRect parent, ItemData nest) { }
}

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    /// <summary>A duration in seconds, in its two largest units.</summary>
    [Pending]
    public static string SetTimeFormat(int seconds) => "";
}

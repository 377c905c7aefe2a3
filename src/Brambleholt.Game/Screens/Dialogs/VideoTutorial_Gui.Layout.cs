namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class VideoTutorial_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static VideoTutorial_Gui Create() => new Canvas().Node.Add(new VideoTutorial_Gui());
}

namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The panel that plays a short tutorial clip.</summary>
public sealed partial class VideoTutorial_Gui : Component;

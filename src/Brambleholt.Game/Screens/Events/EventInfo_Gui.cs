namespace Brambleholt.Game.Screens.Events;

/// <summary>The event's information screen.</summary>
[Pending]
public sealed partial class EventInfo_Gui : Component;

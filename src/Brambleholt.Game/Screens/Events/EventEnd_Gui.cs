namespace Brambleholt.Game.Screens.Events;

/// <summary>The notice that an event has ended.</summary>
[Pending]
public sealed partial class EventEnd_Gui : Component;

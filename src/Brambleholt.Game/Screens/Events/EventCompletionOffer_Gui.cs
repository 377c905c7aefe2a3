namespace Brambleholt.Game.Screens.Events;

/// <summary>The offer at the end of an event.</summary>
[Pending]
public sealed partial class EventCompletionOffer_Gui : Component;

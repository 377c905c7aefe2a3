namespace Brambleholt.Game.Screens.Events;

/// <summary>The capsule shop of an event.</summary>
[Pending]
public sealed partial class EventCapsuleShop_Gui : Component;

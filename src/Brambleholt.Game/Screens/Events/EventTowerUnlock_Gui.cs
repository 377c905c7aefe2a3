namespace Brambleholt.Game.Screens.Events;

/// <summary>The notice that the event tower is still locked.</summary>
[Pending]
public sealed partial class EventTowerUnlock_Gui : Component;

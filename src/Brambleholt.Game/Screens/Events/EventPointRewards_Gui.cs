namespace Brambleholt.Game.Screens.Events;

/// <summary>The event points widget.</summary>
[Pending]
public sealed partial class EventPointRewards_Gui : Component;

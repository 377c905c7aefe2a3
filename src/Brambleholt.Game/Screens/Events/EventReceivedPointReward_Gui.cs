namespace Brambleholt.Game.Screens.Events;

/// <summary>The popup of a reward earned with event points.</summary>
[Pending]
public sealed partial class EventReceivedPointReward_Gui : Component;

namespace Brambleholt.Game.Screens.Events;

/// <summary>The rewards of an event's quests.</summary>
[Pending]
public sealed partial class EventRewards_Gui : Component;

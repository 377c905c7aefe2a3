namespace Brambleholt.Game.Screens.Events;

/// <summary>The trade of statues for event rewards.</summary>
[Pending]
public sealed partial class StatueTrade_Gui : Component;

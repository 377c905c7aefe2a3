namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The event tower's unlock panel.</summary>
[Pending]
public sealed partial class EventTowerUnlockCanvas : Component;

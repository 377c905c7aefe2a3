namespace Brambleholt.Game.Boards.Healing;

/// <summary>Splits healing into orbs, books a dead cell for each and sends them flying.</summary>
public sealed partial class HealingParticleManager : Component;

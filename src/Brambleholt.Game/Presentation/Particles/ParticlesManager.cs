namespace Brambleholt.Game.Presentation.Particles;

/// <summary>Pools the board's particle effects and the flights that deliver damage.</summary>
public sealed partial class ParticlesManager : Component;

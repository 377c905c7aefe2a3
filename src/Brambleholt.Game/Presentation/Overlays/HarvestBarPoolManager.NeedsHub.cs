namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The pool of bars that fill while a creature harvests.</summary>
public sealed partial class HarvestBarPoolManager : Component;

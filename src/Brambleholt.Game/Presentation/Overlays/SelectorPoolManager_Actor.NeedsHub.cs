namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The pool of selection rings under creatures.</summary>
public sealed partial class SelectorPoolManager_Actor : Component;

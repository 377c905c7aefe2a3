namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The pool of selection frames under items.</summary>
public sealed partial class SelectorPoolManager_Item : Component;

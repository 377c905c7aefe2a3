/*
 * Holds two public colour sets for actor markers, each built by the parameterless constructor and
 * open to replacement.
 */
namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The markers under selected entities.</summary>
[Pending]
public sealed partial class SelectorPoolManager_Actor : Component
{
    [Pending]
    public IndicatorColors greenColors = new();

    [Pending]
    public IndicatorColors blackColors = new();
}

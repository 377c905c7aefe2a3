/*
 * Gives item markers four separately built colour sets of the nested type; the fields are public
 * and not readonly, so replacing one leaves the others alone.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The pool of selection markers.</summary>
[Pending]
public sealed partial class SelectorPoolManager_Item : Component
{
    [Pending]
    public sealed partial class IndicatorColors : IIndicatorColors;

    [Pending]
    public IndicatorColors greenColors = new();

    [Pending]
    public IndicatorColors blackColors = new();

    [Pending]
    public IndicatorColors redColors = new();

    [Pending]
    public IndicatorColors blueColors = new();
}

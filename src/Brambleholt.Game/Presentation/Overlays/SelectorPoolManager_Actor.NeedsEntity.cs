/*
 * Nests its own IndicatorColors, the type Trigger takes, so a plain IIndicatorColors does not fit;
 * both methods have empty bodies.
 */
namespace Brambleholt.Game.Presentation.Overlays;

[Pending]
public sealed partial class SelectorPoolManager_Actor : Component
{
    [Pending]
    public sealed partial class IndicatorColors : IIndicatorColors;

    [Pending]
    public void Trigger(Actor actor, IndicatorColors? colors) { }

    [Pending]
    public void ClearSelectorOf(Entity entity) { }
}

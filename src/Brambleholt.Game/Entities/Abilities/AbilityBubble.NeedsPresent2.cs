/*
 * Holds two bubble visualization methods marked Pending, whose empty bodies change nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityBubble<TEntity>
{
    [Pending]
    public void UpdateItemBubbleVisualization() { }

    [Pending]
    public void StopItemBubbleVisualization() { }
}

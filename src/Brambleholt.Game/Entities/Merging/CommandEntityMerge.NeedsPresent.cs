/*
 * Takes an entity without keeping it, and its two tween callbacks return without effect.
 */
namespace Brambleholt.Game.Entities.Merging;

public partial class CommandEntityMerge
{
    [Pending]
    public CommandEntityMerge(Entity entity) { }

    [Pending]
    public void OnMergeTweenUpdate() { }

    [Pending]
    public void OnMergeTweenFinished() { }
}

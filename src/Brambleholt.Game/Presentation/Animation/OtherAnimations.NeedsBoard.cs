/*
 * Takes the cells and panels of an unlock or a peek and returns at once, leaving locks, clouds and
 * panels as they were.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class OtherAnimations
{
    [Pending]
    public void AnimateUnlockLands(List<ICellObject> cells, UnlockLand_Manager[]? canvasesToUnlock) { }

    [Pending]
    public void AnimateUnlockLands_Event(List<ICellObject> cells, UnlockLand_Manager[]? canvasesToUnlock) { }

    [Pending]
    public void AnimateUnlockLands_Premium(List<ICellObject> cells) { }

    [Pending]
    public void AnimateLands_EyeEffect(List<Land> cells, bool on) { }
}

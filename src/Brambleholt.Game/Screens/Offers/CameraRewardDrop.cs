namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// Puts an item bought on a screen straight onto the board, in the middle of the view: marked with a sun-beam and a
/// glow, the camera zooms in on it and back out, and then the HUD returns. A board too full for it gets it in a bubble.
/// The purchase is paid and saved before the drop starts; from the moment it lands the item is an ordinary board entity.
/// </summary>
public static class CameraRewardDrop
{
    const float FocusSeconds = 1.4f;
    const float FocusOutSeconds = 1;

    public static IEnumerator<Wait> Drop_CR(ItemData reward)
    {
        if (GameLogicManager.instance is not { } logic)
            yield break;
        var ui = logic.ui_Manager;
        ui?.CloseGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
        logic.inputHandler.LockInputsForAnimation(true);
        logic.inputHandler.ResetInput();
        var dropPoint = new Vector3(logic.mainCameraTransform.Position, 0);

        var (focus, effectPoint) = Land(logic, reward, dropPoint);
        RewardFlash.Play(focus, effectPoint, layerOfPicture: false);
        logic.animationManager.otherAnimations.CameraFocusAnimation(new Vector3(focus.Node.Position, 0), -1);
        logic.audio_Manager.OrNull()?.TraderGiveRewards();
        yield return Wait.Seconds(FocusSeconds);

        logic.animationManager.otherAnimations.CameraFocusOutAnimation(dropPoint);
        yield return Wait.Seconds(FocusOutSeconds);

        ui?.UncoverHud();
    }

    /// <summary>
    /// Sets the item down on the cell under the view's middle or the nearest room that takes it. An item that passes
    /// the count of free cells but finds no room for its footprint is bubbled where it stands rather than left on no
    /// land, and then the bubble is what the effects and the camera go to.
    /// </summary>
    static (Entity Focus, Vector3 EffectPoint) Land(GameLogicManager logic, ItemData reward, Vector3 dropPoint)
    {
        var grid = logic.gridDataManager;
        if (logic.gridStateManager.ItemFitsOnGrid(reward))
        {
            var item = grid.SpawnItemAt(reward, null, true, false, null, null, false);
            var placed = item.MoveNearTarget(
                grid.WorldToCellPos(dropPoint),
                Vector2Int.One,
                CommandItemMove.MoveType.SPAWN_TO_LAND,
                CommandItemMove.MoveFlags.INSTANT,
                true,
                null,
                false,
                -1
            );
            if (placed || item.parentEntity is not { } bubble)
                return (item, item.WorldPos);
            return (bubble, BubbleVisual(bubble));
        }

        var children = grid.SpawnEntitiesForChildren([reward], dropPoint).OfType<Entity>().ToList();
        var wrapped = grid.SpawnBubbleAt(children, dropPoint, null, null, BubbleType.Common);
        return (wrapped, BubbleVisual(wrapped));
    }

    /// <summary>Where the bubble's picture is, which floats above the bubble's own position.</summary>
    static Vector3 BubbleVisual(Entity bubble) =>
        bubble.objectRenderer?.Node.Children is [{ } visual, ..] ? new Vector3(visual.Position, 0) : bubble.WorldPos;
}

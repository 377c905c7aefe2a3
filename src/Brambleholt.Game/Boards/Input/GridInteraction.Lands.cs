/*
 * Answers presses and releases on land cells. A press only shows information about the cell; the
 * release acts, sending the selected item there, or the selected actor when no item is selected.
 * Both selections are read from running commands, so triggering COMPLETED on a command is what
 * deselects, and an early return keeps the selection alive.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    /// <summary>
    /// The no-hit handlers and OnLandDrag are empty, so such input leaves any selection running.
    /// </summary>
    public void OnNoHitDown(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition) { }

    public void OnNoHitDrag(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition) { }

    public void OnNoHitUp(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition) { }

    public void OnLandDrag(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition) { }

    /// <summary>A press on a cell tells what the cell needs.</summary>
    public void OnLandDown(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        if (inputEvent.land is not { } land)
            return;

        if (logic.isAtCamp || logic.isAtChallenge || logic.isAtEvent)
            ShowHealthBarOfDeadLand(land);

        // Returning here keeps the key panel from replacing the curse panel on a cell that is
        // both.
        if (land.State == HealthState.SUPER_DEAD)
        {
            Overlays?.SetSuperCursedLandInfoCanvas(land.WorldPos);
            return;
        }

        // The panel is left out when the player already holds the matching key item. With nothing
        // selected the left side is null, so a cell with a key item still shows it.
        if (
            land.isKey
            && (logic.isAtEvent || logic.isAtLevels)
            && land.FindKeyDecorChild() is { Node.IsActive: true }
            && UserSelectedItem?.data != land.keyItemData
        )
            Overlays?.SetEventKeyInfoCanvas(land.WorldPos);
    }

    /// <summary>A tap on a cell sends the selected item or creature there.</summary>
    public void OnLandUp(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        // A gesture that moved the camera is no tap: nothing moves and the selection stays.
        if (inputEvent.hasMovedCamera)
            return;

        if (UserSelectedItem is { } item)
            TapMoveItem(item, currentPosition);
        else if (SelectedActor is { } actor)
            TapMoveActor(actor, currentPosition);
    }

    void TapMoveItem(Item item, Vector2 releasePosition)
    {
        // A release off the cells returns before the deselect below, so the item stays selected.
        if (!logic.gridDataManager.ScreenToLand(releasePosition, out var cell, out var quarter) || cell is null)
            return;

        if (item.IsMovable())
        {
            if (cell.isKey && cell.keyItemData == item.data)
                BoardEffects?.ShowEventKeyParticle(cell.WorldPos);

            var hotspot = item.InfluenceHotspot(item.GetCenteredHotspot(), quarter);
            // TapMoveFlags lacks the IGNORE_OCCUPANT that a drag passes, and the arrow plays only
            // if the move was accepted.
            if (item.cmdMove.Run(cell, hotspot, CommandItemMove.MoveType.DRAGGED, TapMoveFlags, Vector3.Zero))
                logic.animationManager.OrNull()?.otherAnimations.ArrowMoveAnimation(cell.WorldPos);
        }

        // An immovable item or a refused move still ends the selection; only a toolbox with its
        // canvas open keeps it.
        if (!(item.data.IsToolbox && item.worldToolboxCanvasObject.Exists()))
            cmdUserSelectItem.Trigger(EventState.COMPLETED);
    }

    void TapMoveActor(Actor actor, Vector2 releasePosition)
    {
        // A daily gem pack never moves by tap; it is just deselected. An enemy, or a tap off the
        // cells, returns with the selection kept.
        if (!actor.data.IsDailyGemPack)
        {
            if (actor.data.IsEnemy || !logic.gridDataManager.ScreenToLand(releasePosition, out var cell, out _))
                return;
            if (cell is null)
                return;

            logic.animationManager.OrNull()?.otherAnimations.ArrowMoveAnimation(cell.WorldPos);
            var target = actor.GetPositionAddingShadow(cell.WorldPos);
            // Without an animation manager the duration falls back to 0.
            actor.cmdMove.Run(
                new(target.X, target.Y, 0),
                logic.animationManager.OrNull()?.creatureAnimations.creatureMoveDuration ?? 0,
                CommandActorMove.DragType.POINT_CLICK,
                null,
                false
            );
        }

        cmdUserSelectActor.Trigger(EventState.COMPLETED);
    }

    void ShowHealthBarOfDeadLand(Land land)
    {
        // Only plain DEAD, unlocked land qualifies, and an existing bar stops repeated presses
        // from adding a second.
        if (land.State != HealthState.DEAD || land.IsLocked || land.healthBarObject.Exists())
            return;

        Overlays?.SetHealthBarCanvas(
            HealthBarType.Land,
            land.WorldPos,
            land.health,
            land.healthNeeded,
            -1,
            land,
            null,
            null
        );
    }
}

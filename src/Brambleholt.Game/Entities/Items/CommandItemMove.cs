namespace Brambleholt.Game.Entities.Items;

/// <summary>Flies an item to a cell, or freely to a point, and lands it when the flight ends.</summary>
public sealed partial class CommandItemMove
    : Command<Land?, Vector2Int, CommandItemMove.MoveType, CommandItemMove.MoveFlags, Vector3>
{
    readonly Item _item;

    /// <summary>The footprint the item left at its last start; a drag keeps it free for the item.</summary>
    public List<Land> previouslyOccupiedLands = [];

    /// <summary>The anchor the item left at its last start.</summary>
    public Land? lastParent;

    /// <summary>Which flight carries the item, and what its landing does.</summary>
    public enum MoveType
    {
        MERGED_SPAWN_TO_LAND = 0,
        SPAWN_TO_LAND = 1,
        DRAGGED = 2,
        KICKED = 3,
        BLACK_HOLE = 4,
    }

    [Flags]
    public enum MoveFlags : ushort
    {
        NONE = 0,

        /// <summary>Reserved cells, and occupants that can be kicked, do not stop the move.</summary>
        IGNORE_OCCUPANT = 1,

        /// <summary>Items holding the new cells have their own moves killed first.</summary>
        PRIORITY = 2,
        ATTEMPT_MERGE = 4,

        /// <summary>Place at once instead of flying.</summary>
        INSTANT = 8,
        USER_ACTION = 16,
    }

    public CommandItemMove(Item item)
    {
        _item = item;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        Validate = CanMoveTo;
        OnStart = MoveTo;
        OnComplete = OnMoveComplete;
        OnKill = KillMoveTo;
    }

    public Land? targetLand => Arg1;

    public Vector2Int targetOffset => Arg2;

    public MoveType moveType => Arg3;

    public MoveFlags moveFlags => Arg4;

    public Vector3 worldPos => Arg5;

    public static bool CheckMoveFlag(MoveFlags moveFlag, MoveFlags flag) => (moveFlag & flag) == flag;

    bool CanMoveTo(Land? land, Vector2Int hotspot, MoveType type, MoveFlags flags, Vector3 position)
    {
        if (land is null)
            return true;
        if (_item.Parent is { } anchor && anchor == _item.GetAnchorLand(land, hotspot))
            return false;
        if (IsRunning && targetLand == land && targetOffset == hotspot)
            return false;
        if (_item.cmdHover.IsRunning && _item.cmdHover.targetLand == land && _item.cmdHover.targetHotspot == hotspot)
            return false;
        if (land.claimedByChild is { } holder && holder != _item)
            return false;

        var ignoreOccupant = CheckMoveFlag(flags, MoveFlags.IGNORE_OCCUPANT);
        var fits = _item.CanMoveOnTarget(land, hotspot, ignoreOccupant, false);
        if (!_item.cmdDrag.IsRunning)
            return fits;

        // A dragged item may fly over dead cells; the flag tells the input whether it may also land there.
        _item.cmdDrag.flag = fits ? CommandItemDrag.FlagType.CAN_MOVE : CommandItemDrag.FlagType.SHOULD_MOVE;
        return _item.CanMoveOnTarget(land, hotspot, ignoreOccupant, true);
    }

    void MoveTo(Land? land, Vector2Int hotspot, MoveType type, MoveFlags flags, Vector3 position)
    {
        if (_item.worldConfirmTapCanvasObject is not null)
            _item.logic.worldCanvas_Manager.CloseConfirmTapCanvas();
        if (_item.cmdDrag.IsRunning && _item.cmdDrag.flag != CommandItemDrag.FlagType.NONE)
            _item.logic.particlesManager.particleManager_Basic.HideEventKeyParticle();

        if (_item.Parent is { } anchor)
        {
            previouslyOccupiedLands = _item.OccupiedLands();
            lastParent = anchor;
            anchor.Child = null;
            _item.TriggerEvent(Entity.Event.LEFT_LAND);
        }

        // Keep the place the player dragged the item from free for it.
        if (type == MoveType.DRAGGED)
            foreach (var cell in previouslyOccupiedLands)
                if (!cell.IsClaimed)
                    _item.cmdClaimLand.Run(cell);

        _item.TriggerEvent(Entity.Event.STARTED_MOVING);
        _item.cmdHover.Trigger(EventState.KILL);

        var animations = _item.Animations.itemAnimations;
        if (land is null)
        {
            ForgetRunningFlight();
            animations.ItemMoveAnimationNoLand(_item, position, this);
            _item.UpdateSortingLayer_Foreground();
            _item.logic.selectorPoolManagerItem?.RefreshSorting(_item);
            return;
        }

        var target = _item.GetAnchorLand(land, hotspot);
        if (target is null)
            return;

        ClearClaimsAndKick(target, flags);
        ForgetRunningFlight();
        var destination = _item.AddOffsetSize(_item.Grid.LandToWorld(target));
        switch (type)
        {
            case MoveType.MERGED_SPAWN_TO_LAND:
                animations.ItemSpawnMoveAnimation(_item, destination, this, true, true);
                break;
            case MoveType.SPAWN_TO_LAND:
                animations.ItemSpawnMoveAnimation(_item, destination, this, false, false);
                break;
            case MoveType.DRAGGED:
                animations.ItemMoveAnimation(_item, destination, this);
                break;
            case MoveType.KICKED:
                animations.ItemKickMoveAnimation(_item, destination, this);
                break;
            case MoveType.BLACK_HOLE:
                animations.ItemBlackHoleMoveAnimation(_item, destination, this);
                break;
        }

        _item.UpdateSortingLayer_CustomTarget(target);
        if (type is MoveType.DRAGGED or MoveType.BLACK_HOLE)
            _item.logic.selectorPoolManagerItem?.RefreshSorting(_item);
    }

    void ForgetRunningFlight()
    {
        if (_item.PositionTween.IsActive)
        {
            Log.Warning("Position Tween active while initiating new Move!");
            _item.PositionTween.Stop();
        }

        _item.PositionTween = default;
    }

    /// <summary>Reserves the new footprint, and sends away whoever had reserved part of it.</summary>
    public void ClearClaimsAndKick(Land anchorLand) => ClearClaimsAndKick(anchorLand, moveFlags);

    void ClearClaimsAndKick(Land anchorLand, MoveFlags flags)
    {
        anchorLand.GetLandRangeFromHere(_item.Size, true, out var footprint);

        var rivals = new List<(Item item, Land? target)>();
        foreach (var cell in footprint)
            if (cell.claimedByChild is { } holder && holder != _item && !rivals.Exists(r => r.item == holder))
                rivals.Add((holder, holder.cmdMove.targetLand));

        if (rivals.Count > 0)
        {
            if (CheckMoveFlag(flags, MoveFlags.PRIORITY))
                foreach (var (rival, _) in rivals)
                    rival.cmdMove.Trigger(EventState.KILL);
            else
                Log.Warning($"Found {rivals.Count} claims while trying to move {_item.data.title} without priority!");
        }

        foreach (var held in _item.cmdClaimLand.HeldLands())
            if (!previouslyOccupiedLands.Contains(held) && !footprint.Contains(held))
                held.Claim = null;

        foreach (var cell in footprint)
            if (!cell.IsClaimed)
                _item.cmdClaimLand.Run(cell);

        foreach (var (rival, target) in rivals)
        {
            Log.Info($"Moving {rival.data.title}");
            // A rival that held cells without a move of its own is sent on from where it stands.
            var cell = target?.Position ?? rival.GetCellPositionUnderMe(true);
            rival.MoveNearTarget(cell, Vector2Int.One, MoveType.KICKED, MoveFlags.ATTEMPT_MERGE, true, null, false, -1);
        }
    }

    void KillMoveTo(Land? land, Vector2Int hotspot, MoveType type, MoveFlags flags, Vector3 position)
    {
        _item.PositionTween.Stop();
        _item.RotationTween.Stop();
        _item.cmdHover.Trigger(EventState.KILL);
        _item.cmdClaimLand.Trigger(EventState.COMPLETED);
    }

    void OnMoveComplete(Land? land, Vector2Int hotspot, MoveType type, MoveFlags flags, Vector3 position)
    {
        _item.TriggerEvent(Entity.Event.FINISHED_MOVING);
        if (land is null)
            return;
        if (_item.cmdDrag.IsRunning)
            _item.cmdHover.Run(land, hotspot, flags);
        else
            _item.Relocate(land, hotspot, flags, type == MoveType.MERGED_SPAWN_TO_LAND);
    }

    /// <summary>Called by the flight on every step.</summary>
    public void OnMoveTweenUpdate()
    {
        if (!IsRunning)
            return;
        if (_item.cmdSelect.IsRunning)
            _item.cmdSelect.Trigger(EventState.UPDATED);
        if (_item.GetLandUnderMe(true) is { } below)
        {
            _item.UpdateSortingLayer_CustomTarget(below);
            _item.logic.selectorPoolManagerItem?.RefreshSorting(_item);
        }
    }

    /// <summary>Called on every step of a flight that has no target cell.</summary>
    public void OnMoveTweenUpdateNoLand()
    {
        if (IsRunning && _item.cmdSelect.IsRunning)
            _item.cmdSelect.Trigger(EventState.UPDATED);
    }

    /// <summary>Called by the flight when it arrives.</summary>
    public void OnMoveTweenFinished()
    {
        if (!IsRunning)
            return;
        if (_item.cmdSelect.IsRunning)
            _item.cmdSelect.Trigger(EventState.UPDATED);
        Trigger(EventState.COMPLETED);
    }
}

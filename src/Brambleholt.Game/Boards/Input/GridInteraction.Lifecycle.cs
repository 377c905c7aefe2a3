namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    const CommandItemMove.MoveFlags DragMoveFlags =
        CommandItemMove.MoveFlags.USER_ACTION
        | CommandItemMove.MoveFlags.ATTEMPT_MERGE
        | CommandItemMove.MoveFlags.PRIORITY
        | CommandItemMove.MoveFlags.IGNORE_OCCUPANT;

    const CommandItemMove.MoveFlags TapMoveFlags =
        CommandItemMove.MoveFlags.USER_ACTION
        | CommandItemMove.MoveFlags.ATTEMPT_MERGE
        | CommandItemMove.MoveFlags.PRIORITY;

    public CommandHandleInput cmdInput = null!;
    public CommandUserSelectItem cmdUserSelectItem = null!;
    public CommandUserSelectActor cmdUserSelectActor = null!;
    public GameLogicManager logic = null!;

    /// <summary>The group that a drop would merge now.</summary>
    public HashSet<Item> lastMergeItems = [];

    /// <summary>The cell under the dragged cage at the last drag update.</summary>
    public Land? freeMovingItem_OldLand;

    /// <summary>The arrow that shows where a tap sends the selected item or creature.</summary>
    public MoveTargetMarker? arrowPoint;

    public Item? UserSelectedItem => cmdUserSelectItem.IsRunning ? cmdUserSelectItem.inputEvent.item : null;

    public Actor? SelectedActor => cmdUserSelectActor.IsRunning ? cmdUserSelectActor.inputEvent.actor : null;

    /// <summary>Whether the player carries an item or a creature across the board, beyond a mere press on it.</summary>
    public bool IsCarrying =>
        UserSelectedItem is { cmdDrag: { IsRunning: true, flag: not CommandItemDrag.FlagType.NONE } }
        || SelectedActor
            is { data.IsFloater: false, cmdDrag: { IsRunning: true, flag: CommandActorDrag.FlagType.DRAGGED } };

    // A board whose scene lacks the markers or the overlays still plays: the markers take their usual colours, and
    // what would float over the board is left out.
    SelectorPoolManager_Item? ItemMarkers => logic.selectorPoolManagerItem.OrNull();

    SelectorPoolManager_Actor? ActorMarkers => logic.selectorPoolManagerActor.OrNull();

    IndicatorColors Green => ItemMarkers?.greenColors ?? IndicatorColors.Green;

    IndicatorColors Black => ItemMarkers?.blackColors ?? IndicatorColors.Black;

    IndicatorColors Red => ItemMarkers?.redColors ?? IndicatorColors.Red;

    IndicatorColors Refused => ItemMarkers?.refusedColors ?? IndicatorColors.Refused;

    IndicatorColors Blue => ItemMarkers?.blueColors ?? IndicatorColors.Blue;

    IndicatorColors ActorGreen => ActorMarkers?.greenColors ?? IndicatorColors.Green;

    IndicatorColors ActorBlack => ActorMarkers?.blackColors ?? IndicatorColors.Black;

    WorldCanvas_Manager? Overlays => logic.worldCanvas_Manager.OrNull();

    ParticlePoolManager? BoardEffects => logic.particlesManager.OrNull()?.particleManager_Basic.OrNull();

    protected override void OnCreate()
    {
        logic = SceneManager.Current.RequireTagged<GameLogicManager>(GameLogicManager.Tag);
        if (arrowPointTemplate is not null)
        {
            var arrow = arrowPointTemplate();
            arrow.IsActive = false;
            Node.AddChild(arrow);
            arrowPoint = arrow.Get<MoveTargetMarker>();
        }
        cmdInput = new(this);
        cmdUserSelectItem = new(this);
        cmdUserSelectActor = new(this);
    }

    public Entity? GetSelectedEntity() => UserSelectedItem ?? (Entity?)SelectedActor;

    /// <summary>Ends whichever selection runs; for whatever takes the player's eyes off the board.</summary>
    public void ClearSelectCommands()
    {
        if (cmdUserSelectItem.IsRunning)
            cmdUserSelectItem.Trigger(EventState.COMPLETED);
        else if (cmdUserSelectActor.IsRunning)
            cmdUserSelectActor.Trigger(EventState.COMPLETED);
    }

    /// <summary>Whether the press is on an item that cannot be selected.</summary>
    public bool ValidSelection(InputEvent inputEvent) =>
        inputEvent.item is { } item && (!item.data.selectable || (item.HasParent && !item.IsAlive));

    /// <summary>Ends the old item's selection quietly when the player turns to another entity.</summary>
    public void OldEntityResetTriggerFromUser(Entity? newEntity)
    {
        if (GetSelectedEntity() is Item old && old != newEntity && old.cmdSelect.IsRunning)
            old.cmdSelect.triggeredFromUser = false;
    }

    /// <summary>Ends the previews of both items and creatures.</summary>
    public void ClearMergeSelection()
    {
        ClearItemMergeSelection(true);
        SelectedActor?.ClearMergeSelection();
    }
}

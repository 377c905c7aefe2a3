namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// Keeps entities off the board until the player lets them out. On a bubble actor a tap releases what it holds, front
/// first, while there is room; on a bubble item standing on dead land the content waits to become such an actor once
/// the land comes alive.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityBubble<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    /// <summary>Changes the child on show while there are at least two.</summary>
    [MemoryPackIgnore]
    public CommandEntityWait? _cmdWait;

    [MemoryPackIgnore]
    public int displayedChildIndex = -1;

    /// <summary>The title of this bubble, saved so that a restored bubble shows it again.</summary>
    public string? title;

    /// <summary>The kind of this bubble, set by whoever made it.</summary>
    public BubbleType bubbleType = BubbleType.Common;

    public AbilityBubble(TEntity entity)
        : base(entity) => Init();

    [MemoryPackConstructor]
    AbilityBubble() { }

    DataBubble Record => _entity.entityData.bubble;

    GridInteraction Config => Logic.gridInteraction;

    bool IsChest => Record.bubbleType == BubbleType.Chest;

    public void Init()
    {
        if (!Record.enabled)
            return;

        displayedChildIndex = -1;
        _cmdWait = new CommandEntityWait(_entity) { OnComplete = _ => CycleChild() };
        if (!string.IsNullOrEmpty(title))
            ShowTitle();
        if (IsChest)
            ShowCount();
    }

    public override void RestoreState(TEntity entity)
    {
        base.RestoreState(entity);
        Init();
    }

    public override void Kill(bool graceful) => _cmdWait?.Trigger(EventState.KILL);

    public void SetBubbleType(BubbleType type) => bubbleType = type;

    public BubbleType GetBubbleType() => bubbleType;

    public void SetTitle(string newTitle) => title = newTitle;

    public void SetBubbleTitle(string newTitle)
    {
        if (!_entity.entityData.IsBubbleActor)
            return;
        title = newTitle;
        ShowTitle();
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Record.enabled)
            return false;

        return _entity switch
        {
            Actor actor => OnActorEvent(actor, entityEvent),
            Item item => OnItemEvent(item, entityEvent),
            _ => false,
        };
    }
}

namespace Brambleholt.Game.Entities.Jobs;

/// <summary>What every job of an actor reaches: its actor, the board, the hub, and its own manager.</summary>
public abstract class ActorJob : Job<Actor, Entity.Event>
{
    protected ActorJob(Actor actor)
        : base(actor) { }

    protected ActorJob() { }

    [MemoryPackIgnore]
    public Actor Actor => _entity;

    protected GameLogicManager Logic => _entity.logic;

    protected GridStateManager Board => Logic.gridStateManager;

    protected GridDataManager Grid => Logic.gridDataManager;

    protected GridInteraction Interaction => Logic.gridInteraction;

    protected ActorJobManager? Manager => _entity.jobs as ActorJobManager;

    protected CommandActorMove Move => _entity.cmdMove;

    /// <summary>The job is done: the manager picks what comes next.</summary>
    protected void Finished() => _entity.jobs?.JobFinished(this);

    /// <summary>The creature will rest once more before its next job.</summary>
    protected void ClearRested() => Manager?.Get<JobRest>(Actor.JobType.REST)?.MustRest();

    /// <summary>A red refusal over the creature's head.</summary>
    protected void Alert(string text) =>
        Logic.worldCanvas_Manager.SetAlertMessageCanvas(
            _entity.GetTitleWorldPos(Interaction.canvasCreatureNameOffset),
            text,
            MaterialType.Red
        );

    /// <summary>Walks the actor to a point and calls back on arrival.</summary>
    protected void WalkTo(Vector3 target, float speed, Node? interest, bool attack, Action<Vector2, float> arrived)
    {
        Move.Run(target, speed, CommandActorMove.DragType.NONE, interest, attack);
        Move.OnMoveFinished = arrived;
    }

    /// <summary>A camp creature that has spent its stamina.</summary>
    protected bool IsTiredAtCamp => Logic.isAtCamp && _entity.data.IsAgent && _entity.GetCurrentStamina() <= 0;

    public override void RestoreState(Actor entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>Rebuilds the live state of a new or restored job.</summary>
    protected virtual void Init() { }

    /// <summary>Nothing of most jobs survives a save.</summary>
    public override void SaveState() { }
}

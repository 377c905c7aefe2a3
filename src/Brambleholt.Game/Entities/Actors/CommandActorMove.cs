namespace Brambleholt.Game.Entities.Actors;

/// <summary>
/// The one way an actor changes place: a walk of a job, a step of the player's drag, a tap-for move, the way back
/// inside the borders. It turns the actor to where it goes, measures how fast a drag moved it, and lets a flung actor
/// glide on when the finger lets go. A walk keeps to the land the actor may stand on, leg by leg where a straight line
/// would cross the sky or land under cloud.
/// </summary>
public sealed class CommandActorMove : Command<Vector3, float, CommandActorMove.DragType, Node?, bool>
{
    /// <summary>What the speed of a move means, and where it comes from.</summary>
    public enum DragType
    {
        /// <summary>A walk: the speed is in world units a second.</summary>
        NONE = 0,

        /// <summary>A step of the finger: the speed is the step's seconds.</summary>
        DRAG = 1,

        /// <summary>Sent to a tapped land: the speed is the move's seconds.</summary>
        POINT_CLICK = 2,

        /// <summary>Brought back inside the borders, in a fixed time.</summary>
        OUT_OF_BOUNDARY = 3,
    }

    /// <summary>Samples of a drag closer together than this say nothing about its speed.</summary>
    public const float VelocityDtMin = 1 / 120f;

    /// <summary>How far each sample pulls the speed estimate towards itself.</summary>
    public const float VelocitySmoothing = 0.35f;

    public const float InertiaMaxSpeed = 25;

    const float SameSpot = 1e-5f;

    /// <summary>Called once with the target and speed when the move completes; a killed move forgets it.</summary>
    public Action<Vector2, float>? OnMoveFinished;

    readonly Actor _actor;
    float _lastMoveTime = -1;
    Vector3 _lastMovePos;
    Vector3 _dirOfMovement;
    float _speed;

    // Each run gets a number, so that a walk kept waiting for another tween knows whether it was replaced meanwhile.
    int _runNumber;

    // While a walk waits, the position tween is someone else's hop, which its end or kill must leave alone.
    bool _waiting;

    // The legs of the walk still to go, and where it ends: its target, or the nearest spot of land in reach of it.
    readonly Queue<Vector3> _legs = [];
    Vector3 _walkEnd;
    float _walkSpeed;
    Node? _interest;
    bool _attack;

    public CommandActorMove(Actor actor)
    {
        _actor = actor;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        OnStart = StartMove;
        OnComplete = CompleteMove;
        OnKill = KillMove;
    }

    public Vector3 targetWorldPos => Arg1;

    public float speed => Arg2;

    public DragType dragType => Arg3;

    /// <summary>The smoothed speed of the last drag, in world units a second.</summary>
    public float MeasuredSpeed => _speed;

    CreatureAnimations Animations => _actor.logic.animationManager.creatureAnimations;

    void StartMove(Vector3 target, float speed, DragType dragType, Node? interest, bool attack)
    {
        var run = ++_runNumber;
        var playing = _actor.PositionTween;
        if (playing.IsActive && playing.IsPlaying)
        {
            // A spawn or merge hop is still under way: the walk sets off once it has landed, unless it is replaced.
            Log.Info("Position Tween should not be playing. The move waits for it to finish.");
            _waiting = true;
            _actor.StartRoutine(WalkAfter(playing, run));
            return;
        }

        Begin(target, speed, dragType, interest, attack);
    }

    IEnumerator<Wait> WalkAfter(Tween playing, int run)
    {
        yield return playing;
        if (IsRunning && run == _runNumber && _actor.Exists())
            Begin(Arg1, Arg2, Arg3, Arg4, Arg5);
    }

    void Begin(Vector3 target, float speed, DragType dragType, Node? interest, bool attack)
    {
        _waiting = false;
        _legs.Clear();
        var goal = new Vector3(target.X, target.Y, 0);
        _walkEnd = goal;
        if (dragType == DragType.NONE)
        {
            PlanWalk(goal);
            (_walkSpeed, _interest, _attack) = (speed, interest, attack);
            WalkNextLeg();
            return;
        }

        if (dragType == DragType.OUT_OF_BOUNDARY)
            Animations.InsideBorderMoveAnimation(_actor, goal, this, dragType);
        else if (attack)
            Animations.CreatureMoveAnimationOnStart_Attack(_actor, goal, speed, this, dragType);
        else
            Animations.CreatureMoveAnimationOnStart(_actor, goal, speed, this, dragType);

        Face(interest?.Position.X ?? goal.X);
    }

    /// <summary>Lays out the legs of a walk over land, from the spot under the actor's shadow to the one under the goal.</summary>
    void PlanWalk(Vector3 goal)
    {
        var grid = _actor.logic.gridDataManager;
        var route = LandRoute.Plan(
            grid,
            _actor.AdjustedWorldPos(_actor.WorldPos with { Z = 0 }),
            _actor.AdjustedWorldPos(goal)
        );
        foreach (var spot in route)
            _legs.Enqueue(_actor.GetPositionAddingShadow(spot) with { Z = 0 });
        _walkEnd = _legs.Last();
    }

    /// <summary>A leg of a walk, at the walk's pace; an attacker's step that is already there ends at once.</summary>
    void WalkNextLeg()
    {
        var leg = _legs.Dequeue();
        var duration = Vector2.Distance(_actor.Node.Position, leg.Flat()) / _walkSpeed;
        if (_attack)
            Animations.CreatureMoveAnimationOnStart_Attack(_actor, leg, duration, this, DragType.NONE);
        else
            Animations.CreatureMoveAnimationOnStart(_actor, leg, duration, this, DragType.NONE);
        Face(_interest?.Position.X ?? leg.X);
    }

    void Face(float xOfInterest)
    {
        if (_actor.data.actorType is not (ActorType.Agent or ActorType.Enemy))
            return;

        var right = xOfInterest > _actor.Node.Position.X;
        if (right == _actor.isLookingRight)
            return;

        _actor.isLookingRight = right;
        Animations.CreatureChangeDirAnimation(_actor);
        // The attack hotspot has moved to the other side, and the charging spark goes with it.
        (_actor.jobs as ActorJobManager)
            ?.Get<JobAttack>(Actor.JobType.ATTACK)
            ?.UpdatePrimaryPosition();
    }

    /// <summary>Each step of a move tween: the selection ring follows and the drag's speed is sampled.</summary>
    public void OnMoveTweenUpdate()
    {
        if (!IsRunning)
            return;
        if (_actor.cmdSelect.IsRunning)
            _actor.cmdSelect.Trigger(EventState.UPDATED);
        Sample(_actor.WorldPos, Time.Now);
    }

    /// <summary>Takes one speed sample; samples too close in time only move the reference point.</summary>
    public void Sample(Vector3 position, float now)
    {
        if (_lastMoveTime > -1 && now - _lastMoveTime >= VelocityDtMin)
        {
            var moved = position - _lastMovePos;
            var velocity = moved.Length() / (now - _lastMoveTime);
            if (float.IsFinite(velocity))
            {
                _speed = Math.Min(_speed + (velocity - _speed) * VelocitySmoothing, InertiaMaxSpeed);
                _dirOfMovement = moved.Length() > SameSpot ? Vector3.Normalize(moved) : Vector3.Zero;
            }
        }

        _lastMovePos = position;
        _lastMoveTime = now;
    }

    /// <summary>A move tween has ended; a tween that no move of this command started ends nothing.</summary>
    public void OnMoveTweenFinished(DragType dragType)
    {
        if (!IsRunning)
            return;
        if (_actor.cmdSelect.IsRunning)
            _actor.cmdSelect.Trigger(EventState.UPDATED);
        if (dragType == DragType.NONE && _legs.Count > 0)
        {
            WalkNextLeg();
            return;
        }

        var glides =
            dragType == DragType.DRAG
            && !_actor.logic.IsOutOfInertiaBorders(_actor.WorldPos, _actor.data.actorType)
            && _actor.logic.entitySelected != _actor
            && StartInertia();
        if (!glides)
            OnAllMoveTweensFinished();
    }

    bool StartInertia()
    {
        if (_lastMoveTime <= -1 || _speed <= Animations.inertiaMinSpeed)
            return false;

        _lastMoveTime = -1;
        Animations.InertiaMoveAnimation(_actor, _dirOfMovement, Math.Min(_speed, InertiaMaxSpeed), this);
        return true;
    }

    /// <summary>The actor has come to rest: the move completes, and a stray actor is brought back inside.</summary>
    public void OnAllMoveTweensFinished()
    {
        Trigger(EventState.COMPLETED);
        if (_actor.logic.gridInteraction.SelectedActor == _actor)
            return;

        if (_actor.data.IsFloater)
            _actor.jobs?.GetJob(Actor.JobType.FLOAT)?.Start(null, false);
        else
            _actor.CheckInertiaBorderMove();
    }

    void CompleteMove(Vector3 target, float speed, DragType dragType, Node? interest, bool attack)
    {
        StopOwnTween();
        var finished = OnMoveFinished;
        OnMoveFinished = null;
        finished?.Invoke((dragType == DragType.NONE ? _walkEnd : target).Flat(), speed);
    }

    void KillMove(Vector3 target, float speed, DragType dragType, Node? interest, bool attack)
    {
        _legs.Clear();
        StopOwnTween();
        OnMoveFinished = null;
    }

    void StopOwnTween()
    {
        if (!_waiting)
            _actor.PositionTween.Stop();
        _waiting = false;
    }

    public void Pause() => _actor.PositionTween.Pause();

    public void Resume() => _actor.PositionTween.Play();
}

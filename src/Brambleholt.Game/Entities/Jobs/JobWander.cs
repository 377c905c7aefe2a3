using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Entities.Jobs;

/// <summary>A stroll towards a random land of the board, most of the way there.</summary>
public sealed class JobWander : ActorJob
{
    public enum Phase
    {
        NONE = 0,
        MOVING = 1,
    }

    public Phase JobPhase;

    public JobWander(Actor actor)
        : base(actor) { }

    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        return forceTarget is null;
    }

    public override void Start(object? target, bool force)
    {
        ClearRested();
        JobPhase = Phase.MOVING;
        WalkTo(WanderPoint(), Actor.data.GetWanderSpeed(Actor), null, false, FinishedMoving);
    }

    /// <summary>A point on the way from the creature to a random land, near but not on it.</summary>
    Vector3 WanderPoint()
    {
        var from = Actor.WorldPos;
        if (Board.GetRandomLand() is not { } land)
            return from;
        var goal = land.WorldPos + new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), 0);
        var t = Rng.Range(0.7f, 1f);
        return new Vector3(from.X + (goal.X - from.X) * t, from.Y + (goal.Y - from.Y) * t, from.Z);
    }

    void FinishedMoving(Vector2 target, float speed)
    {
        Finished();
        if (Actor.data.IsAgent && Board.FreeLands - Logic.GuaranteedNumberOfLandSpacesEmpty <= 0)
            Alert(LocalizationDynamic.NeedMoreSpace());
    }

    public override void Pause(bool soft)
    {
        base.Pause(soft);
        if (JobPhase == Phase.MOVING)
            Move.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (JobPhase == Phase.MOVING)
            Move.Resume();
    }

    public override void Kill(bool graceful) => Move.Trigger(EventState.KILL);
}

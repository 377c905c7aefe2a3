namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// A stroll towards a random open land of the board, most of the way there. The sky between lands and land under
/// cloud are never a goal: a creature that stopped in the sky would stand on nothing, and one under cloud would be
/// out of the player's sight and reach.
/// </summary>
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

    /// <summary>Draws of a stroll's end before the creature settles for the middle of the open land it drew.</summary>
    const int PointTries = 4;

    /// <summary>
    /// A point on the way from the creature to a random open land, near but not on it. A point where the creature
    /// would stand in the sky or under cloud, past the rim of the open land or over a hole in it, is drawn again.
    /// </summary>
    Vector3 WanderPoint()
    {
        var from = Actor.WorldPos;
        if (Board.GetRandomOpenLand() is not { } land)
            return from;
        for (var attempt = 0; attempt < PointTries; attempt++)
        {
            var goal = land.WorldPos + new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), 0);
            var t = Rng.Range(0.7f, 1f);
            var point = new Vector3(from.X + (goal.X - from.X) * t, from.Y + (goal.Y - from.Y) * t, from.Z);
            if (LandRoute.CanStandAt(Grid, Actor.AdjustedWorldPos(point)))
                return point;
        }
        return land.WorldPos with { Z = from.Z };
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

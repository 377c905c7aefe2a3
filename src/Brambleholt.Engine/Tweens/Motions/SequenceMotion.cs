/*
 * Runs other tweens as members, each tagged with a stage number. The current stage is that of the
 * first member still active, so a stage lasts until all its members have ended, and the sequence
 * finishes when none is active, whatever its own clock says.
 */
namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Steps its members stage by stage; the members of one stage run side by side.</summary>
sealed class SequenceMotion : TweenMotion
{
    readonly List<(Tween Tween, int Stage)> members = [];
    int lastStage;
    float lastStageStart;

    protected override bool IsFinished => CurrentStage is null;

    int? CurrentStage
    {
        get
        {
            foreach (var (tween, stage) in members)
            {
                if (tween.IsActive)
                    return stage;
            }
            return null;
        }
    }

    public void Add(Tween member, bool opensStage)
    {
        // A tween that has already ended is ignored and opens no stage.
        if (member.Live is not { } motion)
            return;

        // Duration is the end of the longest member so far, which is where the new stage starts.
        if (opensStage)
            (lastStage, lastStageStart) = (lastStage + 1, Duration);
        motion.Settings.IsInSequence = true;
        members.Add((member, lastStage));
        // Members lasting 1 second, and 2 seconds after a delay of 0.5, make a first stage of 2.5
        // seconds.
        Duration = Math.Max(Duration, lastStageStart + motion.Settings.Delay + motion.TotalDuration);
    }

    public override void Clear()
    {
        base.Clear();
        members.Clear();
        (lastStage, lastStageStart) = (0, 0);
    }

    protected override void Advance(float seconds)
    {
        // Read once before the loop, so that a stage ending in this pass doesn't let the next one
        // spend the same seconds.
        var stage = CurrentStage;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Stage == stage && members[i].Tween.Live is { } motion)
                TweenRunner.Step(motion, seconds);
        }
    }

    protected override void End()
    {
        base.End();
        // Members that have not finished must not outlive the sequence.
        foreach (var (tween, _) in members)
            tween.Stop();
    }
}

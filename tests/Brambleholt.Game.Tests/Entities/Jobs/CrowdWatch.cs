using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Entities.Jobs;

/// <summary>Watches creatures left alone, second by second: each must keep changing jobs and stay on the board.</summary>
sealed class CrowdWatch(GameDriver game, IReadOnlyList<Actor> crowd)
{
    // No rest, stroll, harvest or walk to bed on so small a board takes this long.
    const int StuckAfter = 30;
    const float Slack = 1;

    readonly Camera_Manager borders = game.Find<Camera_Manager>();
    readonly Dictionary<Actor, Actor.JobType> lastJob = crowd.ToDictionary(
        creature => creature,
        creature => creature.jobs!.CurrentJobType
    );
    readonly Dictionary<Actor, int> since = crowd.ToDictionary(creature => creature, _ => 0);

    /// <summary>A creature out on the board at this second; one that is away (asleep in a house) is not watched.</summary>
    public void Check(Actor creature, int second, bool away = false)
    {
        if (away)
        {
            since[creature] = second;
            return;
        }

        // A guest that has just come out hops away from the door before it joins the board again.
        if (!creature.Registered)
        {
            Assert.True(
                second - since[creature] < StuckAfter,
                $"{creature.Node.Name} has been off the board since {since[creature]} s"
            );
            return;
        }

        var job = creature.jobs!.CurrentJobType;
        if (job != lastJob[creature])
            (lastJob[creature], since[creature]) = (job, second);
        Assert.True(
            second - since[creature] < StuckAfter,
            $"{creature.Node.Name} has been {job} since {since[creature]} s"
        );
        var at = creature.WorldPos;
        Assert.InRange(at.X, borders.minMovementPoint.X - Slack, borders.maxMovementPoint.X + Slack);
        Assert.InRange(at.Y, borders.minMovementPoint.Y - Slack, borders.maxMovementPoint.Y + Slack);
    }
}

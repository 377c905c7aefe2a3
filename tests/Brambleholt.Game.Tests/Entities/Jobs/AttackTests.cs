/*
 * Checks how creatures choose an enemy to attack and when they let go of it. The constructor draws
 * a board with two creatures far apart and collects them before any enemy exists. Tests then add
 * enemies through Imp, which gives them a known health and stops their jobs, and either ask the
 * attack job to evaluate or start it and let the game run.
 */
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Jobs;

namespace Brambleholt.Game.Tests.Entities.Jobs;

public sealed class AttackTests : IDisposable
{
    // Creatures fight on a wide board, so that the enemies stand apart.
    readonly GameDriver game = GameDriver.OnBoard(
        ". . . . . . . .\n. p . . . . p .\n. . . . . . . .",
        legend: "{ p: { creature: pegasus_2 } }"
    );

    readonly List<Actor> creatures;
    readonly GridDataManager grid;

    public AttackTests()
    {
        game.Settle();
        game.App.MakeCurrent();
        grid = game.Find<GridDataManager>();
        creatures = [.. game.App.Scenes.FindAll<Actor>().Where(actor => actor.data.IsAgent)];
    }

    public void Dispose() => game.Dispose();

    /// <summary>An enemy that can take a beating, standing at a point and kept there.</summary>
    Actor Imp(Vector3 at, int health = 50)
    {
        var data = (ActorData)game.Find<Data_Manager>().AllEntityData.Single(data => data.id == "gloom_imp_1");
        var imp = grid.SpawnActorAt(data, false, false, null, at, null, null, false, default);
        // The constructor is not public, so the ability is made by reflection. Health is written
        // after RestoreState, so the given number is the one that stands.
        var attackable =
            (AbilityAttackable<Actor>)Activator.CreateInstance(typeof(AbilityAttackable<Actor>), nonPublic: true)!;
        attackable.RestoreState(imp);
        attackable.currentHealth = health;
        // The enemy's existing ability is taken out first, so that this one fills the slot and
        // Health later finds it there.
        imp.abilities!.abilityDict.Remove(Actor.AbilityType.ATTACKABLE);
        imp.abilities.AddAbility(attackable, Actor.AbilityType.ATTACKABLE);
        imp.Register();
        // With its jobs stopped the enemy stays at its point, which keeps the distances in the
        // tests fixed.
        imp.jobs!.Stop(false);
        return imp;
    }

    static JobAttack Attack(Actor creature) => (JobAttack)creature.jobs!.GetJob(Actor.JobType.ATTACK)!;

    static Actor Health(Actor imp, int health)
    {
        ((AbilityAttackable<Actor>)imp.abilities!.GetAbility(Actor.AbilityType.ATTACKABLE)!).currentHealth = health;
        return imp;
    }

    [Fact]
    public void A_creature_on_its_own_picks_the_enemy_that_no_other_creature_is_fighting()
    {
        var (first, second) = (creatures[0], creatures[1]);
        var (fought, free) = (Imp(first.WorldPos + new Vector3(1, 0, 0)), Imp(second.WorldPos + new Vector3(1, 0, 0)));
        first.jobs!.Start(Actor.JobType.ATTACK, fought, true);

        // One right answer could be luck if the choice involves chance: an even pick between two
        // enemies would pass all 20 rounds about once in a million runs.
        for (var i = 0; i < 20; i++)
        {
            Assert.True(Attack(second).Evaluate(out var target, null));
            Assert.Same(free, target);
        }
    }

    [Fact]
    public void A_creature_dropped_on_an_enemy_shoots_until_it_is_beaten_and_then_goes_on_with_other_jobs()
    {
        var creature = creatures[0];
        var imp = Imp(creature.WorldPos + new Vector3(1.5f, 0, 0));
        // Passing the enemy as the last argument stands for dropping the creature on it, and the
        // type and target that come out go straight into Start.
        Assert.True(creature.jobs!.GetBestJob(out _, out var type, out var target, imp));
        Assert.Equal(Actor.JobType.ATTACK, type);
        creature.jobs.Start(type, target, true);

        game.Run(4);
        Assert.Equal(Actor.JobType.ATTACK, creature.jobs.CurrentJobType);
        Assert.True(Attack(creature).timesAttacked > 0);

        // Health is set to zero directly, so the job has to notice for itself within the next
        // second that its target is beaten.
        Health(imp, 0);
        game.Run(1);

        Assert.NotEqual(Actor.JobType.ATTACK, creature.jobs.CurrentJobType);
        Assert.False(Attack(creature).Evaluate(out _, imp));
    }
}

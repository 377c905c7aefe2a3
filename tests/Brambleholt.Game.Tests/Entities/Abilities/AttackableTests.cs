/*
 * Checks how statues and enemies lose health, break into a reward and draw creatures to attack
 * them. Most tests fetch the attackable ability and call TakeDamage, whose result tells whether
 * the target is beaten, then settle the board before counting rewards. The last test goes through
 * the pointer instead: a double tap gives an idle creature an attack job, which is followed until
 * the statue is broken.
 */
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Levels;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AttackableTests
{
    /// <summary>
    /// The two keys differ in case alone, so s and S in a drawn board are different statues.
    /// </summary>
    const string Legend = "{ s: cursed_statue_1, S: cursed_statue_2 }";

    /// <summary>
    /// Finds the item by the land it stands on, passing over items without a parent. Single throws
    /// if the cell holds none or more than one.
    /// </summary>
    static Item ItemAt(GameDriver game, Vector2Int cell)
    {
        game.App.MakeCurrent();
        return game.App.Scenes.FindAll<Item>().Single(item => item.Parent?.Position == cell);
    }

    static AbilityAttackable<Item> Attackable(Item item) =>
        (AbilityAttackable<Item>)item.abilities!.GetAbility(Item.AbilityType.ATTACKABLE)!;

    [Fact]
    public void A_statue_starts_with_health_from_its_range_loses_it_to_blows_and_breaks_once_into_its_reward()
    {
        using var game = GameDriver.OnBoard(". . .\n. s .", legend: Legend);
        game.Settle();
        // The reference is kept for the whole test, because the ability is struck once more after
        // its statue has left the board.
        var statue = Attackable(ItemAt(game, (1, 0)));
        Assert.InRange(statue.startHealth, 12, 18);
        Assert.Equal(statue.startHealth, statue.currentHealth);

        // Even the lowest starting health of 12 survives a blow of 5, with 7 left, while 100 is
        // beyond the highest of 18. Health stops at 0 rather than going below it.
        Assert.False(statue.TakeDamage(5));
        Assert.Equal(statue.startHealth - 5, statue.currentHealth);
        Assert.True(statue.TakeDamage(100));
        game.Settle();

        Assert.Equal(0, statue.currentHealth);
        Assert.Equal(0, game.Count("cursed_statue_1"));
        Assert.Equal(1, game.Count("orb_1"));
        // A blow to a broken statue still reports it beaten, but must not pay a second orb.
        Assert.True(statue.TakeDamage(3));
        game.Settle();
        Assert.Equal(1, game.Count("orb_1"));
    }

    [Fact]
    public void Blows_in_a_lost_level_show_but_take_no_health()
    {
        using var game = GameDriver.OnBoard(". . .\n. S .", legend: Legend);
        game.Settle();
        var statue = Attackable(ItemAt(game, (1, 0)));
        game.Find<Progress_Manager>().levelState = LevelState.Gameover;

        // The blow of 1000 would break the statue in a running level. False, full health and the
        // statue still standing show that the lost level alone makes the difference.
        Assert.False(statue.TakeDamage(1000));
        game.Settle();

        Assert.Equal(statue.startHealth, statue.currentHealth);
        Assert.Equal(1, game.Count("cursed_statue_2"));
    }

    [Fact]
    public void An_enemy_takes_its_health_from_its_definition_and_an_unbeatable_one_never_loses_any()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.Settle();
        var enemy = game.SpawnCreature("bog_toad_1", new(1, 1));
        var imp = enemy.data;
        var attackable = (AbilityAttackable<Actor>)enemy.abilities!.GetAbility(Actor.AbilityType.ATTACKABLE)!;
        Assert.Equal((30, 30), (attackable.startHealth, attackable.currentHealth));

        // The flag sits on the definition and not on this one creature, so the finally block puts
        // it back even if an assertion fails. The same blow of 100 must then beat the enemy's 30.
        imp.enemyUnbeatable = true;
        try
        {
            Assert.False(attackable.TakeDamage(100));
            Assert.Equal(30, attackable.currentHealth);
        }
        finally
        {
            imp.enemyUnbeatable = false;
        }

        Assert.True(attackable.TakeDamage(100));
        game.Settle();
        // A beaten creature may still be found in the scene while marked destroyed, so marked ones
        // are left out.
        Assert.DoesNotContain(
            game.App.Scenes.FindAll<Actor>(),
            actor => actor.data == imp && !actor.IsMarkedDestroyed()
        );
        Assert.InRange(game.Count("coin_1"), 1, 2);
    }

    [Fact]
    public void A_double_tap_on_an_active_statue_is_taken_even_when_no_creature_can_go()
    {
        using var game = GameDriver.OnBoard(". . .\n. s .", legend: Legend);
        game.Settle();
        var statue = ItemAt(game, (1, 0));

        // True means the statue claimed the double tap, though this board has no creature to send.
        // A single tap is not claimed.
        Assert.True(Attackable(statue).TriggerEvent(Entity.Event.DOUBLE_TAPPED));
        Assert.False(Attackable(statue).TriggerEvent(Entity.Event.TAPPED));
    }

    [Fact]
    public void A_double_tap_on_a_statue_sends_an_idle_creature_that_breaks_it_and_then_goes_back_to_its_own_jobs()
    {
        using var game = GameDriver.OnBoard(
            ". . . . .\n. p . s .\n. . . . .",
            legend: "{ p: { creature: pegasus_2 }, s: cursed_statue_1 }"
        );
        game.Settle();
        game.App.MakeCurrent();
        var creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
        var statue = ItemAt(game, (3, 1));

        // Two taps on the same cell with no time run between them make the double tap. The half
        // second after them is enough for the job to start but leaves the statue standing.
        game.Tap((3, 1));
        game.Tap((3, 1));
        game.Run(0.5f);

        game.App.MakeCurrent();
        Assert.Equal(Actor.JobType.ATTACK, creature.jobs!.CurrentJobType);
        Assert.Same(statue, ((JobAttack)creature.jobs.CurrentJob!).currentTarget);

        game.Run(40);
        game.Settle();

        Assert.Equal(0, game.Count("cursed_statue_1"));
        Assert.Equal(1, game.Count("orb_1"));
        game.App.MakeCurrent();
        // The cast and the null check let this pass when the creature has no job, another kind of
        // job, or an attack on something else. What must not remain is the broken statue as a
        // target.
        Assert.NotSame(statue, (creature.jobs.CurrentJob as JobAttack)?.currentTarget);
    }
}

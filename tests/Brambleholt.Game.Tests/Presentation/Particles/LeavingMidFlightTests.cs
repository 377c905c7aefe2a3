/*
 * Loads a new board while coins, a projectile and a looping gold effect are still running, and
 * checks that nothing from the old board carries over. Effects are started through the old
 * ParticlesManager and given a few steps to get under way; after the load, the sounds and the new
 * manager's pools are inspected. The old manager is kept in a local for comparison.
 */
using Brambleholt.Engine.Audio;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Audio;
using Brambleholt.Game.Presentation.Particles;
using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager_Attack;
using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager_MoveToUI;

namespace Brambleholt.Game.Tests.Presentation.Particles;

public sealed class LeavingMidFlightTests
{
    [Fact]
    public void Leaving_the_board_while_coins_and_shots_fly_leaves_nothing_sounding_and_fresh_pools_behind()
    {
        using var game = GameDriver.OnBoard("t o c\nt . c");
        game.Settle();
        var items = game.App.Scenes.FindAll<Item>().ToList();
        var hud = game.App.Scenes.Active.Add(new ScreenCanvas());
        var counter = new UiRect("Coins") { AnchoredPosition = new(-880, 480) };
        hud.Node.AddChild(counter);
        var pools = game.Find<ParticlesManager>();
        for (var i = 0; i < 6; i++)
            pools.particleManager_MoveToUI.Trigger(
                new(items[0].Node.Position, 0),
                ParticleMoveToUIType.GOLD,
                counter,
                null
            );
        // The shot goes from the first item to the last, so it has a distance to cover and a
        // target that the load takes away.
        pools.particleManager_Attack.TriggerProjectile(
            new(items[0].Node.Position, 0),
            ParticleAttackType.WATER,
            items[^1].Node,
            null,
            1,
            items[^1]
        );
        pools.particleManager_UI.TriggerGoldLoop(counter, hud.Node, -1);
        // Five steps put the effects in flight without giving them time to finish.
        game.Step(5);

        game.App.Scenes.Load(GameDriver.DrawnBoard);
        // Three seconds give any callback left from the old board the time to fire and show itself
        // in the checks below.
        game.Run(3);

        var board = game.Find<Audio_Manager>().gameplayAudio;
        Assert.DoesNotContain(
            board.creatureAttack.audioSources.Concat(board.creatureAttackExplosion.audioSources),
            source => source.IsPlaying
        );
        var fresh = game.Find<ParticlesManager>();
        Assert.NotSame(pools, fresh);
        // A pool at its start count has neither grown nor lost copies through effects begun before
        // the load.
        Assert.Equal(
            fresh.particleManager_MoveToUI.goldParticle.startNumber,
            fresh.particleManager_MoveToUI.ListOf(ParticleMoveToUIType.GOLD).Count
        );
        Assert.Empty(fresh.particleManager_UI.ListOf(ParticleTypeUI.GOLD_LOOP));
    }
}

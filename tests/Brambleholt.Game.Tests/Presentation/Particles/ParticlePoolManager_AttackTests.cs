/*
 * Checks the pool of attack effects: muzzles that glow on a charging creature, projectiles that
 * chase a target and the explosions they end in. The constructor builds a ParticlesManager on a
 * small board scene and takes its attack pool; Dispose ends that scene. xUnit makes a new instance
 * for each test case, so no copy is carried from one case to another. Most flight tests launch
 * through Fire, advance the game by frames or seconds and then read the flight's move flag, which
 * is false once the shot has hit. The last test reads the looks built by AttackLooks without using
 * the pool.
 */
using Brambleholt.Engine.Particles;
using Brambleholt.Game.Presentation.Particles;
using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager_Attack;

namespace Brambleholt.Game.Tests.Presentation.Particles;

public sealed class ParticlePoolManager_AttackTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly ParticlePoolManager_Attack pool;

    public ParticlePoolManager_AttackTests() => pool = stage.Add(ParticlesManager.Build()).particleManager_Attack;

    public void Dispose() => stage.Dispose();

    static readonly ParticleAttackType[] Elements =
    [
        ParticleAttackType.FIRE,
        ParticleAttackType.WATER,
        ParticleAttackType.THUNDER,
        ParticleAttackType.ICE,
    ];

    Node Target(float x, float y) => stage.Add(new Node("Target") { Position = new(x, y) });

    /// <summary>
    /// Launches from the origin unless told otherwise, so a target at (3.1, 0) is exactly 3.1 units
    /// away. The shot has not moved yet when it is returned, which lets a test change its speed for
    /// the whole flight.
    /// </summary>
    CustomParticle Fire(ParticleAttackType type, Node? target, Vector2 from = default) =>
        pool.TriggerProjectile(new(from, 0), type, target, null, 1, null);

    [Fact]
    public void Every_element_starts_with_hidden_projectiles_and_muzzles_that_wait_under_its_parent()
    {
        foreach (var element in Elements)
        {
            var muzzle = pool.GetPrimaryType(element);
            // ListOf takes a projectile type and a muzzle type, and NONE in one place selects by
            // the other. Two calls are therefore needed to see both kinds of copy.
            var copies = pool.ListOf(element, ParticleAttackType_Primary.NONE)
                .Concat(pool.ListOf(ParticleAttackType.NONE, muzzle))
                .ToList();
            // Four is the sum of both lists for one element, not the size of either.
            Assert.Equal(4, copies.Count);
            Assert.All(copies, copy => Assert.False(copy.thisObject.IsActiveInHierarchy));
            Assert.All(copies, copy => Assert.Same(pool.ParentOf(element), copy.thisTransform.Parent));
        }
    }

    /// <summary>
    /// The last row covers a creature without an element: NONE has no glow of its own and is given
    /// the fire one.
    /// </summary>
    [Theory]
    [InlineData(ParticleAttackType.FIRE, ParticleAttackType_Primary.FIRE_PRIMARY)]
    [InlineData(ParticleAttackType.WATER, ParticleAttackType_Primary.WATER_PRIMARY)]
    [InlineData(ParticleAttackType.THUNDER, ParticleAttackType_Primary.THUNDER_PRIMARY)]
    [InlineData(ParticleAttackType.ICE, ParticleAttackType_Primary.ICE_PRIMARY)]
    [InlineData(ParticleAttackType.NONE, ParticleAttackType_Primary.FIRE_PRIMARY)]
    public void A_creature_charges_with_the_glow_of_its_element(
        ParticleAttackType type,
        ParticleAttackType_Primary muzzle
    )
    {
        var creature = stage.Actor(2, 1);

        var charge = pool.TriggerPrimary(new Vector3(2, 1.3f, 0), creature.Node, type);

        Assert.Equal(muzzle, charge.typePrimary);
        Assert.Same(creature.Node, charge.thisTransform.Parent);
        Assert.True(charge.thisObject.IsActiveInHierarchy);
    }

    [Fact]
    public void A_muzzle_stopped_after_the_shot_waits_hidden_under_its_element_for_the_next_charge()
    {
        var creature = stage.Actor();
        var charge = pool.TriggerPrimary(Vector3.Zero, creature.Node, ParticleAttackType.WATER);

        charge.StopParticle();

        Assert.False(charge.thisObject.IsActiveInHierarchy);
        Assert.Same(pool.ParentOf(ParticleAttackType.WATER), charge.thisTransform.Parent);
        // Getting the very same copy back shows that the stop made it free for reuse; a new copy
        // here would mean the pool grows with each charge.
        Assert.Same(charge, pool.TriggerPrimary(Vector3.Zero, creature.Node, ParticleAttackType.WATER));
    }

    /// <summary>
    /// The fast rows guard against flying past the target between two frames: at 60 frames a
    /// second, a speed of 90 covers 1.5 units in one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 3.1f)]
    [InlineData(40f, 3.1f)]
    [InlineData(90f, 4.2f)]
    public void A_shot_reaches_a_still_target_however_fast_it_flies(float speed, float distance)
    {
        var shot = Fire(ParticleAttackType.FIRE, Target(distance, 0));
        shot.particleMovement_Attack!.speed = speed;

        // Flight time plus 0.2 seconds to spare: 3.1 / 1 + 0.2 = 3.3 seconds for the slow shot,
        // 4.2 / 90 + 0.2, or about 0.25, for the fastest.
        stage.Run(distance / speed + 0.2f);

        var flight = shot.particleMovement_Attack;
        Assert.False(flight.move);
        Assert.True(flight.explosionObject.IsActiveInHierarchy);
        Assert.InRange(shot.thisTransform.Position.DistanceTo(new(distance, 0)), 0, HitDistance);
    }

    const float HitDistance = ParticleMovement_Attack.HitDistance;

    [Fact]
    public void A_shot_follows_a_target_that_walks_away_and_hits_it_where_it_has_got_to()
    {
        var target = Target(2, 0);
        var shot = Fire(ParticleAttackType.ICE, target);
        var flight = shot.particleMovement_Attack!;

        // The shot is already under way to (2, 0) when the target jumps to (2, 3). One that kept
        // its first aim would end about 3 units short.
        stage.Step(10);
        target.Position = new(2, 3);
        RunUntilHit(flight);

        Assert.InRange(shot.thisTransform.Position.DistanceTo(target.Position), 0, HitDistance);
    }

    [Fact]
    public void A_shot_hangs_in_the_air_while_the_board_is_paused_and_goes_on_with_it()
    {
        // The manager sits on the same node as the pool, and pausing goes through it, as it does
        // for the whole set of effects.
        var holder = pool.Node.Get<ParticlesManager>()!;
        var shot = Fire(ParticleAttackType.WATER, Target(4, 0));
        stage.Step(10);
        var hung = shot.thisTransform.Position;

        holder.TogglePause(true);
        stage.Run(2);
        // Compared without tolerance, since a paused shot may not creep at all in two seconds.
        Assert.Equal(hung, shot.thisTransform.Position);

        holder.TogglePause(false);
        stage.Step();
        Assert.True(shot.thisTransform.Position.X > hung.X);
        // Shot and target share the height 0, so any sideways drift after the pause would show in
        // Y.
        Assert.Equal(0, shot.thisTransform.Position.Y, 4);
    }

    [Fact]
    public void A_shot_whose_target_is_destroyed_explodes_where_the_target_was()
    {
        var target = Target(1.5f, 0);
        var shot = Fire(ParticleAttackType.THUNDER, target);
        // A few frames of flight come first, so that the target is lost in mid-air and the shot
        // has to finish on the last place it knew.
        stage.Step(3);

        target.Destroy();
        RunUntilHit(shot.particleMovement_Attack!);

        Assert.InRange(shot.thisTransform.Position.DistanceTo(new(1.5f, 0)), 0, HitDistance);
    }

    [Fact]
    public void Shots_that_fly_together_grow_their_element_which_shrinks_back_once_the_explosions_end()
    {
        const ParticleAttackType Type = ParticleAttackType.FIRE;
        var list = pool.ListOf(Type, ParticleAttackType_Primary.NONE);
        var start = list.Count;

        // Two more shots than there are idle copies, all fired before a frame runs. The distinct
        // count proves that no copy in flight is handed out twice, so the list has to grow by two.
        var shots = Enumerable.Range(0, start + 2).Select(i => Fire(Type, Target(1, i))).ToList();
        Assert.Equal(start + 2, shots.Distinct().Count());
        Assert.Equal(start + 2, list.Count);
        stage.Run(4);

        Assert.Equal(start, list.Count);
        Assert.All(list, copy => Assert.False(copy.thisObject.IsActiveInHierarchy));
        // The two surplus copies are destroyed, not merely hidden; the others stay in the list for
        // reuse.
        Assert.Equal(2, shots.Count(shot => !shot.thisObject.Exists()));
    }

    [Fact]
    public void Projectiles_and_muzzles_play_until_their_owners_end_them_and_explosions_outlast_their_bursts()
    {
        (string Projectile, string Muzzle)[] elements =
        [
            (AttackLooks.Fire, AttackLooks.FirePrimary),
            (AttackLooks.Water, AttackLooks.WaterPrimary),
            (AttackLooks.Thunder, AttackLooks.ThunderPrimary),
            (AttackLooks.Ice, AttackLooks.IcePrimary),
        ];
        foreach (var (element, muzzleName) in elements)
        {
            var projectile = AttackLooks.Projectile(element);
            var muzzle = new ParticleEmitter(muzzleName);
            var explosion = projectile.explosionObject.Get<ParticleEmitter>()!;

            Assert.True(projectile.projectileObject.Get<ParticleEmitter>()!.IsLooping, $"{element} projectile");
            Assert.True(muzzle.IsLooping, $"{element} muzzle");
            Assert.False(explosion.IsLooping, $"{element} explosion");
            // The explosion's own duration has to cover its slowest part. A child that waits 0.2
            // seconds and lives 0.8 needs a duration of at least 1 second, or it would be cut off
            // while still visible.
            Assert.True(explosion.Duration >= Longest(explosion), $"{element} explosion ends before it fades");
            Assert.True(projectile.speed > 1, $"{element} crawls");
        }

        // Walks the emitter tree and takes the largest delay plus lifetime found in it. Appending
        // the emitter's own sum keeps Max from failing on an emitter without children.
        static float Longest(ParticleEmitter effect) =>
            effect.Children.Select(Longest).Append(effect.Definition.Delay + effect.StartLifetime).Max();
    }

    /// <summary>
    /// Waits for the hit instead of a computed time, because a target that moves or vanishes
    /// changes the length of the flight.
    /// </summary>
    void RunUntilHit(ParticleMovement_Attack flight) => stage.Game.RunUntil(() => !flight.move, withinSeconds: 5);
}

/*
 * Runs the fight against one entity, from choosing a creature to dropping the rewards. A double
 * tap reaches SendAttacker, which tries one group of creatures after another through Find and
 * starts an attack job on a single member. TakeDamage lowers currentHealth, and the blow that
 * brings it to zero leads to DestroyAndSpawnRewards and then to the particle. The job registrar is
 * the only record of who is attacking; the ability keeps no list of its own.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An entity that creatures fight: it keeps its health, sends a creature against itself on a double tap, takes the
/// blows that land, and when beaten breaks apart and drops its rewards.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityAttackable<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    const string UnsupportedEntity = "Unsupported Attackable entity type.";
    const string UnbeatableLabel = "???";
    const string CursedStatuePrefix = "cursed_statue";
    const float LargeCursedExplosionScale = 1.25f;

    public int startHealth;
    public int currentHealth;

    /// <summary>
    /// Agents and enemies described by ActorData take their health from GetHealth; the rest draw it
    /// at random from the range in their data. startHealth then stays as the full length of the
    /// health bar.
    /// </summary>
    public AbilityAttackable(TEntity entity)
        : base(entity)
    {
        var data = entity.entityData;
        startHealth =
            (data.IsAgent || data.IsEnemy) && data is ActorData actor
                ? actor.GetHealth()
                : entity.logic.gridDataManager.getRandomFromMinMax(data.attackable.health);
        currentHealth = startHealth;
    }

    /// <summary>
    /// MemoryPack builds a loaded ability through this constructor, so the health comes from the
    /// save and is not drawn again.
    /// </summary>
    [MemoryPackConstructor]
    AbilityAttackable() { }

    JobRegistrar<Actor, Entity.Event, Actor.JobType> Jobs => Logic.gridStateManager.ActorJobRegistrar;

    bool IsEnemy => _entity.entityData.IsEnemy;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!_entity.entityData.attackable.enabled)
            return false;

        switch (entityEvent)
        {
            // An inactive entity fails the guard and falls to the default case. An active one
            // answers true even when no creature could be sent.
            case Entity.Event.DOUBLE_TAPPED when _entity.IsActive:
                SendAttacker();
                return true;
            // Attack jobs aimed here are ended once the entity is bubbled or destroyed, so their
            // creatures do not stay bound to a target that is gone.
            case Entity.Event.BUBBLED or Entity.Event.DESTROYED_AFTER:
                if (GetMyCurrentAttackers(out var attackers) > 0)
                    foreach (var attacker in attackers!)
                        attacker.JobFinished();
                return false;
            default:
                return false;
        }
    }

    /// <summary>The creatures whose attack is aimed at this entity now.</summary>
    public int GetMyCurrentAttackers(out List<JobManager<Actor, Entity.Event, Actor.JobType>>? attackers)
    {
        // The matches are copied into a new list, so a caller can finish jobs while walking it
        // without disturbing the registrar's own groups. When none are found the list is null and
        // the count 0.
        attackers = Jobs.GetCluster(Actor.JobType.ATTACK, out var found, JobFilter_IsAttackingMe) ? [.. found] : null;
        return attackers?.Count ?? 0;
    }

    // Idle creatures first, then those about to put their load down, then those busy on their own; an enemy also
    // pulls harvesters and attackers off their work.
    void SendAttacker()
    {
        // The chain stops at the first Find that succeeds, so one double tap sends one creature at
        // most. For a target that is not an enemy it ends after the first three groups. The last
        // Find is the body because it runs only when the five before it have failed.
        if (
            !Find(JobFilter_idleAttackers, Actor.JobType.WANDER, Actor.JobType.REST)
            && !Find(JobFilter_DropPhase, Actor.JobType.HARVEST)
            && !Find(JobFilter_AutoJob, Actor.JobType.HARVEST, Actor.JobType.ATTACK)
            && IsEnemy
            && !Find(JobFilter_AllHarvesters, Actor.JobType.HARVEST)
            && !Find(JobFilter_AllItemAttackers, Actor.JobType.ATTACK)
        )
            Find(JobFilter_AllEnemyAttackers, Actor.JobType.ATTACK);
    }

    bool Find(
        JobRegistrar<Actor, Entity.Event, Actor.JobType>.JobFilter filter,
        params ReadOnlySpan<Actor.JobType> types
    )
    {
        // False sends the caller on to its next group; otherwise one of the matches is drawn at
        // random.
        if (!Jobs.GetClusters(out var found, filter, types))
            return false;
        found[Rng.Range(0, found.Count)].Start(Actor.JobType.ATTACK, _entity, true);
        return true;
    }

    /// <summary>
    /// Shared by the filters that choose a creature to send. JobFilter_IsAttackingMe leaves it out,
    /// since it looks for creatures already on this target.
    /// </summary>
    bool CanAttackMe(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        jobManager.entity.entityData.IsAgent && jobManager.EvaluateJob(Actor.JobType.ATTACK, _entity);

    static Entity? AttackTarget(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        (jobManager.CurrentJob as JobAttack)?.currentTarget;

    /// <summary>
    /// Idleness is not tested here: it comes from the WANDER and REST types that SendAttacker
    /// passes along. JobFilter_AllHarvesters has the same body and depends on HARVEST in the same
    /// way.
    /// </summary>
    public bool JobFilter_idleAttackers(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager);

    public bool JobFilter_DropPhase(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager)
        && jobManager.CurrentJob
            is JobHarvest { JobPhase: JobHarvest.Phase.DROPPING_HARVEST or JobHarvest.Phase.CANNOT_DROP_HARVEST };

    public bool JobFilter_AutoJob(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager)
        && jobManager.CurrentJob switch
        {
            JobHarvest harvest => harvest.auto,
            JobAttack attack => attack.auto,
            _ => false,
        };

    public bool JobFilter_IsAttackingMe(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        AttackTarget(jobManager) == _entity;

    public bool JobFilter_AllHarvesters(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager);

    /// <summary>
    /// This entity cannot be the target found here when SendAttacker asks, because that step is
    /// reached only for an enemy.
    /// </summary>
    public bool JobFilter_AllItemAttackers(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager) && AttackTarget(jobManager) is { } target && !target.entityData.IsEnemy;

    /// <summary>
    /// Creatures already fighting this entity are left out, so a further double tap does not
    /// restart their attack.
    /// </summary>
    public bool JobFilter_AllEnemyAttackers(JobManager<Actor, Entity.Event, Actor.JobType> jobManager) =>
        CanAttackMe(jobManager)
        && AttackTarget(jobManager) is { } target
        && target.entityData.IsEnemy
        && target != _entity;

    /// <returns>True when the entity is beaten, now or before.</returns>
    public bool TakeDamage(int damage)
    {
        // Health reaches zero before the destroy step begins, so a later blow returns here and the
        // rewards are not dropped twice.
        if (currentHealth == 0)
            return true;

        // After game over a blow still shows its animations and the bar, but costs no health.
        if (Logic.progress_Manager?.levelState == LevelState.Gameover)
            damage = 0;

        bool unbeatable;
        switch (_entity)
        {
            case Actor:
                unbeatable = _entity.entityData.IsEnemyUnbeatable;
                break;
            case Item:
                unbeatable = false;
                break;
            default:
                Log.Warning(UnsupportedEntity);
                return false;
        }
        var animations = Logic.animationManager.itemAnimations;
        animations.EntityAttackableColorAnimation(_entity);
        animations.EntityShakeAnimation(_entity);

        if (unbeatable)
            damage = 0;
        // The bar is drawn before the health changes, as it needs both the old value and the one
        // it moves to.
        ShowHealthBar(unbeatable, damage);

        currentHealth = Math.Max(0, currentHealth - damage);
        _entity.TriggerEvent(Entity.Event.TOOK_DAMAGE);

        if (currentHealth == 0)
        {
            // The position is read before the entity is destroyed, because the particle plays
            // there afterwards.
            var at = _entity.WorldPos;
            DestroyAndSpawnRewards();
            PlayDestroyedParticle(at);
        }
        return currentHealth == 0;
    }

    void ShowHealthBar(bool unbeatable, int damage)
    {
        if (Logic.worldCanvas_Manager.OrNull() is not { } overlays)
            return;
        var at = _entity.GetObjectRendererTopPoint(Logic.gridInteraction.canvasGetItemOffset);
        var label = unbeatable ? UnbeatableLabel : null;
        // An unbeatable entity shows a full bar, 1 of 1, under the ??? label. Otherwise the bar
        // runs from the old health to the new: 30 health and a blow of 12 give shown 30 and target
        // 18.
        var (shown, full, target) = unbeatable ? (1, 1, 1) : (currentHealth, startHealth, currentHealth - damage);
        if (_entity.worldHealthBarCanvasObject?.Get<HealthBarOverlay>() is { } bar)
            overlays.UpdateHealthBarCanvas(HealthBarType.Attackable, bar, shown, full, target, null, _entity, label);
        else
            overlays.SetHealthBarCanvas(
                HealthBarType.Attackable,
                at,
                shown,
                full,
                unbeatable ? -1 : target,
                null,
                _entity,
                label
            );
    }

    void PlayDestroyedParticle(Vector3 at)
    {
        var id = _entity.entityData.id;
        var particles = Logic.particlesManager.particleManager_Basic;
        // The id alone picks the effect: cursed_statue_2 explodes at scale 1.25 because it
        // contains a 2, cursed_statue_1 at scale 1, and an id without the prefix gets the ordinary
        // particle.
        if (id.StartsWith(CursedStatuePrefix, StringComparison.Ordinal))
            particles.Trigger(
                at,
                ParticlePoolManager.ParticleType.CURSED_STATUE_EXPLOSION,
                null,
                scale: id.Contains('2') ? LargeCursedExplosionScale : 1
            );
        else
            particles.Trigger(at, ParticlePoolManager.ParticleType.ATTACKABLE_GETS_DESTROYED);
    }

    public void DestroyAndSpawnRewards()
    {
        // The event goes out while the entity still stands; the steps below begin to remove it.
        _entity.TriggerEvent(Entity.Event.ATTACKED_DESTROYED);

        Vector2Int cell;
        switch (_entity)
        {
            case Actor actor:
                cell = Logic.gridDataManager.WorldToCellPos(actor.WorldPos);
                actor.DestroyActorAnimation();
                break;
            case Item item:
                // The land's cell is read before the destroy animation, which may part the item
                // from its land. An item without a parent uses the cell under its world position.
                cell = item.Parent?.Position ?? Logic.gridDataManager.WorldToCellPos(item.WorldPos);
                item.DestroyItemAnimation(true, null, true);
                break;
            default:
                Log.Warning(UnsupportedEntity);
                return;
        }

        var data = _entity.entityData.attackable;
        // When getSpawnEntities answers false, nothing is dropped.
        if (
            Logic.gridDataManager.getSpawnEntities(
                data.useGroups,
                data.spawnTargets,
                data.spawnChances,
                data.spawnChancesMulti,
                out var rewards
            )
        )
            RewardDrop.Spawn(Logic.gridDataManager, rewards, cell, _entity.WorldPos);
    }
}

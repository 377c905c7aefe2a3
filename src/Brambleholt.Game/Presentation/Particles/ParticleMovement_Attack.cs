namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The flight of one shot: it chases its target at a steady speed, deals the damage when it gets there, explodes and
/// goes back to its pool. Only here does an attack land.
/// </summary>
public sealed class ParticleMovement_Attack : Component
{
    /// <summary>A shot this close to its target has hit it.</summary>
    public const float HitDistance = 0.1f;

    const float Negligible = 0.00001f;

    public Node projectileObject = null!;
    public Node explosionObject = null!;

    /// <summary>World units a second.</summary>
    public float speed = 1;

    /// <summary>Whether the shot vanishes on the spot when it hits, rather than letting its trail fade.</summary>
    public bool disableInstant;

    public ParticlePoolManager_Attack.CustomParticle? customParticle;
    public Node thisTransform = null!;
    public Node? targetTransform;
    public ParticleEmitter? projectileParticleSystem;
    public ParticleEmitter? explosionParticleSystem;
    public Vector3 targetPos;
    public float projectileStartRate;
    public JobAttack? jobAttack;
    public int damage;
    public Entity? attackedEntity;
    public bool move;
    public bool pauseMove;

    protected override void OnCreate()
    {
        thisTransform = Node;
        projectileParticleSystem = projectileObject.Get<ParticleEmitter>();
        explosionParticleSystem = explosionObject.Get<ParticleEmitter>();
        projectileStartRate = projectileParticleSystem?.RateOverTime ?? 0;
        projectileObject.IsActive = false;
        explosionObject.IsActive = false;
    }

    /// <summary>Launches the shot from where it stands.</summary>
    public void TriggerProjectile(Node? targetTransform, JobAttack? jobAttack, int damage, Entity? attackedEntity)
    {
        (this.targetTransform, this.jobAttack, this.damage, this.attackedEntity) = (
            targetTransform,
            jobAttack,
            damage,
            attackedEntity
        );
        Node.IsActive = true;
        projectileObject.IsActive = true;
        projectileParticleSystem?.Play();
        if (targetTransform is null)
        {
            Log.Warning("Target is null, this shouldn't happen");
            return;
        }
        targetPos = new(targetTransform.Position, 0);
        move = true;
        GameLogicManager.instance?.audio_Manager.OrNull()?.CreatureAttack();
    }

    public void TogglePause(bool pause) => pauseMove = pause;

    public Vector3 GetTargetPos() => targetTransform.Exists() ? new(targetTransform.Position, 0) : targetPos;

    protected override void OnUpdate()
    {
        if (!move || pauseMove)
            return;

        targetPos = GetTargetPos();
        var toTarget = targetPos.Flat() - thisTransform.Position;
        var distance = toTarget.Length();
        if (distance > HitDistance)
        {
            // A step never goes past the target: a fast shot would otherwise swing around a still one for ever.
            var direction = distance < Negligible ? Vector2.Zero : toTarget / distance;
            thisTransform.Position += direction * Math.Min(speed * Time.Delta, distance);
            return;
        }

        DestinationReached();
        move = false;
    }

    /// <summary>The shot hits: the target takes the damage, and the attack hears of it if it still aims there.</summary>
    public void DestinationReached()
    {
        Restart(ref fading, DelayDisable_CR());
        if (!attackedEntity.Exists() || !attackedEntity.Registered)
            return;

        switch (attackedEntity)
        {
            case Actor actor:
                (actor.abilities?.GetAbility(Actor.AbilityType.ATTACKABLE) as AbilityAttackable<Actor>)?.TakeDamage(
                    damage
                );
                break;
            case Item item:
                (item.abilities?.GetAbility(Item.AbilityType.ATTACKABLE) as AbilityAttackable<Item>)?.TakeDamage(
                    damage
                );
                break;
            default:
                Log.Warning("Attack target entity type not supported!");
                return;
        }

        if (
            jobAttack is { JobPhase: not JobAttack.Phase.NONE, currentTarget: var target }
            && target.Exists()
            && target == attackedEntity
        )
            jobAttack.OnAttackLanded();
    }

    Routine? fading;

    public IEnumerator<Wait> DelayDisable_CR()
    {
        var projectileDuration = projectileParticleSystem?.Duration ?? 0;
        var explosionDuration = explosionParticleSystem?.Duration ?? 0;
        float wait;
        if (disableInstant)
        {
            projectileParticleSystem?.Stop();
            projectileObject.IsActive = false;
            wait = explosionDuration;
        }
        else
        {
            projectileParticleSystem?.RateOverTime = 0;
            projectileParticleSystem?.RateOverDistance = 0;
            wait = Math.Max(projectileDuration, explosionDuration);
        }

        explosionObject.IsActive = true;
        explosionParticleSystem?.Play();
        GameLogicManager.instance?.audio_Manager.OrNull()?.CreatureAttackExplosion();
        yield return Wait.Seconds(wait);
        ResetEverything();
    }

    /// <summary>Makes the copy idle again and hands it back to its pool.</summary>
    public void ResetEverything()
    {
        move = false;
        projectileParticleSystem?.Stop();
        explosionParticleSystem?.Stop();
        projectileObject.IsActive = false;
        explosionObject.IsActive = false;
        Node.IsActive = false;
        projectileParticleSystem?.RateOverTime = projectileStartRate;
        customParticle?.ParticleEnded();
    }
}

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A container that, once it is on the board, shows its portal a while, lets one entity out and goes. Nothing of the
/// wait is saved: a container saved while it waited starts over when the board comes back.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityContainer<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    const float PortalGrowSeconds = 0.5f;
    const float PortalSettleSeconds = 1f;
    const float PortalShrinkSeconds = 0.5f;

    public AbilityContainer(TEntity entity)
        : base(entity) { }

    [MemoryPackConstructor]
    AbilityContainer() { }

    DataContainer Data => _entity.entityData.container;

    public void Init() { }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.SPAWNED && Data.enabled)
            _entity.StartRoutine(SpawnParticleCR());
        return false;
    }

    IEnumerator<Wait> SpawnParticleCR()
    {
        // A crate drawn on the board hears that it spawned before the board has set it on its cell: the portal
        // waits for that, or it would open over the board's first cell.
        yield return Wait.NextFrame;
        var effectPos = _entity.WorldPos + Data.offset;
        var portal = Data.spawnParticle == SpawnParticle.VikingShip ? ShowPortal(effectPos) : null;

        yield return Wait.Seconds(Data.timeSpawn);

        if (LetOut(effectPos) is { } released)
            released.TriggerEvent(Entity.Event.CONTAINER_SPAWNED);

        if (portal is not null)
        {
            var node = portal.thisTransform;
            var scale = node.LocalScale;
            yield return node.TweenScale(Vector2.Zero, PortalShrinkSeconds).With(Ease.InOutSine);
            node.LocalScale = scale;
            portal.thisObject.IsActive = false;
            portal.particlePoolManager.ParticleEnded(portal);
        }

        _entity.DestroyEntity();
        Logic.audio_Manager.OrNull()?.EnemyContainer();
    }

    ParticlePoolManager.CustomParticle? ShowPortal(Vector3 effectPos)
    {
        if (Logic.particlesManager.OrNull()?.particleManager_Basic.OrNull() is not { } pool)
            return null;
        var portal = pool.Trigger(
            effectPos,
            ParticlePoolManager.ParticleType.PORTAL_VIKING_SHIP,
            null,
            _entity.objectRenderer?.SortingLayer
        );
        var node = portal.thisTransform;
        var scale = node.LocalScale;
        node.LocalScale = Vector2.Zero;
        node.PopTo(scale, PortalSettleSeconds, swellSeconds: PortalGrowSeconds);
        return portal;
    }

    Entity? LetOut(Vector3 effectPos)
    {
        var grid = Logic.gridDataManager;
        return Data.spawnEntity switch
        {
            ActorData actor => grid.SpawnActorHopping(actor, effectPos),
            ItemData item => grid.SpawnItemToLand(
                item,
                _entity.GetCellPositionUnderMe(false),
                false,
                Vector2Int.One,
                Item.PopAnimType.SPAWN
            ),
            _ => null,
        };
    }
}

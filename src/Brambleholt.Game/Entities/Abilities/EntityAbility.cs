namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// What every ability of a board entity starts from: its owner, the game, and nothing live to save or stop until it
/// says otherwise.
/// </summary>
public abstract class EntityAbility<TEntity> : Ability<TEntity, Entity.Event>
    where TEntity : Entity
{
    protected EntityAbility(TEntity entity)
        : base(entity) { }

    /// <summary>For the serializer: the entity comes with <see cref="Ability{T, T2}.RestoreState"/>.</summary>
    protected EntityAbility() { }

    protected TEntity Owner => _entity;

    protected GameLogicManager Logic => _entity.logic;

    public override void SaveState() { }

    public override void Kill(bool graceful) { }
}

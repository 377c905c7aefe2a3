/*
 * Declares an Init that ignores its arguments, changes nothing and answers false, the result that
 * tells a caller the entity was not brought to life.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity<TEntity, TData, TEvents, TCommands, TAbilities, TJobs>
{
    [Pending]
    protected bool Init(
        TData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<TAbilities, Ability<TEntity, TEvents>>? restoredAbilities,
        SDictionary<TJobs, Job<TEntity, TEvents>>? restoredJobs
    ) => false;
}

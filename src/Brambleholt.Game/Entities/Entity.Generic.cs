namespace Brambleholt.Game.Entities;

/// <summary>What items and actors share beyond <see cref="Entity"/>: their typed definition, commands, abilities and jobs.</summary>
public abstract partial class Entity<TEntity, TData, TEvents, TCommands, TAbilities, TJobs> : Entity
    where TEntity : Entity<TEntity, TData, TEvents, TCommands, TAbilities, TJobs>
    where TData : EntityData
    where TEvents : struct, Enum
    where TCommands : struct, Enum
    where TAbilities : struct, Enum
    where TJobs : struct, Enum
{
    public TData data = null!;
    public Dictionary<TCommands, Command> commands = [];
    public AbilityManager<TEntity, TEvents, TAbilities>? abilities;
    public JobManager<TEntity, TEvents, TJobs>? jobs;

    protected virtual void InitCommands() => commands = [];

    protected virtual void InitAbilities(SDictionary<TAbilities, Ability<TEntity, TEvents>>? restoredAbilities) { }

    protected virtual void InitJobs(SDictionary<TJobs, Job<TEntity, TEvents>>? restoredJobs) { }
}

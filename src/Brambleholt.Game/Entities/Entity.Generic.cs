namespace Brambleholt.Game.Entities;

/// <summary>What items and actors share beyond <see cref="Entity"/>: their typed definition, commands, abilities and jobs.</summary>
public abstract class Entity<TEntity, TData, TEvents, TCommands, TAbilities, TJobs> : Entity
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

    /// <summary>
    /// Brings a new or restored entity to life. Its abilities are complete before it registers, because the
    /// board's registrar indexes them as it does. False when nothing could show it, and it gave up.
    /// </summary>
    public virtual bool Init(
        TData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<TAbilities, Ability<TEntity, TEvents>>? restoredAbilities,
        SDictionary<TJobs, Job<TEntity, TEvents>>? restoredJobs
    )
    {
        logic = SceneManager.Current.FindTagged<GameLogicManager>(gameLogicTag)!;
        data = sourceData;
        entityData = sourceData;
        IsJar = isJar;

        if (!InitDisplayObjects(sourceData.displayType, preview: false, size, 0, -1))
        {
            Log.Warning($"Could not set display object for entity: {sourceData.id}. Giving up..");
            DestroyComponent();
            return false;
        }

        InitChildren(restoredChildren);
        InitCommands();
        InitAbilities(restoredAbilities);
        InitJobs(restoredJobs);
        if (autoRegister)
            Register();
        return true;
    }

    protected virtual void InitCommands() => commands = [];

    protected virtual void InitAbilities(SDictionary<TAbilities, Ability<TEntity, TEvents>>? restoredAbilities) { }

    protected virtual void InitJobs(SDictionary<TJobs, Job<TEntity, TEvents>>? restoredJobs) { }

    /// <summary>
    /// Gives the entity one ability for each enabled slot, in slot order. A persistent record takes back the ability
    /// saved with the board; otherwise, or with nothing saved, a fresh one is made. Every saved ability is rebound
    /// first, also those the definition no longer uses.
    /// </summary>
    protected void AddAbilities(
        AbilityManager<TEntity, TEvents, TAbilities> manager,
        IAbilityTable<TEntity, TData, TAbilities, TEvents> table,
        SDictionary<TAbilities, Ability<TEntity, TEvents>>? restoredAbilities
    )
    {
        restoredAbilities ??= [];
        foreach (var restored in restoredAbilities.Values)
            restored.RestoreState((TEntity)this);

        abilities = manager;
        foreach (var slot in table.Order)
        {
            if (table.Record(slot, data) is not { enabled: true } switchedOn)
                continue;
            var ability =
                switchedOn.persistent && restoredAbilities.GetValueOrDefault(slot) is { } kept
                    ? kept
                    : table.Create(slot, (TEntity)this);
            if (ability is not null)
                manager.AddAbility(ability, slot);
        }
    }
}

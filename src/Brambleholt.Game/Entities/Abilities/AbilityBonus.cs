/*
 * Keeps the camp's saved bonus totals in step with the entities that grant them. A first
 * appearance leads to TryAddAmount, TryRemoveAmount undoes it, and both change the total through
 * ChangeTotal, except for creature power, which goes to Logic. For a unique bonus the log entry is
 * the shared state, set by the first add and cleared by the last removal.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A lasting bonus at the camp: added when the entity first appears, taken back when it is destroyed. A unique bonus
/// counts once however many such entities stand on the board; the level log remembers that it was added.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityBonus<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    public AbilityBonus(TEntity entity)
        : base(entity) { }

    [MemoryPackConstructor]
    AbilityBonus() { }

    DataBonus Data => _entity.entityData.bonus;

    string Id => _entity.entityData.id;

    public void Init() { }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.FIRST_APPEARANCE && Data.enabled)
            TryAddAmount();
        return false;
    }

    /// <summary>
    /// Can be called repeatedly: the log entry stops a unique bonus from being added to the total
    /// twice.
    /// </summary>
    public void CheckFixAddAmount()
    {
        if (Data.unique)
            TryAddAmount();
    }

    public void TryAddAmount()
    {
        // The comparison relies on the order of BonusType: kinds after IncreaseMineralStorage are
        // not handled here.
        if (!Logic.isAtCamp || Data.bonusType > BonusType.IncreaseMineralStorage)
            return;
        if (Data.bonusType == BonusType.CreaturePower)
        {
            Logic.UpdateCreaturePower();
            return;
        }

        var state = Logic.gridStateManager;
        if (Data.unique)
        {
            if (state.LogEntryExists(GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED, Id))
                return;
            state.SetLogEntry(GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED, Id);
        }
        ChangeTotal(Data.amount);
    }

    public void TryRemoveAmount()
    {
        // An entity that has not first appeared has added nothing, so there is nothing to take
        // back.
        if (!Logic.isAtCamp || !_entity.HasFirstAppeared() || Data.bonusType > BonusType.IncreaseMineralStorage)
            return;
        if (Data.bonusType == BonusType.CreaturePower)
        {
            Logic.UpdateCreaturePower(_entity as Item);
            return;
        }

        var state = Logic.gridStateManager;
        // Only the last entity takes a unique bonus away: with three on the board, the first two
        // removals return here. The entity being removed must still be counted when this runs.
        if (Data.unique && state.GetCountInLevel(_entity.entityData, false) != 1)
            return;
        ChangeTotal(-Data.amount);
        if (Data.unique)
            state.RemoveLogEntry(GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED, Id, true);
    }

    void ChangeTotal(float change)
    {
        Save_Manager.SetBonusTotal(Data.bonusType, Save_Manager.GetBonusTotal(Data.bonusType) + change);
        if (Data.bonusType == BonusType.IncreaseGoldStorage)
            Logic.top_Gui?.SetStorageAmount(CurrencyType.Gold, 0);
        else if (Data.bonusType == BonusType.IncreaseMineralStorage)
            Logic.top_Gui?.SetStorageAmount(CurrencyType.Minerals, 0);
    }
}

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// One level of the camp's energy tower. A tap on a tower that can still grow opens its upgrade screen; each level
/// raises the energy cap by its bonus once, when it first stands on the board.
/// </summary>
public sealed class AbilityEnergyTower(Item item) : EntityAbility<Item>(item)
{
    DataEnergyTower Data => Owner.data.energyTower;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;
        switch (entityEvent)
        {
            case Entity.Event.TAPPED when !IsFullyUpgraded():
                Logic.ui_Manager?.energyTower_Gui?.OpenEnergyTower(Owner);
                Logic.gridInteraction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
                break;
            case Entity.Event.USER_DESELECTED when IsFullyUpgraded():
                Logic.worldCanvas_Manager.RemoveEnergyTowerFullyUnlocked();
                break;
            case Entity.Event.FIRST_APPEARANCE:
                Saves_EnergyTower.SaveEnergyBonus(Data.energyBonus);
                Logic.energy_Manager?.GiveEnergyFromEnergyTowerUpgrade(Data.energyBonus);
                break;
        }
        return false;
    }

    /// <summary>Whether this is the top of the tower's chain, with no level left to buy. A tower out of any chain has none.</summary>
    public bool IsFullyUpgraded() =>
        Owner.data.GetChain() is not { } chain || chain.Entities.Count <= Owner.data.GetIntLevel();
}

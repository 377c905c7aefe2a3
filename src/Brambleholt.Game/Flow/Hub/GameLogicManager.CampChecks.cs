namespace Brambleholt.Game.Flow.Hub;

// What the camp must always show and hold when it loads: its land panels, its badges, its bonuses and the entities
// that stand there whatever the player did.
public sealed partial class GameLogicManager
{
    public const string EnergyTowerBubbleTitle = "Energy Tower";

    /// <summary>The god whose emblems rewrite the god file in its current form.</summary>
    const string FirstGodSaveID = "Zeus";

    /// <summary>Brings up the panels of the groups that can be reached now, each counting the power reached.</summary>
    public void InitUnlockLandCanvases()
    {
        var currentPower = GetAllCreaturePower();
        List<UnlockLand_Manager> shown = [];
        foreach (var panel in unlockLand_Managers)
        {
            panel.isUsed = gridStateManager?.HasLockedLand(panel.unlockPower) != true;
            if (panel.isUsed)
                panel.Node.IsActive = false;
            else if (panel.unlockPower == UnlockLand_Manager.QuestsPower)
                shown.Add(panel);
        }
        foreach (var panel in unlockLand_Managers)
            if (
                !panel.isUsed
                && !shown.Contains(panel)
                && unlockLand_Managers.Any(used => used.isUsed && used.canvasesToUnlock.Contains(panel))
            )
                shown.Add(panel);
        foreach (var panel in unlockLand_Managers.Where(shown.Contains))
        {
            panel.Node.IsActive = true;
            panel.Initialize(currentPower);
        }

        foreach (var premium in unlockPremiumLand_Managers)
        {
            premium.Node.Parent?.IsActive = true;
            premium.Node.IsActive = true;
            premium.Initialize(Save_Manager.stars);
            premium.InitializeCanvas();
        }
    }

    public void UpdateCreatureBookCount() =>
        ui_Manager?.main_Gui?.SetCreaturesIndicator(gridStateManager?.GetAllCreaturesCountForMerge() ?? 0);

    /// <summary>Marks in the egg book every kind of egg that stands at the camp now.</summary>
    public void CheckEggOwnedCamp()
    {
        if (gridStateManager is not { } board || data_Manager is null)
            return;
        foreach (var egg in data_Manager.EggsValues)
            if (
                !egg.GetOwnedAtCamp()
                && egg.eggData is { } eggData
                && board.GetEntityDataFromRegistry(eggData.id) is { } definition
                && board.GetOneItemInLevel(definition, false) is not null
            )
                MarkEggOwnedCamp(egg);
    }

    public void SetEggOwnedCamp(EntityData entityData)
    {
        if (data_Manager?.EggsValues.Find(egg => egg.eggData?.id == entityData.id) is { } egg && !egg.GetOwnedAtCamp())
            MarkEggOwnedCamp(egg);
    }

    static void MarkEggOwnedCamp(EggValues egg)
    {
        egg.eggBookValues.ownedAtCamp = true;
        Saves_EggValues.SaveEggOwnedAtCamp(egg.eggData!.id, egg, true);
    }

    /// <summary>Works the camp's discounts and storage increases out again from the bonus items standing there.</summary>
    public void CheckBonuses()
    {
        if (gridStateManager is not { } board || gridInteraction is null)
            return;
        Dictionary<BonusType, float> sums = [];
        foreach (var definition in gridInteraction.bonusItems)
        {
            var count =
                board.GetOneItemInLevel(definition, true) is null ? 0
                : definition.bonus.unique ? 1
                : board.GetCountInLevel(definition, true);
            if (count == 0)
                continue;
            var type = definition.bonus.bonusType;
            var sum = sums[type] = sums.GetValueOrDefault(type) + definition.bonus.amount * count;
            Save_Manager.SetBonusTotal(type, sum);
        }
    }

    /// <summary>Every god the player has met stands at the camp.</summary>
    public void CheckGods()
    {
        if (gridDataManager is not { } spawner || gridInteraction is null)
            return;
        foreach (
            var (god, definition) in (ReadOnlySpan<(GodType, ActorData?)>)
                [
                    (GodType.Zeus, gridInteraction.zeus),
                    (GodType.Thor, gridInteraction.thor),
                    (GodType.Aphrodite, gridInteraction.aphrodite),
                ]
        )
            if (definition is not null && IsGodStateActive(god) && !IsGodOnGrid(god))
                spawner
                    .SpawnActorStanding(definition, Vector3.Zero)
                    .AbilityIn<AbilityGod>(Actor.AbilityType.GOD)
                    ?.RefreshSkinAndCanvas();
    }

    public void SpawnEventTowerIfNeeded()
    {
        if (gridInteraction?.eventTower is not { } tower || gridStateManager is not { } board)
            return;
        if (board.GetAllEntitiesOf(tower).Count == 0)
            gridDataManager?.SpawnActorHopping(tower, gridInteraction.eventTowerStartPosition);
    }

    /// <summary>The gem-pack creature stands at the camp exactly while the daily gem pack runs.</summary>
    public void CheckDailyGemPack()
    {
        if (gridStateManager is not { } board || gridInteraction?.dailyGemPack is null)
            return;
        var packs = board.GetActors().Where(actor => actor.data.IsDailyGemPack).ToList();
        var bought = dailyGemPackManager?.GemPackPurchased() == true;
        if (bought && packs.Count == 0)
            SpawnDailyGemPack();
        else if (!bought && packs.Count > 0)
            packs[0].DestroyEntity();
    }

    /// <summary>Shows the player the event tower once they have the medals to open it.</summary>
    public void CheckFocusEventTower()
    {
        if (
            !Saves_EventTower.LoadUnlockedState()
            && gridInteraction?.eventTower is { } tower
            && gridStateManager?.GetAllEntitiesOf(tower).FirstOrDefault() is Actor eventTower
            && Save_Manager.stars >= tower.eventTower.starsToUnlock
        )
            FocusOnEventTower(eventTower);
    }

    /// <summary>The first energy tower arrives once, in a bubble, unless one stands at the camp already.</summary>
    public void CheckEnergyTower()
    {
        if (Saves_EnergyTower.LoadSpawned())
            return;
        if (
            gridInteraction?.energyTower is { } towerData
            && gridStateManager?.GetOneItemInLevel(towerData, false) is null
            && gridDataManager is { } spawner
        )
        {
            var tower = spawner.SpawnItemForChildren(towerData, false, null);
            spawner.SpawnBubbleAt(
                tower,
                gridInteraction.energyTowerBubblePosition,
                EnergyTowerBubbleTitle,
                BubbleType.Common
            );
        }
        Saves_EnergyTower.SaveSpawned(true);
    }

    public void CheckMarvels() { }
}

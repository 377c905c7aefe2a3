namespace Brambleholt.Game.Flow.Hub;

// Every credit made during play passes here: it is saved at once and counted up in the top bar.
public sealed partial class GameLogicManager
{
    static readonly (float Min, float Max) ScoreLabelSpreadX = (-0.15f, 0.15f);
    static readonly (float Min, float Max) ScoreLabelRise = (0.2f, 0.4f);

    /// <summary>Gold above the storage cap is not lost: it lands on the board as a remnant.</summary>
    public void AddGold(int tempGold)
    {
        var takenIn = Save_Manager.SetGold(tempGold, CurrencyAction.Add);
        Saves_Gameplay.SaveGold(Save_Manager.gold);
        top_Gui?.SetGoldInfo(Save_Manager.gold, true, takenIn);
    }

    public void AddMinerals(int tempMinerals)
    {
        var takenIn = Save_Manager.SetMinerals(tempMinerals, CurrencyAction.Add);
        Saves_Gameplay.SaveMinerals(Save_Manager.minerals);
        top_Gui?.SetMineralsInfo(Save_Manager.minerals, true, takenIn);
    }

    /// <summary>Gems have no cap.</summary>
    public void AddGems(int tempGems)
    {
        Save_Manager.gems += tempGems;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        top_Gui?.SetGemsInfo(Save_Manager.gems, true, tempGems);
    }

    /// <summary>One medal more. Quest lines of events award none.</summary>
    public void AddStars()
    {
        if (isAtEvent)
            return;
        Save_Manager.stars += 1;
        Saves_Gameplay.SaveStars(Save_Manager.stars);
        if (!isAtCamp)
            return;
        ui_Manager?.quests_Gui?.questTotal_Txt?.Text = Save_Manager.stars.ToString(Written.Format);
        ui_Manager?.shop_Gui?.CheckSetIndicators(true);
        CheckUnlockLandManagersPremium(Save_Manager.stars);
        CheckEventTowerUnlock(Save_Manager.stars);
    }

    public void CheckEventTowerUnlock(int stars) => gridStateManager?.GetEventTower()?.UpdateUnlockCanvas(stars);

    /// <summary>One emblem more for the god, straight into the save.</summary>
    public void AddEmblem(GodType godType)
    {
        if (GetGodSaveID(godType) is { } godID)
            Saves_GodValues.SaveGodEmblems(godID, 1);
    }

    /// <summary>Level points, with a floating "+N" unless silent. None count once the run is over or in the first tutorials.</summary>
    public void AddScore(int amount, Vector3 position, bool silent = false)
    {
        if (progress_Manager?.levelState == LevelState.Gameover || IsInFirstTutorials)
            return;
        if (!silent)
        {
            var spread = new Vector3(
                Rng.Range(ScoreLabelSpreadX.Min, ScoreLabelSpreadX.Max),
                Rng.Range(ScoreLabelRise.Min, ScoreLabelRise.Max),
                0
            );
            worldCanvas_Manager?.SetScoreCanvas(position + spread, "+" + amount.ToString(Written.Format));
        }
        progress_Manager?.SetScore(amount);
        if (progress_Manager is not null)
            ui_Manager?.top_Gui?.SetScore(progress_Manager.score, amount);
        gridStateManager?.Notify(GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS, null, false);
    }

    public void CheckUnlockLandManagersPremium(int currentStars)
    {
        foreach (var panel in unlockPremiumLand_Managers)
            if (panel.Exists() && panel.Node.IsActiveInHierarchy)
                panel.CheckUnlockLand(currentStars);
    }

    public void CheckUnlockLandManagers(int currentPower)
    {
        foreach (var panel in unlockLand_Managers)
            if (panel.Exists() && panel.Node.IsActiveInHierarchy)
                panel.CheckUnlockLand(currentPower);
    }

    /// <summary>The power of every creature at the camp, plus the creature-power bonuses of the items there.</summary>
    public int GetAllCreaturePower(Item? excludeBonusItem = null)
    {
        if (gridStateManager is null)
            return 0;
        var power = 0;
        foreach (var (definition, creatures) in gridStateManager.GetAllAgentsInLevel())
            power += definition.GetPower() * creatures.Count;

        var onBoard = gridStateManager.GetItems().Where(item => IsPowerBonusItem(item) && item != excludeBonusItem);
        var inBubbles = gridStateManager
            .GetActors()
            .Where(IsOpenBubble)
            .SelectMany(bubble => bubble.children)
            .Where(child => GrantsCreaturePower(child) && child != excludeBonusItem);
        var bonusItems = onBoard.Concat<Entity>(inBubbles).GroupBy(entity => entity.entityData);
        foreach (var sameBonus in bonusItems)
        {
            var count = sameBonus.Key.bonus.unique ? 1 : sameBonus.Count();
            power += (int)(sameBonus.Key.bonus.amount * count);
        }
        return power;
    }

    /// <summary>Works the power out again, opens what it now opens and saves it.</summary>
    public void UpdateCreaturePower(Item? excludeBonusItem = null)
    {
        var power = GetAllCreaturePower(excludeBonusItem);
        CheckUnlockLandManagers(power);
        floaterSpawner_Camp?.FindCurrentFloaterValues(power);
        Save_Manager.totalPower = power;
        Saves_Gameplay.SavePower(power);
    }

    /// <summary>The power of one creature family on this board.</summary>
    public int GetChainCreaturePower(EntityData eggData)
    {
        var chain = data_Manager?.AllChainsActors.FirstOrDefault(c =>
            c.Entities is [var egg, ..] && egg.id == eggData.id
        );
        if (chain is null || gridStateManager is null)
            return 0;
        var creatures = gridStateManager.GetAllAgentsInLevel();
        return chain
            .Entities.OfType<ActorData>()
            .Sum(member => creatures.TryGetValue(member, out var those) ? member.GetPower() * those.Count : 0);
    }

    /// <summary>The egg a creature's family starts from.</summary>
    public EntityData? GetCreatureEgg(Actor creature) =>
        gridStateManager is { } board && board.HasChainEntity(creature.entityData)
            ? board.GetChainEntity(creature.entityData)?.Entities.FirstOrDefault()
            : null;

    /// <summary>The chain of an id, found in the catalogue, for the map where no board keeps a registry.</summary>
    public Chain? GetChainForMap(string entityID) =>
        data_Manager is null
            ? null
            : data_Manager
                .AllChainsItems.Concat(data_Manager.AllChainsActors)
                .FirstOrDefault(chain => chain.Entities.Any(entity => entity.id == entityID));

    /// <summary>Whether a run here scores its merges and heals: the first three introductions do not.</summary>
    public bool CountsScore => !IsInFirstTutorials;

    bool IsInFirstTutorials =>
        tutorial_Manager_1.Exists() || tutorial_Manager_2.Exists() || tutorial_Manager_3.Exists();

    static bool IsPowerBonusItem(Item item) =>
        item.IsAlive
        && !item.IsJar
        && !item.IsMarkedDestroyed()
        && item.abilities?.HasAbility(Item.AbilityType.BONUS) == true
        && GrantsCreaturePower(item);

    static bool GrantsCreaturePower(Entity entity) =>
        entity.entityData.bonus is { enabled: true, bonusType: BonusType.CreaturePower };

    /// <summary>Bonuses inside a bubble count, but a chest's contents are not the player's yet.</summary>
    static bool IsOpenBubble(Actor actor) =>
        actor.data.actorType == ActorType.Bubble
        && actor.entityData.bubble.bubbleType != BubbleType.Chest
        && !actor.IsMarkedDestroyed();
}

namespace Brambleholt.Game.Flow.Levels;

// A level is won when the board holds enough of its goal item: the land heals, the board fills with a burst of
// what the level grows, and the win screen follows.
public sealed partial class Progress_Manager
{
    const float WinStartDelaySeconds = 0.5f;
    const float HealMinSeconds = 0.15f;
    const float HealMaxSeconds = 0.25f;
    const float SecondHealChance = 0.5f;
    const float ItemFillMinSeconds = 0.2f;
    const float ItemFillMaxSeconds = 0.35f;
    const float CreatureFillMinSeconds = 0.1f;
    const float CreatureFillMaxSeconds = 0.2f;
    const float CompletedBannerDelaySeconds = 2;
    const float ChallengeBannerDelaySeconds = 1;
    const float ChallengeScreenDelaySeconds = 5;

    /// <summary>A creature of the fill lands a little above its cell.</summary>
    static readonly Vector3 CreatureFillOffset = new(0, 0.375f, 0);

    const string LevelTenID = "Level_10";

    /// <summary>Lights a goal item up, with its sound.</summary>
    public void AddWinItemEffects(Entity tempEntity)
    {
        particlesManager?.particleManager_Basic.Trigger(
            tempEntity.WorldPos,
            ParticlePoolManager.ParticleType.GOAL_ACHIEVED,
            tempEntity.Node,
            (SortingLayer)tempEntity.GetSortingLayerID(false),
            tempEntity.GetSortingOrder(false) - 1
        );
        if (tempEntity.sortingGroup is null)
        {
            tempEntity.sortingGroup = tempEntity.Node.Add(new SortingGroup());
            tempEntity.ChangeSortingLayer(tempEntity.GetDefaultSortingLayerName(), tempEntity.GetDefaultSortingOrder());
        }
        Hub?.audio_Manager.OrNull()?.GoalItemCreated();
    }

    /// <summary>The goal items that the level starts with are lit up as well.</summary>
    public void AddWinItemEffectsPremade()
    {
        if (level_Values?.winData is not { } goal || gridStateManager?.GetCountInLevel(goal, false) is not > 0)
            return;
        foreach (var entity in gridStateManager.GetAllEntitiesOf(goal).ToList())
            if (entity is Item { IsActive: true })
                AddWinItemEffects(entity);
    }

    /// <summary>A goal item has joined the board or come alive: enough of them win the level.</summary>
    public void CheckWin(Entity tempEntity)
    {
        if (level_Values?.winData is not { } goal || tempEntity.entityData?.id != goal.id)
            return;
        AddWinItemEffects(tempEntity);
        ShowGoalProgress();
        if (levelState == LevelState.Playing && BoardHoldsTheGoal)
            SetWin();
    }

    /// <summary>The goal counts what the board holds as goal items come, are healed and go.</summary>
    public void ShowGoalProgress()
    {
        if (level_Values is { winData: { } goal } level && gridStateManager.OrNull() is { } board)
            Hub?.ui_Manager?.quests_Gui?.ShowGoalProgress(board.GetCountInLevel(goal, true), level.winAmount);
    }

    bool BoardHoldsTheGoal =>
        level_Values?.winData is { } goal && gridStateManager?.GetCountInLevel(goal, true) >= level_Values.winAmount;

    /// <summary>A board restored as won has its goal items back before they count as alive; they are counted here.</summary>
    void CheckWonBoard()
    {
        if (BoardHoldsTheGoal)
            SetWin();
    }

    public void SetWin()
    {
        levelState = LevelState.Gameover;
        Hub?.quests_Manager?.DeactivateQuests();
        CloseHudForTheEnd();
        CountMedals();
        Stop(ref healing);
        Restart(ref winning, SetWin_CR());
    }

    Routine? winning;

    /// <summary>One medal for each quest line whose current quest is done.</summary>
    void CountMedals()
    {
        if (Hub is not { isAtLevels: true } || level_Values is not { } level || !level.HasQuests())
            return;
        var record = Saves_Quests.LoadQuestsValues(sceneName);
        Quest[][] lines = [level.QuestsValues1st, level.QuestsValues2st, level.QuestsValues3st];
        for (var line = 0; line < lines.Length; line++)
            if (
                record.GetQuestValuesBasedOnButtonIndex(line + 1) is [var index, var progress, ..]
                && index >= 0
                && index < lines[line].Length
                && progress >= lines[line][index].goalAmount
            )
                starsWin++;
    }

    IEnumerator<Wait> SetWin_CR()
    {
        // A win while the second chance is on offer is still a win of this run: the offer just goes away.
        if (progressLevel == ProgressLevel.IsAtSecondChance)
            ui_Manager?.challenge_Gui?.SetCanvas(false);
        if (
            progressLevel
            is ProgressLevel.IsPlaying
                or ProgressLevel.IsPlayingSecondChance
                or ProgressLevel.IsAtSecondChance
        )
            SaveTheWin();

        yield return Wait.Seconds(WinStartDelaySeconds);
        yield return Wait.For(Restart(ref healing, HealAllLand_CR()));
        foreach (var step in FillBoard())
            yield return step;
        CloseTheWin();
    }

    void SaveTheWin()
    {
        winLevel = true;
        StopPlayTimeCount();
        StopChallengeTimeCount();
        challengeActions?.StopTracking();
        CheckScoreBest();
        CheckPlayTimeBest();
        gridStateManager?.SaveState(sceneName);
        TakeState(ProgressLevel.IsAtGameOverWin);
    }

    public void CheckScoreBest()
    {
        if (score < scoreBest)
            return;
        scoreBest = score;
        achievedBestScore = true;
    }

    public void CheckPlayTimeBest()
    {
        if (playTimeBest != -1 && playTime >= playTimeBest)
            return;
        playTimeBest = playTime;
        achievedBestTime = true;
    }

    void CloseTheWin()
    {
        var gameOver = ui_Manager?.gameOver_Gui;
        var banner = ui_Manager?.infoTitle_Gui;
        switch (progressLevel)
        {
            case ProgressLevel.IsAtRewards:
                gameOver?.OpenGameOverStep2(SetAnimation.Fade);
                SetRewardBar();
                break;
            case ProgressLevel.IsAtGameOverWin when level_Values?.IsChallenge() == true:
                banner?.OpenInfoTitle(LocalizationDynamic.LevelCompleted(), ChallengeBannerDelaySeconds, true, true);
                gameOver?.OpenGameOverChallenge(ChallengeScreenDelaySeconds);
                break;
            case ProgressLevel.IsAtGameOverWin:
                banner?.OpenInfoTitle(LocalizationDynamic.LevelCompleted(), CompletedBannerDelaySeconds, false, true);
                gameOver?.OpenGameOverStep1(GameOverScreenDelaySeconds);
                SetRewardBar();
                break;
        }
    }

    /// <summary>Heals every dead cell, one or two at a time.</summary>
    public void HealAllLand() => Restart(ref healing, HealAllLand_CR());

    Routine? healing;

    IEnumerator<Wait> HealAllLand_CR()
    {
        if (gridStateManager?.cmdLandWatch is not { } watch)
            yield break;
        totalLands = watch.TotalEarthTiles;
        occupiedLands = watch.OccupiedHealthyLands;

        // As many passes as there were dead cells, though a second heal in a pass may leave the last ones with none.
        var deadLandsLength = watch.deadLandsList.Count;
        for (var i = 0; i < deadLandsLength; i++)
        {
            yield return Wait.Seconds(Rng.Range(HealMinSeconds, HealMaxSeconds));
            CountHealed(gridStateManager.InstantHealRandomLand(true));
            if (Rng.Value <= SecondHealChance)
                CountHealed(gridStateManager.InstantHealRandomLand(false));
        }
    }

    void CountHealed(Land? land)
    {
        if (land is { HasChild: true })
            occupiedLands++;
    }

    /// <summary>How many the fill brings: a share of the whole board less what stands on it, or a set number.</summary>
    public int FillCount()
    {
        if (level_Values is not { } level)
            return 0;
        var count =
            level.spawnLandFill != 0
                ? (int)(level.spawnLandFill * totalLands) - occupiedLands
                : level.spawnLandFillAmount;
        return Math.Max(count, 0);
    }

    IEnumerable<Wait> FillBoard()
    {
        var howManyItemsToSpawn = FillCount();
        if (howManyItemsToSpawn == 0 || gridStateManager is not { } board || gridDataManager is not { } grid)
            yield break;
        var allEntityDataToSpawn = FillCandidates();
        if (allEntityDataToSpawn.Count == 0)
            yield break;
        List<Land> allLands = [.. board.cmdLandWatch.allLandsList];
        var targetLand = allLands.FirstOrDefault();
        for (var i = 0; i < howManyItemsToSpawn; i++)
        {
            while (targetLand is not { IsAvailable: true })
            {
                allLands.Remove(targetLand!);
                if (allLands.Count == 0)
                    yield break;
                targetLand = allLands[Rng.Range(0, allLands.Count)];
            }

            var pick = allEntityDataToSpawn[Rng.Range(0, allEntityDataToSpawn.Count)];
            if (pick is ItemData item)
            {
                var spawned = grid.SpawnItemAt(item, targetLand, true, false, null, null, false);
                animationManager?.itemAnimations.ItemSpawnedPopAnimation(spawned, 0);
                FillSparkle(spawned);
                yield return Wait.Seconds(Rng.Range(ItemFillMinSeconds, ItemFillMaxSeconds));
            }
            else if (pick is ActorData creature)
            {
                var spawned = grid.SpawnActorStanding(creature, targetLand.WorldPos + CreatureFillOffset);
                animationManager?.creatureAnimations.CreatureGameOverPopAnimation(spawned);
                FillSparkle(spawned);
                yield return Wait.Seconds(Rng.Range(CreatureFillMinSeconds, CreatureFillMaxSeconds));
                yield return Wait.Seconds(Rng.Range(ItemFillMinSeconds, ItemFillMaxSeconds));
            }

            allLands.Remove(targetLand);
            if (allLands.Count == 0)
                yield break;
            targetLand = null;
        }
    }

    /// <summary>The slices of the level's chains, then the single definitions; a definition may come twice.</summary>
    List<EntityData> FillCandidates()
    {
        List<EntityData> candidates = [];
        foreach (var slice in level_Values!.spawnChains)
            if (slice.chain?.Entities is { Count: > 0 } members)
                for (
                    var index = Math.Max(slice.minIndex, 0);
                    index <= Math.Min(slice.maxIndex, members.Count - 1);
                    index++
                )
                    candidates.Add(members[index]);
        candidates.AddRange(level_Values.spawnEntities);
        return candidates;
    }

    void FillSparkle(Entity spawned)
    {
        particlesManager?.particleManager_Basic.Trigger(
            spawned.WorldPos,
            ParticlePoolManager.ParticleType.GAMEOVER_ITEM_STARS
        );
        Hub?.audio_Manager.OrNull()?.ItemSpawnsItem();
    }

    /// <summary>The reward of the level's first, third and fifth win, when it has all three.</summary>
    public WinRewardBar? GetRewardBar() =>
        level_Values?.WinRewardsBar is { Length: 3 } bar
            ? winCount switch
            {
                1 => bar[0],
                3 => bar[1],
                5 => bar[2],
                _ => null,
            }
            : null;

    public void SetRewardBar()
    {
        if (GetRewardBar() is { } reward)
            Hub?.data_Manager.AddRewardForCampBar(reward);
    }

    /// <summary>The first win of a level is told to the analytics.</summary>
    public void Send_LevelCompleted()
    {
        if (winCount != 1 || level_Values is not { } level)
            return;
        BackendManager.SendLevelCompleted(level.levelID);
        if (level.levelID == LevelTenID)
            BackendManager.Conversion_Level10();
    }
}

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    string stepText = "";

    /// <summary>Whether anything happened on the board since it was last handed to the save.</summary>
    public bool changedSinceSave;

    static DataFolder Folder => DataFolder.Current;

    static string FileName(string sceneName) => sceneName + ".bin";

    static string BackupName(string sceneName) => sceneName + "_backup.bin";

    public static string SavePath(string sceneName) => Folder.PathOf(FileName(sceneName));

    public static string SavePathBackup(string sceneName) => Folder.PathOf(BackupName(sceneName));

    public static bool SaveExists(string sceneName) => Folder.Exists(FileName(sceneName));

    public static bool SaveExistsBackup(string sceneName) => Folder.Exists(BackupName(sceneName));

    /// <summary>Deletes the board at once, as a step of saving, so that a board still waiting to be written stays gone.</summary>
    public static void DeleteState(string sceneName)
    {
        var existed = SaveExists(sceneName);
        Save_Manager.CommitWithBoard(() => SaveCheckpoint.Current.StageDelete(FileName(sceneName)));
        if (existed && !SaveExists(sceneName))
            Log.Info($"* Cleared State {SavePath(sceneName)} *");
    }

    /// <summary>
    /// Hands the boards that were saved under a scene's earlier name, and their backups, to the next step of saving
    /// under the scene's present name, deleting the earlier files in the same step. A board already saved under the
    /// present name is kept.
    /// </summary>
    public static void StageRenamedBoards()
    {
        foreach (var (earlier, present) in RenamedScenes.Renames)
        foreach (var name in (Func<string, string>[])[FileName, BackupName])
        {
            if (!Folder.Exists(name(earlier)))
                continue;
            if (!Folder.Exists(name(present)))
            {
                var bytes = Folder.Read(name(earlier));
                SaveCheckpoint.Current.Stage(name(present), () => bytes);
            }
            SaveCheckpoint.Current.StageDelete(name(earlier));
        }
    }

    /// <summary>Whether the scene has a saved board to restore instead of building the designer's.</summary>
    bool HasSavedState(string sceneName) => SaveExists(sceneName) || (logic.isAtCamp && SaveExistsBackup(sceneName));

    /// <summary>Writes the whole board now, with whatever else waits to be saved.</summary>
    public void SaveState(string sceneName)
    {
        StageState(sceneName);
        Save_Manager.CommitWithBoard();
    }

    /// <summary>
    /// Hands the whole board to the next step of saving, which writes it with the wallet and the other files that
    /// changed with it.
    /// </summary>
    public void StageState(string sceneName)
    {
        var timestamp = Time.UtcNow;
        var lands = _allLand
            .Values.Select(land => new SLandState(
                land.Position,
                land.healthState,
                land.health,
                land.healthNeeded,
                land.IsLocked && !land.isUnlocking,
                land.LockUID,
                land.isKey,
                land.keyUID,
                land.keyItemData?.id
            ))
            .ToList();
        var indicators = _allLandIndicators
            .Values.Select(indicator => new SLandIndicatorState(
                indicator.Position,
                indicator.IsLocked && !indicator.isUnlocking,
                indicator.LockUID
            ))
            .ToList();

        List<SEntityState> actors = [];
        List<SBubbleState> bubbles = [];
        foreach (var actor in _allActors)
        {
            if (actor.data.IsFloater || actor.IsMarkedDestroyed())
                continue;
            if (actor.data.IsBubbleActor)
                bubbles.Add(SaveBubbleState(actor));
            else
                actors.Add(SaveActorState(actor));
        }

        List<SEntityState> items = [];
        foreach (var item in _allItems)
        {
            if (item.IsMarkedDestroyed())
                continue;
            if (SavedCell(item) is { } cell)
                items.Add(SaveItemState(item, true, cell, Vector3.Zero));
            else
                actors.Add(BubbleWrapper(item, item.WorldPos));
        }

        AddUnread(items, actors, bubbles);
        var state = new SLevelState(lands, indicators, actors, items, bubbles, levelLog, timestamp);
        var bytes = BoardFile.Bytes(state);
        SaveCheckpoint.Current.Stage(FileName(sceneName), () => bytes);
        changedSinceSave = false;
        if (logic.isAtCamp && data_Manager is { } content)
        {
            var stored = logic.progress_Manager?.currentProgressValues?.versionLevel;
            if (content.campVersion != stored)
                Saves_Progress.UpdateVersion(sceneName, content.campVersion);
        }
    }

    /// <summary>The anchor cell an item is saved on, or none when it has to go into a bubble.</summary>
    Vector2Int? SavedCell(Item item)
    {
        if (item.HasParent)
            return item._parent!.Position;
        if (item.cmdMerge.IsRunning && item.cmdMerge.lastParent is { } left)
            return left.Position;

        var hotspot = item.GetCenteredHotspot();
        if (item.IsOverLand(out var over) && over is not null)
        {
            if (item.CanMoveOnTarget(over, hotspot, false, false))
                return Item.GetAnchorPosition(over.Position, hotspot);
            if (item.CanMoveOnTarget(over, hotspot, true, false))
                return null;
        }

        var found = logic.gridDataManager.GetNearestAvailableSpace(
            item,
            item.GetCellPositionUnderMe(false),
            Vector2Int.One,
            false,
            out var free,
            logic.gridDataManager.IsHospitable,
            -1,
            null,
            true
        );
        return found && free is not null ? Item.GetAnchorPosition(free.Position, hotspot) : null;
    }

    SEntityState BubbleWrapper(Item item, Vector3 worldPos) =>
        BubbleRecord(SaveItemState(item, false, Vector2Int.Zero, Vector3.Zero), worldPos);

    /// <summary>The record of a common bubble that holds one entity.</summary>
    static SEntityState BubbleRecord(SEntityState child, Vector3 worldPos) =>
        new(ActorType.Bubble, false, worldPos, "bubbleActor", null, null, [child]);

    public SEntityState SaveItemState(Item item, bool isLanded, Vector2Int parentPos, Vector3 wordPos)
    {
        var table = item.abilities?.abilityDict;
        SaveEachOf(table?.Values);
        return new(isLanded, item.IsJar, parentPos, wordPos, item.data.id, table, SaveChildren(item));
    }

    public SEntityState SaveActorState(Actor actor)
    {
        var jobs = actor.jobs?.jobDict;
        SaveEachOf(jobs?.Values);
        var table = actor.abilities?.abilityDict;
        SaveEachOf(table?.Values);
        return new(actor.data.actorType, actor.IsJar, actor.WorldPos, actor.data.id, jobs, table, SaveChildren(actor));
    }

    static void SaveEachOf(System.Collections.IEnumerable? abilities)
    {
        foreach (var ability in abilities ?? Array.Empty<object>())
            switch (ability)
            {
                case Ability<Item, Entity.Event> forItem:
                    forItem.SaveState();
                    break;
                case Ability<Actor, Entity.Event> forActor:
                    forActor.SaveState();
                    break;
            }
    }

    List<SEntityState> SaveChildren(Entity entity)
    {
        List<SEntityState> records = [];
        foreach (var child in entity.children)
            if (child is Item item)
                records.Add(SaveItemState(item, false, Vector2Int.Zero, Vector3.Zero));
            else if (child is Actor actor)
                records.Add(SaveActorState(actor));
        return records;
    }

    public SBubbleState SaveBubbleState(Actor actor)
    {
        var table = actor.abilities?.abilityDict;
        SaveEachOf(table?.Values);
        var bubble = table?.GetValueOrDefault(Actor.AbilityType.BUBBLE) as AbilityBubble<Actor>;
        var first = actor.children.FirstOrDefault();
        // A remnant's amount lives in its abilities, and a cage's enemy (or any content's own contents) only in its
        // record, so a bubble that holds either keeps its full records: an id alone would bring back less.
        var needsRecords = actor.children.Any(child => child is Item { data.IsRemnant: true } || child.HasChildren());
        var byId =
            !needsRecords
            && (
                bubble?.bubbleType
                    is BubbleType.Chest
                        or BubbleType.LevelRewards
                        or BubbleType.GemBonus
                        or BubbleType.BonusPoints
                || first is not null
                    && (!first.HasFirstAppeared() && !first.IsJar || IsNotSeriazableInBubble(first.entityData))
            );
        return byId
            ? new(
                actor.WorldPos,
                table,
                [],
                [.. actor.children.Where(c => c is Item or Actor).Select(c => c.entityData.id)]
            )
            : new(actor.WorldPos, table, SaveChildren(actor), []);
    }

    bool IsNotSeriazableInBubble(EntityData entityData) =>
        entityData.IsAgent
        || entityData.IsEgg
        || logic.gridInteraction.notSeriazableDatas.Contains(entityData)
        || GetChainEntity(entityData) is { } chain && logic.gridInteraction.notSeriazableChains.Contains(chain);

    /// <summary>Reads the scene's saved board and applies it; the camp falls back to its backup.</summary>
    public bool LoadState(string sceneName, bool applyNonGameTime)
    {
        // What the scene before this one left waiting reaches the disk before the board is read from it.
        SaveCheckpoint.Current.Commit();
        var atCamp = logic.isAtCamp;
        if (TryRead(FileName(sceneName), out var state, out var failure) && state.IsComplete)
        {
            if (!SetGridState(ref state, applyNonGameTime, SavePath(sceneName), false))
                return StartAgainWithout(sceneName, FileName(sceneName));
            if (atCamp)
                KeepBackup(sceneName);
            return true;
        }
        failure ??= "it is not a whole board";

        if (atCamp)
        {
            if (TryRead(BackupName(sceneName), out var backup, out var backupFailure))
            {
                Log.Error($"The camp's board could not be used ({failure}); its backup is used.");
                SetAside(FileName(sceneName));
                return SetGridState(ref backup, applyNonGameTime, SavePathBackup(sceneName), true)
                    || StartAgainWithout(sceneName, BackupName(sceneName));
            }
            failure += $", nor could its backup ({backupFailure})";
        }

        Log.Error($"The board of {sceneName} could not be read ({failure}); it is built afresh.");
        SetAsideAndBuild(sceneName);
        return false;
    }

    /// <summary>
    /// A file that was read but failed to apply has left the board half restored. Clearing that board again would
    /// take back the storage room its restored buildings hold, so the file is set aside and the scene starts afresh,
    /// from the camp's backup if there is one, else from the designer's board.
    /// </summary>
    bool StartAgainWithout(string sceneName, string name)
    {
        Log.Error(
            $"The board of {sceneName} could not be restored from {name}; it is set aside and the scene opens again."
        );
        SetAside(name);
        SceneManager.Current.Load(Node.Scene?.Name ?? sceneName);
        return false;
    }

    /// <summary>The camp's good board becomes its backup; a full disk keeps the old backup and the game going.</summary>
    static void KeepBackup(string sceneName)
    {
        try
        {
            Folder.Copy(FileName(sceneName), BackupName(sceneName));
        }
        catch (Exception cause) when (DataFolder.IsFailure(cause))
        {
            Log.Error($"The camp's board backup could not be written: {cause.Message}");
        }
    }

    static bool TryRead(string name, out SLevelState state, out string? failure)
    {
        state = default;
        failure = null;
        if (!Folder.Exists(name))
        {
            failure = "there is no file";
            return false;
        }
        try
        {
            state = BoardFile.Read(Folder, name);
            return true;
        }
        catch (Exception cause) when (cause is InvalidDataException || DataFolder.IsFailure(cause))
        {
            failure = cause.Message;
            return false;
        }
    }

    /// <summary>
    /// Moves a board that cannot be used out of the way, and tells the saves that it is gone: the journal of the last
    /// step would otherwise bring it back at the next start.
    /// </summary>
    static void SetAside(string name)
    {
        Folder.SetAside(name);
        Save_Manager.CommitWithBoard(() => SaveCheckpoint.Current.StageDelete(name));
    }

    /// <summary>Keeps the unreadable files for a look later, and gives the player the designer's board.</summary>
    void SetAsideAndBuild(string sceneName)
    {
        SetAside(FileName(sceneName));
        if (logic.isAtCamp)
            SetAside(BackupName(sceneName));
        if (creationState != LevelCreationState.Step2_LandAndActorsReady)
            return;
        CreateSceneEntities();
        creationState = LevelCreationState.Step4_EverythingCreated;
        runningMode = LevelRunningMode.Original;
        StartRunning();
    }

    bool SetGridState(ref SLevelState levelState, bool applyNonGameTime, string path, bool isBackup)
    {
        try
        {
            stepText = "0";
            if (logic.gridInteraction.cmdUserSelectItem.IsRunning)
                logic.gridInteraction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
            stepText = "1";
            logic.gridInteraction.ClearItemMergeSelection(true);
            stepText = "2";
            if (logic.isAtCamp)
            {
                stepText = "3";
                if (NeedsUpgrade)
                {
                    stepText = "4";
                    UpgradeLevelState(ref levelState);
                    stepText = "5";
                }
            }
            ClearBoard();

            stepText = "16";
            ClearLog();
            (HarvesterChainPreference, HarvesterChainPreferenceChance) = (null, 0);
            creationState = LevelCreationState.Step1_DataStructuresCreated;
            levelLog = levelState.levelLog ?? [];
            stepText = "18, Is Null: " + (levelState.landStates is null ? "True" : "False");
            foreach (var record in levelState.landStates!)
                LoadLand(record);
            stepText = "19";
            foreach (var record in levelState.landIndicatorStates ?? [])
                if (GetLandIndicator(record.position, out var indicator))
                    indicator.LoadState(record.isLocked, record.lockUID);
                else
                    Log.Warning($"Error trying to load Land Indicator State. Position {record.position} Invalid!");
            stepText = "20";
            ForgetUnread();
            foreach (var record in levelState.itemStates ?? [])
                RestoreOrKeep(record, unreadItems);
            stepText = "21";
            foreach (var record in levelState.actorStates ?? [])
                RestoreOrKeep(record, unreadActors);
            foreach (var record in levelState.bubbleStates ?? [])
                RestoreOrKeep(record);
            if (UnreadRecords > 0)
                Log.Warning($"{UnreadRecords} records of {path} are of kinds this build does not know; they are kept.");
            stepText = "22";
            creationState = LevelCreationState.Step4_EverythingCreated;
            stateNotifier.Update();
            stepText = "23";
            entityNotifier.Update();
            stepText = "24";
            foreach (var item in _allItems.ToList())
                item.TriggerEvent(Entity.Event.RESTORED);
            stepText = "25";
            foreach (var actor in _allActors.ToList())
                actor.TriggerEvent(Entity.Event.RESTORED);
            stepText = "26";
            if (applyNonGameTime)
            {
                stepText = "27";
                ApplyNonGameTime(levelState.timestamp);
                stepText = "28";
            }
            Log.Info($"*[{Time.UtcNow}] Loaded from {path}[{levelState.timestamp}] *");
            stepText = "29";
            runningMode = LevelRunningMode.Restored;
            StartRunning();
            return true;
        }
        catch (Exception cause)
        {
            BackendManager.ReportCrash(
                $"SetGridState: scene{Node.Scene?.Name}, step: {stepText}, is backup: {(isBackup ? "True" : "False")}, "
                    + $"store: {data_Manager?.packages_Manager?.whichStore}, exception: {cause}"
            );
            return false;
        }
    }

    /// <summary>Empties the board of entities, health and locks, and settles what that raised.</summary>
    void ClearBoard()
    {
        stepText = "6";
        foreach (var actor in _allActors.ToList())
            actor.DestroyActor(true, false);
        stepText = "9";
        foreach (var item in _allItems.ToList())
            item.DestroyItem(false, null, false);
        stepText = "11";
        foreach (var land in _allLand.Values)
        {
            land.SetHealthState(HealthState.NONE, 0, -1, false, true);
            land.SetLockState(false, 0, false, 0, null);
        }
        stepText = "12";
        foreach (var indicator in _allLandIndicators.Values)
            indicator.ResetLandIndicator();
        stepText = "13";
        stateNotifier.Update();
        stepText = "14";
        entityNotifier.Update();
        stepText = "15";
        scheduler.ResetScheduler();
    }

    void LoadLand(SLandState record)
    {
        stepText = "18.1";
        if (!GetLand(record.position, out var land))
        {
            Log.Warning($"Error trying to load Land State. Position {record.position} Invalid!");
            return;
        }
        stepText = "18.2";
        var key = record.keyItemDataName is { } keyName ? GetItemDataFromRegistry(keyName) : null;
        stepText = "18.3, Is Null: False";
        land.SetLockState(record.isLocked, record.lockUID, record.isKey, record.keyUID, key);
        stepText = "18.4";
        land.SetHealthState(record.state, record.landHealthNeeded, record.landHealth, false, true);
        if (logic.isAtEvent && !land.isKey && key is not null)
            logic.DisableEventCloudLock(land.keyUID);
    }
}

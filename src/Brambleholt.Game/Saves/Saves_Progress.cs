using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The progress save: each level's run state, scores, times, moves, wins, restarts, camera and win rewards. Most
/// operations edit the record of the level being played, which the level manager holds, and store it under the
/// level's key.
/// </summary>
public static class Saves_Progress
{
    public const string SaveName = "/SP.bin";
    public const string BackupName = "/SP_backup.bin";

    /// <summary>The content version that a new record of a level starts at.</summary>
    public const string NewVersion = "1.00";
    const string KeySuffix = "Progress";

    public static ProgressData progressData
    {
        get => File.Root;
        set => File.Root = value;
    }

    static ProgressFile File => Application.Current.State<ProgressFile>();

    public static void InitProgressValues() => File.Init();

    public static bool ProgressDataValid() => progressData is { progressValues: not null };

    public static bool ProgressExists(string tempSceneName) =>
        progressData.progressValues?.ContainsKey(Key(tempSceneName)) == true;

    /// <summary>The level's stored record, or a new one from its definition that is not stored until it is saved.</summary>
    public static ProgressValues LoadProgressValues(string tempSceneName) => LoadProgressValues(tempSceneName, out _);

    /// <exception cref="InvalidOperationException">No record is stored and no level catalogue is loaded.</exception>
    public static ProgressValues LoadProgressValues(string tempSceneName, out bool progressExists)
    {
        if (progressData.progressValues?.GetValueOrDefault(Key(tempSceneName)) is { } stored)
        {
            progressExists = true;
            return stored;
        }
        progressExists = false;
        var level =
            Catalogue?.GetLevelValuesBasedOnID(tempSceneName)
            ?? throw new InvalidOperationException(
                $"The scene {tempSceneName} has no stored progress, and no level catalogue is loaded to start one from."
            );
        var values = new ProgressValues();
        PlaceCamera(values, level);
        values.InitRewardsValues(level.WinRewards);
        return values;
    }

    /// <summary>What a pause or quit keeps of the run being played.</summary>
    public static void SaveProgressValues(
        string sceneName,
        int score,
        int playTime,
        int actions,
        int restartTimes,
        Vector2 cameraPosition,
        float cameraSize
    )
    {
        var values = Live(sceneName);
        values.score = score;
        values.playTime = playTime;
        values.actions = actions;
        values.restartTimes = restartTimes;
        values.cameraPos = new(cameraPosition, values.cameraPos.Z);
        values.cameraSize = cameraSize;
        Store(sceneName, values);
    }

    /// <summary>A change of the run's state. A win also takes the run's scores and counts one more win.</summary>
    public static void SaveProgress(string tempSceneName, ProgressLevel tempProgressLevel)
    {
        var values = Live(tempSceneName);
        switch (tempProgressLevel)
        {
            case ProgressLevel.IsPlaying
            or ProgressLevel.IsAtGameOverDefeat
            or ProgressLevel.IsAtRewards
            or ProgressLevel.IsAtSecondChance
            or ProgressLevel.IsPlayingSecondChance:
                values.progress = tempProgressLevel;
                break;
            case ProgressLevel.IsAtGameOverWin:
                values.progress = tempProgressLevel;
                if (Level is { } level)
                {
                    values.score = level.score;
                    values.scoreBest = level.scoreBest;
                    values.playTime = level.playTime;
                    values.playTimeBest = level.playTimeBest;
                }
                values.winCount++;
                if (Level is { } manager)
                    manager.winCount = values.winCount;
                break;
        }
        Store(tempSceneName, values);
    }

    public static void SaveProgressRewards(string tempSceneName, string tempRewardID, bool isSelected)
    {
        var values = Live(tempSceneName);
        foreach (var reward in values.RewardsValues ?? [])
            if (reward.rewardID == tempRewardID)
                reward.isSelected = isSelected;
        Store(tempSceneName, values);
    }

    public static void ResetProgress(string tempSceneName, Level_Values tempLevelValues) =>
        ResetProgressLevels(tempSceneName, tempLevelValues, Live(tempSceneName));

    /// <summary>An event level is reset only once it has been played.</summary>
    public static void ResetProgressEvent(string tempSceneName, Level_Values tempLevelValues)
    {
        if (progressData.progressValues?.GetValueOrDefault(Key(tempSceneName)) is { } stored)
            ResetProgressLevels(tempSceneName, tempLevelValues, stored);
    }

    /// <summary>A new run: the best score and time, the wins and the content version stay.</summary>
    public static void ResetProgressLevels(
        string tempSceneName,
        Level_Values tempLevelValues,
        ProgressValues tempProgressValues
    )
    {
        PlaceCamera(tempProgressValues, tempLevelValues);
        tempProgressValues.progress = ProgressLevel.IsNotPlaying;
        tempProgressValues.score = 0;
        tempProgressValues.playTime = 0;
        tempProgressValues.actions = 0;
        tempProgressValues.restartTimes = 0;
        tempProgressValues.ResetRewardsValues();
        Store(tempSceneName, tempProgressValues);
    }

    public static void UpdateVersion(string tempSceneName, string updatedVersion)
    {
        if (Level?.currentProgressValues is { } live)
            live.versionLevel = updatedVersion;
        var stored = LoadProgressValues(tempSceneName);
        stored.versionLevel = updatedVersion;
        Store(tempSceneName, stored);
    }

    public static void UpdateVersionLevels(
        string tempSceneName,
        string updatedVersion,
        ProgressValues tempProgressValues
    )
    {
        tempProgressValues.versionLevel = updatedVersion;
        Store(tempSceneName, tempProgressValues);
    }

    public static void UpdateProgressRewards(
        string tempSceneName,
        ProgressValues currentProgressValues,
#pragma warning disable IDE1006 // a name the rest of the game knows it by
        WinReward[] WinRewardsUpdated
#pragma warning restore IDE1006
    )
    {
        currentProgressValues.UpdateRewardsValues(WinRewardsUpdated);
        Store(tempSceneName, currentProgressValues);
    }

    /// <summary>Creates what is missing of the record and keeps the rest.</summary>
    public static ProgressData CreateDefaultProgressData(ProgressData? root)
    {
        root ??= new();
        root.progressValues ??= [];
        return root;
    }

    static Progress_Manager? Level => GameLogicManager.instance?.progress_Manager;

    static Data_Manager? Catalogue =>
        GameLogicManager.instance?.data_Manager ?? SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);

    /// <summary>The record of the level being played; when no level runs, the level's own record.</summary>
    static ProgressValues Live(string sceneName) => Level?.currentProgressValues ?? LoadProgressValues(sceneName);

    static void PlaceCamera(ProgressValues values, Level_Values level)
    {
        values.cameraPos =
            Catalogue?.ReturnCameraPositionBasedOnAspect(level.iPhonePos, level.iPadPos) ?? level.iPadPos;
        values.cameraSize = level.startingSize;
    }

    static void Store(string sceneName, ProgressValues values)
    {
        (progressData.progressValues ??= [])[Key(sceneName)] = values;
        File.Write();
    }

    static string Key(string sceneName) => sceneName + KeySuffix;

    sealed class ProgressFile : SaveFile<ProgressData>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init progress save! Step: {0}. Exception: {1}";

        protected override bool IsValid(ProgressData root) => root is { progressValues: not null };

        protected override ProgressData Repair(ProgressData root) => CreateDefaultProgressData(root);

        protected override ProgressData Renamed(ProgressData root)
        {
            RenamedScenes.RenameKeys(root.progressValues, KeySuffix);
            return root;
        }

        protected override void CreateDefaults(bool newUser) => Root = CreateDefaultProgressData(null);

        protected override string LegacyCode => "SP";

        protected override bool WritesAfterMigration => true;

        protected override void Migrate(string code) =>
            LegacyLevels.Migrate(Root.progressValues ??= [], KeySuffix, code, () => new ProgressValues());
    }
}

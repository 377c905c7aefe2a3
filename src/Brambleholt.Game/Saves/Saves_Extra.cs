using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The tutorial-state save: for each tutorial scene, its current step and the state of each of its tutorial items.
/// The strings mean what the scene's tutorial makes of them.
/// </summary>
public static class Saves_Extra
{
    public const string SaveName = "/SE.bin";
    public const string BackupName = "/SE_backup.bin";
    const string KeySuffix = "Extra";

    public static ExtraGameplayValues extraGameplayValues
    {
        get => File.Root;
        set => File.Root = value;
    }

    static ExtraFile File => Application.Current.State<ExtraFile>();

    /// <summary>
    /// Opens the save for one tutorial scene. The given states are the scene's defaults: they count only when the
    /// scene has no saved entry, so a tutorial made again keeps the progress it saved before.
    /// </summary>
    public static void InitGameplaySave(string tempSceneName, string[] tempItemsExtraState, string tempLevelExtraStep)
    {
        var defaults = new ExtraValues { itemsExtraState = tempItemsExtraState, levelExtraStep = tempLevelExtraStep };
        // While an earlier release's file is there, each scene's state is taken from it afresh at every start.
        if (File.HasLegacyFile && File.MigrateScene(Key(tempSceneName), defaults))
            return;
        Open();
        (extraGameplayValues.values ??= []).TryAdd(Key(tempSceneName), defaults);
    }

    public static bool ExtraGameplayValuesValid() => extraGameplayValues is { values: not null };

    /// <summary>The scene's record, or an empty one that is not stored.</summary>
    public static ExtraValues LoadExtra(string tempSceneName)
    {
        var extra = extraGameplayValues.values?.GetValueOrDefault(Key(tempSceneName)) ?? new();
        // The camp's tutorial, finished, is the moment the earlier release's file has served its turn.
        if (
            tempSceneName == GameLogicManager.CampScene
            && extra.levelExtraStep == Tutorial_Manager_Camp.QuestUnlocked
            && File.HasLegacyFile
        )
            File.WriteAndDeleteLegacy();
        return extra;
    }

    public static void SaveExtraItems(string tempSceneName, string[] tempItemsExtraState)
    {
        var extra = LoadExtra(tempSceneName);
        extra.itemsExtraState = tempItemsExtraState;
        Store(tempSceneName, extra);
    }

    public static void SaveExtraStep(string tempSceneName, string tempLevelExtraState)
    {
        var extra = LoadExtra(tempSceneName);
        extra.levelExtraStep = tempLevelExtraState;
        Store(tempSceneName, extra);
    }

    /// <summary>
    /// Forgets the scene's tutorial state, in the file too, so the scene's next tutorial starts from its defaults.
    /// It may run before any tutorial has opened the save, so it opens the save first.
    /// </summary>
    public static void DeleteExtra(string tempSceneName)
    {
        Open();
        if (extraGameplayValues.values?.Remove(Key(tempSceneName)) == true)
            File.Write();
    }

    /// <summary>
    /// Drops what this run holds of the save and reads the file again: a restore has just put another player's file
    /// in its place, and the lessons must go on from the steps that player reached.
    /// </summary>
    public static void ReadAgain()
    {
        File.Opened = false;
        extraGameplayValues = new();
        Open();
    }

    static void Open()
    {
        if (File.Opened)
            return;
        File.Init();
        File.Opened = true;
    }

    static void Store(string sceneName, ExtraValues extra)
    {
        (extraGameplayValues.values ??= [])[Key(sceneName)] = extra;
        File.Write();
    }

    static string Key(string sceneName) => sceneName + KeySuffix;

    sealed class ExtraFile : SaveFile<ExtraGameplayValues>
    {
        /// <summary>Whether this run has read the file; tutorials of later scenes add to what is in memory.</summary>
        public bool Opened;

        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init extras save! Step: {0}. Exception: {1}";
        protected override bool KeepsRootUntilRead => true;

        protected override bool IsValid(ExtraGameplayValues root) => root is { values: not null };

        protected override ExtraGameplayValues Repair(ExtraGameplayValues root)
        {
            root ??= new();
            root.values ??= [];
            return root;
        }

        protected override ExtraGameplayValues Renamed(ExtraGameplayValues root)
        {
            RenamedScenes.RenameKeys(root.values, KeySuffix);
            return root;
        }

        protected override void CreateDefaults(bool newUser) => Root.values ??= [];

        protected override string LegacyCode => "SE";

        (string Key, ExtraValues Defaults)? scene;

        /// <summary>Takes one scene's state from the earlier release's file; false when that file cannot be read.</summary>
        public bool MigrateScene(string key, ExtraValues defaults)
        {
            scene = (key, defaults);
            var migrated = TryMigrateLegacy();
            scene = null;
            return migrated;
        }

        protected override void Migrate(string code)
        {
            if (scene is var (key, defaults))
                (Root.values ??= [])[key] = LegacySaves.Load(key, code, defaults);
        }
    }
}

/// <summary>The tutorial state of every tutorial scene, by the scene's name followed by "Extra".</summary>
[MemoryPackable]
public sealed partial class ExtraGameplayValues
{
    public Dictionary<string, ExtraValues>? values = [];
}

/// <summary>One scene's tutorial state.</summary>
[MemoryPackable]
public sealed partial class ExtraValues
{
    /// <summary>The tutorial's state per tutorial item.</summary>
    public string[]? itemsExtraState;

    /// <summary>The tutorial's current step.</summary>
    public string levelExtraStep = "";
}

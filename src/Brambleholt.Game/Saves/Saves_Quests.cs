using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The quests save: for each scene, three numbers per quest line: the current quest, the progress towards it, and
/// the highest quest reached, which earns the medal stars.
/// </summary>
public static class Saves_Quests
{
    public const string SaveName = "/SQ.bin";
    public const string BackupName = "/SQ_backup.bin";
    const string KeySuffix = "Quests";

    public static QuestProgress questProgress
    {
        get => File.Root;
        set => File.Root = value;
    }

    static QuestsFile File => Application.Current.State<QuestsFile>();

    public static void InitQuestsValues() => File.Init();

    public static bool QuestProgressValid() => questProgress is { questValues: not null };

    /// <summary>The scene's stored lines, any missing line filled with zeros; or three zero lines, not stored.</summary>
    public static QuestsValues LoadQuestsValues(string tempSceneName)
    {
        if (questProgress.questValues?.GetValueOrDefault(Key(tempSceneName)) is not { } values)
            return new()
            {
                QuestValues_1 = NewLine(),
                QuestValues_2 = NewLine(),
                QuestValues_3 = NewLine(),
            };
        values.QuestValues_1 ??= NewLine();
        values.QuestValues_2 ??= NewLine();
        values.QuestValues_3 ??= NewLine();
        return values;
    }

    /// <summary>Line 1, 2 or 3 takes the new numbers; any other line index stores the record as it is.</summary>
    public static void SaveQuestsValues(
        string tempSceneName,
        int tempButtonIndex,
        int questIndex,
        int questProgress,
        int maxIndex
    )
    {
        var values = LoadQuestsValues(tempSceneName);
        int[] line = [questIndex, questProgress, maxIndex];
        switch (tempButtonIndex)
        {
            case 1:
                values.QuestValues_1 = line;
                break;
            case 2:
                values.QuestValues_2 = line;
                break;
            case 3:
                values.QuestValues_3 = line;
                break;
        }
        Store(tempSceneName, values);
    }

    /// <summary>A level restarted, lost, won or changed: every line starts again, keeping the highest quest reached.</summary>
    public static void ResetQuestValues(string tempSceneName, bool hasQuests) =>
        Reset(tempSceneName, hasQuests, keepMaxIndex: true);

    /// <summary>A new event begins: its lines start again from nothing.</summary>
    public static void ResetQuestValuesEvent(string tempSceneName, bool hasQuests) =>
        Reset(tempSceneName, hasQuests, keepMaxIndex: false);

    /// <summary>
    /// A quest's goal is reached. Completing the highest quest reached so far earns a star and moves the line's
    /// highest on; completing an earlier one again earns nothing.
    /// </summary>
    public static int SetMaxIndexAndStars(int tempQuestIndex, int tempMaxIndex)
    {
        if (tempQuestIndex != tempMaxIndex)
            return tempMaxIndex;
        GameLogicManager.instance?.AddStars();
        return tempQuestIndex + 1;
    }

    static void Reset(string sceneName, bool hasQuests, bool keepMaxIndex)
    {
        if (!hasQuests)
            return;
        var values = LoadQuestsValues(sceneName);
        values.QuestValues_1 = ResetLine(values.QuestValues_1!, keepMaxIndex);
        values.QuestValues_2 = ResetLine(values.QuestValues_2!, keepMaxIndex);
        values.QuestValues_3 = ResetLine(values.QuestValues_3!, keepMaxIndex);
        Store(sceneName, values);
    }

    static int[] ResetLine(int[] line, bool keepMaxIndex) => [0, 0, keepMaxIndex ? line.ElementAtOrDefault(2) : 0];

    static int[] NewLine() => [0, 0, 0];

    static void Store(string sceneName, QuestsValues values)
    {
        (questProgress.questValues ??= [])[Key(sceneName)] = values;
        File.Write();
    }

    static string Key(string sceneName) => sceneName + KeySuffix;

    /// <summary>Creates what is missing of the record and keeps the rest.</summary>
    public static QuestProgress CreatDefaultQuestProgress(QuestProgress? root)
    {
        root ??= new();
        root.questValues ??= [];
        return root;
    }

    sealed class QuestsFile : SaveFile<QuestProgress>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init quest save! Step: {0}. Exception: {1}";

        // A second opening, after a cloud restore, keeps the lines in memory when no file replaces them.
        protected override bool KeepsRootUntilRead => true;

        protected override bool IsValid(QuestProgress root) => root is { questValues: not null };

        protected override QuestProgress Repair(QuestProgress root) => CreatDefaultQuestProgress(root);

        protected override QuestProgress Renamed(QuestProgress root)
        {
            RenamedScenes.RenameKeys(root.questValues, KeySuffix);
            return root;
        }

        protected override void CreateDefaults(bool newUser) => Root = CreatDefaultQuestProgress(Root);

        protected override string LegacyCode => "SQ";

        protected override bool WritesAfterMigration => true;

        protected override void Migrate(string code) =>
            LegacyLevels.Migrate(Root.questValues ??= [], KeySuffix, code, () => new QuestsValues());
    }
}

/// <summary>The quest lines of every scene, by the scene's name followed by "Quests".</summary>
[MemoryPackable]
public sealed partial class QuestProgress
{
    public Dictionary<string, QuestsValues>? questValues = [];
}

/// <summary>One scene's three quest lines: the current quest, the progress towards it, the highest quest reached.</summary>
[MemoryPackable]
public sealed partial class QuestsValues
{
    public int[]? QuestValues_1;
    public int[]? QuestValues_2;
    public int[]? QuestValues_3;

    /// <summary>Line 1, 2 or 3; none for any other index.</summary>
    public int[]? GetQuestValuesBasedOnButtonIndex(int tempButtonIndex) =>
        tempButtonIndex switch
        {
            1 => QuestValues_1,
            2 => QuestValues_2,
            3 => QuestValues_3,
            _ => null,
        };
}

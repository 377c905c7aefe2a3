/*
 * Keeps one flag in a record that EventTowerFile holds as its root. SaveUnlockedState changes the
 * record and then writes it, while LoadUnlockedState reads memory only. Both need a root that is
 * not null, which is what EventTowerValuesValid tests.
 */
namespace Brambleholt.Game.Saves;

/// <summary>The event tower save: whether the tower is unlocked.</summary>
public static class Saves_EventTower
{
    public const string SaveName = "/SET.bin";
    public const string BackupName = "/SET_backup.bin";

    static EventTowerFile File => Application.Current.State<EventTowerFile>();

    public static void InitEventTowerSave() => File.Init();

    public static bool EventTowerValuesValid() => File.Root is not null;

    public static void SaveUnlockedState(bool unlocked)
    {
        File.Root.isUnlocked = unlocked;
        File.Write();
    }

    public static bool LoadUnlockedState() => File.Root.isUnlocked;

    sealed class EventTowerFile : WholeRecordFile<EventTowerValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init event tower save! Step: {0}. Exception: {1}";
    }
}

[MemoryPackable]
public sealed partial class EventTowerValues
{
    /// <summary>
    /// False in a newly made record, so the tower starts out locked.
    /// </summary>
    public bool isUnlocked;
}

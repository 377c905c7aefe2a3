namespace Brambleholt.Game.Saves;

/// <summary>The energy tower save: whether the tower stands on the camp board, and the extra energy it has given.</summary>
public static class Saves_EnergyTower
{
    public const string SaveName = "/SENT.bin";
    public const string BackupName = "/SENT_backup.bin";

    static EnergyTowerFile File => Application.Current.State<EnergyTowerFile>();

    public static void InitEnergyTowerSave() => File.Init();

    public static bool EnergyTowerValuesValid() => File.Root is not null;

    public static void SaveSpawned(bool spawned)
    {
        File.Root.spawned = spawned;
        File.Write();
    }

    public static bool LoadSpawned() => File.Root.spawned;

    /// <summary>Each upgrade adds to the bonus; nothing takes it away.</summary>
    public static void SaveEnergyBonus(int energyBonus)
    {
        File.Root.energyBonus += energyBonus;
        File.Write();
    }

    public static int LoadEnergyBonus() => File.Root.energyBonus;

    sealed class EnergyTowerFile : WholeRecordFile<EnergyTowerValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init energy tower save! Step: {0}. Exception: {1}";
    }
}

[MemoryPackable]
public sealed partial class EnergyTowerValues
{
    public bool spawned;

    /// <summary>Extra maximum energy from the tower's upgrades, added up.</summary>
    public int energyBonus;
}

/*
 * Keeps one EventValues record as the file's root and replaces it whole, with no setters for
 * single fields. SaveEventValues is the path to the file: it swaps the root and writes it, and
 * ResetEventValues goes through it too. LoadEventValues returns the root without copying it. The
 * same default record serves a reset, a fresh save, a repair and a migration that finds no old
 * values.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>The event save: the running event's state, one record kept whole.</summary>
public static class Saves_Event
{
    public const string SaveName = "/SEVE.bin";
    public const string BackupName = "/SEVE_backup.bin";

    static EventFile File => Application.Current.State<EventFile>();

    public static void InitEventValues() => File.Init();

    public static bool EventValuesValid() => File.Root is not null;

    /// <summary>Makes the given record the stored one and writes it.</summary>
    public static void SaveEventValues(EventValues eventValues)
    {
        File.Root = eventValues;
        File.WriteAndDeleteLegacy();
    }

    public static EventValues LoadEventValues() => File.Root;

    /// <summary>A new event begins: its values start afresh.</summary>
    public static EventValues ResetEventValues()
    {
        var values = CreateDefaultEventValues();
        SaveEventValues(values);
        return values;
    }

    /// <summary>
    /// The claim time lies before any real date, and -1 lies just below the first index, 0, so no
    /// point reward counts as received.
    /// </summary>
    public static EventValues CreateDefaultEventValues() =>
        new() { freeCapsuleClaimDateTime = DateTime.MinValue, maxReceivedPointRewardIndex = -1 };

    sealed class EventFile : SaveFile<EventValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init event save! Step: {0}. Exception: {1}";

        protected override bool IsValid(EventValues root) => root is not null;

        protected override EventValues Repair(EventValues root) => root ?? CreateDefaultEventValues();

        protected override void CreateDefaults(bool newUser) => Root = CreateDefaultEventValues();

        protected override string LegacyCode => "SEVE";

        /// <summary>
        /// The null fallback stands for a missing old record, which then becomes the default one.
        /// </summary>
        protected override void Migrate(string code) =>
            Root = LegacySaves.Load<EventValues?>("EventValues", code, null) ?? CreateDefaultEventValues();
    }
}

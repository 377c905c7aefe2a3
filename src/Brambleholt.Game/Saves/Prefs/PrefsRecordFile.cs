using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves.Prefs;

/// <summary>
/// Reads the preferences record of a downloaded cloud copy: the old key-value file when the copy was made by an earlier
/// release, else the record file, else a new record. What cannot be read is reported and gives a new record.
/// </summary>
static class PrefsRecordFile
{
    public static T Read<T>(
        DataFolder downloadDir,
        string recordName,
        (string Code, string Key, string Failure) legacy,
        string deserializeFailure
    )
        where T : class, new()
    {
        if (LegacySaves.ExistsIn(downloadDir, legacy.Code))
            return Reading(
                () => LegacySaves.LoadFrom(downloadDir, legacy.Code, legacy.Key, new T(), Save_Manager.settings),
                legacy.Failure
            );
        if (downloadDir.Exists(recordName))
            return Reading(() => downloadDir.Load<T>(recordName), deserializeFailure);
        return new();
    }

    static T Reading<T>(Func<T?> read, string failureText)
        where T : class, new()
    {
        try
        {
            return read() ?? new();
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            BackendManager.ReportCrash(string.Format(failureText, failure.Message));
            return new();
        }
    }
}

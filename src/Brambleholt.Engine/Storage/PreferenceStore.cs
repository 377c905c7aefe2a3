using MemoryPack;

namespace Brambleholt.Engine.Storage;

/// <summary>Whole numbers and texts under names, kept in one file. A change reaches the disk by the end of its frame.</summary>
public sealed partial class PreferenceStore
{
    readonly DataFolder folder;
    readonly string file;
    readonly InstallationCipher? cipher;

    bool isDirty;
    bool isFlushDue;
    bool isFileOffLimits;

    internal PreferenceStore(DataFolder folder, string file, InstallationCipher? cipher = null) =>
        (this.folder, this.file, this.cipher) = (folder, file, cipher);

    PreferenceValues Values => field ??= Load() ?? new([], []);

    public bool Has(string key) => Values.Numbers.ContainsKey(key) || Values.Texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.Numbers.GetValueOrDefault(key, fallback);

    /// <summary>A flag is the number 1 or 0.</summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public string GetString(string key, string fallback = "") => Values.Texts.GetValueOrDefault(key, fallback);

    public void Set(string key, int value) => Set(Values.Numbers, key, value);

    public void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public void Set(string key, string value) => Set(Values.Texts, key, value);

    public void Delete(string key)
    {
        if (Values.Numbers.Remove(key) | Values.Texts.Remove(key))
            isDirty = isFlushDue = true;
    }

    /// <summary>Forgets every value and deletes the file, so that nothing is written back until something is set.</summary>
    public void DeleteAll()
    {
        Values.Numbers.Clear();
        Values.Texts.Clear();
        isDirty = isFlushDue = false;
        folder.Delete(file);
    }

    /// <summary>Writes any changes now. If the disk refuses, they stay in memory for the next attempt.</summary>
    public void Flush()
    {
        isFlushDue = false;
        if (!isDirty || isFileOffLimits)
            return;

        try
        {
            var bytes = Serializer.Serialize(Values);
            folder.Write(file, cipher?.Encipher(bytes) ?? bytes);
            isDirty = false;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error($"{file} could not be written: {failure.Message}");
        }
    }

    /// <summary>Flushes after a change only, so that a full disk is not tried again every frame.</summary>
    internal void FlushIfDue()
    {
        if (isFlushDue)
            Flush();
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var stored) && stored.Equals(value))
            return;

        Delete(key);
        table[key] = value;
        isDirty = isFlushDue = true;
    }

    PreferenceValues? Load()
    {
        if (!folder.Exists(file))
            return null;

        try
        {
            var bytes = folder.Read(file);
            return Serializer.Deserialize<PreferenceValues>(cipher?.Decipher(bytes) ?? bytes);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error($"{file} could not be read, so its preferences start afresh: {failure.Message}");
            SetFileAside();
            return null;
        }
    }

    void SetFileAside()
    {
        try
        {
            folder.SetAside(file);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            isFileOffLimits = true;
            Log.Error($"{file} could not be set aside, so it is left alone: {failure.Message}");
        }
    }

    [MemoryPackable]
    internal sealed partial record PreferenceValues(Dictionary<string, int> Numbers, Dictionary<string, string> Texts);
}

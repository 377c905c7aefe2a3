using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>Writes an old key-value save as an earlier release left it. Only tests write these files.</summary>
sealed class LegacySaveWriter(string code)
{
    readonly Dictionary<string, byte[]> values = [];

    public LegacySaveWriter With<T>(string key, T value)
    {
        values[key] = Serializer.Serialize(new LegacyValue<T> { value = value });
        return this;
    }

    public string FileName => LegacySaveFormat.FileName(code);

    public void WriteTo(string folder, string password) =>
        File.WriteAllBytes(Path.Combine(folder, FileName), LegacySaveFormat.Seal(values, password));
}

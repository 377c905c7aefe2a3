namespace Brambleholt.Game.Saves.Legacy;

/// <summary>Where the old key-value saves are read from: their files on disk, or the copies read into memory.</summary>
public enum LegacySaveLocation
{
    File,
    Cache,
}

/// <summary>How an old key-value save is opened. The password is the build's, and is never logged.</summary>
public sealed record LegacySaveSettings(LegacySaveLocation Location, string Password)
{
    public override string ToString() => $"LegacySaveSettings {{ Location = {Location} }}";
}

using System.Security.Cryptography;

namespace Brambleholt.Engine.Storage;

/// <summary>
/// The name by which this installation knows itself: random, made once and kept in its data folder, so that it tells
/// nothing about the machine and a new data folder is a new device.
/// </summary>
public static class DeviceIdentifier
{
    public const string File = "device.id";

    const int Length = 32;

    // The name and a line ending; anything much longer is not a name this game wrote.
    const int MaxBytes = 256;

    public static string Of(DataFolder folder)
    {
        if (Kept(folder) is { } kept)
            return kept;
        var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Length / 2));
        try
        {
            folder.WriteText(File, made);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            // A folder that cannot be written still gets a name for this run.
            Log.Warning($"The device's name could not be kept: {failure.Message}");
        }
        return made;
    }

    static string? Kept(DataFolder folder)
    {
        try
        {
            return
                folder.Exists(File)
                && folder.ReadBoundedText(File, MaxBytes).Trim() is { Length: Length } kept
                && kept.All(char.IsAsciiHexDigitLower)
                ? kept
                : null;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return null;
        }
    }
}

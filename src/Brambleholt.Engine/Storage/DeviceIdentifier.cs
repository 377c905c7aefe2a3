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

    public static string Of(DataFolder folder)
    {
        if (
            folder.Exists(File)
            && folder.ReadText(File).Trim() is { Length: Length } kept
            && kept.All(char.IsAsciiHexDigitLower)
        )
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
}

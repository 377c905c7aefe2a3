using System.Security.Cryptography;
using System.Text;

namespace Brambleholt.Game.Saves.Legacy;

/// <summary>
/// The key-value files that earlier releases wrote: named by a short code with their own extension, each holding
/// values under text keys, every value a whole record, a number or a text. The file is sealed with AES under a key
/// drawn from the build's password, so it is read whole or not at all.
/// </summary>
public static class LegacySaveFormat
{
    public const string Extension = ".kvs";

    const int SaltSize = 16;
    const int KeySize = 32;
    const int Iterations = 20_000;

    static ReadOnlySpan<byte> Magic => "BKVS"u8;

    public static string FileName(string code) => code + Extension;

    /// <summary>Opens a sealed file into its values.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut, altered, another file's or sealed under another password.</exception>
    public static Dictionary<string, byte[]> Open(ReadOnlySpan<byte> bytes, string password)
    {
        var headerSize = Magic.Length + SaltSize + SaltSize;
        if (bytes.Length <= headerSize || !bytes.StartsWith(Magic))
            throw new InvalidDataException("This is not an old save file.");
        var salt = bytes.Slice(Magic.Length, SaltSize);
        var iv = bytes.Slice(Magic.Length + SaltSize, SaltSize);
        try
        {
            using var aes = Cipher(password, salt);
            var plain = aes.DecryptCbc(bytes[headerSize..], iv);
            return Serializer.Deserialize<LegacyEntries>(plain).values;
        }
        catch (CryptographicException cause)
        {
            throw new InvalidDataException("The old save file cannot be opened with this build's password.", cause);
        }
    }

    /// <summary>Seals values into a file's bytes. The game itself never writes these files.</summary>
    public static byte[] Seal(Dictionary<string, byte[]> values, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        var iv = RandomNumberGenerator.GetBytes(SaltSize);
        using var aes = Cipher(password, salt);
        var sealedBody = aes.EncryptCbc(Serializer.Serialize(new LegacyEntries { values = values }), iv);
        return [.. Magic, .. salt, .. iv, .. sealedBody];
    }

    static Aes Cipher(string password, ReadOnlySpan<byte> salt)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password),
            salt,
            Iterations,
            HashAlgorithmName.SHA256,
            KeySize
        );
        return aes;
    }
}

/// <summary>The values of one old save file, each stored as its own record.</summary>
[MemoryPackable]
public sealed partial class LegacyEntries
{
    public Dictionary<string, byte[]> values = [];
}

/// <summary>One value of an old save file: a record, a number or a text.</summary>
[MemoryPackable]
public sealed partial class LegacyValue<T>
{
    public T value = default!;
}

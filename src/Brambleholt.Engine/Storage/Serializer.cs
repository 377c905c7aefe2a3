using System.Security.Cryptography;
using System.Text;
using MemoryPack;

namespace Brambleholt.Engine.Storage;

/// <summary>
/// Turns <c>[MemoryPackable]</c> records into bytes and back. The bytes are a checksum, the record type's name and then
/// the record, so renaming a saved type orphans its files.
/// </summary>
public static class Serializer
{
    const int ChecksumSize = SHA256.HashSizeInBytes;

    public static byte[] Serialize<T>(T value)
    {
        // Put together in place: a board runs to a hundred kilobytes, written every few seconds of play.
        var label = Label<T>();
        var record = MemoryPackSerializer.Serialize(value);
        var bytes = new byte[ChecksumSize + label.Length + record.Length];
        var body = bytes.AsSpan(ChecksumSize);
        label.CopyTo(body);
        record.CopyTo(body[label.Length..]);
        SHA256.HashData(body, bytes);
        return bytes;
    }

    /// <summary>Whether the bytes are one record as written here, of whatever type: neither cut nor altered.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> bytes) =>
        HasItsChecksum(bytes) && bytes[ChecksumSize..].Contains((byte)'\n');

    /// <exception cref="InvalidDataException">The bytes are empty, cut, altered or another type's.</exception>
    public static T Deserialize<T>(ReadOnlySpan<byte> bytes)
    {
        if (!HasItsChecksum(bytes))
            throw Unreadable<T>("the data is cut short or altered");

        var body = bytes[ChecksumSize..];
        var label = Label<T>();
        if (!body.StartsWith(label))
            throw Unreadable<T>("the data is of another kind");

        try
        {
            return MemoryPackSerializer.Deserialize<T>(body[label.Length..]) ?? throw Unreadable<T>("it holds nothing");
        }
        catch (MemoryPackSerializationException cause)
        {
            throw Unreadable<T>("its layout is not this version's", cause);
        }
    }

    static bool HasItsChecksum(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= ChecksumSize && bytes.StartsWith(SHA256.HashData(bytes[ChecksumSize..]));

    static byte[] Label<T>() => Encoding.UTF8.GetBytes(NameOf(typeof(T)) + '\n');

    static string NameOf(Type type) => string.Join(' ', [type.Name, .. type.GenericTypeArguments.Select(NameOf)]);

    static InvalidDataException Unreadable<T>(string reason, Exception? cause = null) =>
        new($"Cannot read a {typeof(T).Name}: {reason}.", cause);
}

using System.Security.Cryptography;

namespace Brambleholt.Engine.Storage;

/// <summary>Authenticated encryption under a random key that is made for, and stays in, one data folder.</summary>
sealed class InstallationCipher(DataFolder folder)
{
    public const string KeyFile = "installation.key";

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    byte[] Key
    {
        get => field ??= LoadKey() ?? MakeKey();
        set;
    }

    public byte[] Encipher(ReadOnlySpan<byte> plain)
    {
        var message = new byte[HeaderSize + plain.Length];
        var nonce = message.AsSpan(..NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key, TagSize);
        aes.Encrypt(nonce, plain, message.AsSpan(HeaderSize..), message.AsSpan(NonceSize..HeaderSize));
        return message;
    }

    public byte[] Decipher(ReadOnlySpan<byte> message)
    {
        if (message.Length < HeaderSize)
            throw new InvalidDataException("The enciphered data is cut short.");

        try
        {
            var plain = new byte[message.Length - HeaderSize];
            using var aes = new AesGcm(Key, TagSize);
            aes.Decrypt(message[..NonceSize], message[HeaderSize..], message[NonceSize..HeaderSize], plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException cause)
        {
            throw new InvalidDataException("The enciphered data is altered, or was made with another key.", cause);
        }
    }

    /// <summary>The cipher of a folder whose key is there and whole, for reading alone: it never makes or moves a key.</summary>
    public static InstallationCipher? OfExistingKey(DataFolder folder)
    {
        if (!folder.Exists(KeyFile) || !Serializer.IsWhole(folder.Read(KeyFile)))
            return null;
        var key = folder.Load<byte[]>(KeyFile);
        if (key.Length != KeySize)
            return null;
        var cipher = new InstallationCipher(folder);
        cipher.Key = key;
        return cipher;
    }

    byte[]? LoadKey()
    {
        try
        {
            if (!folder.Exists(KeyFile))
                return null;
            var key = folder.Load<byte[]>(KeyFile);
            // A whole record of the wrong size is no key either: the cipher would refuse it at every use.
            return key.Length == KeySize
                ? key
                : throw new InvalidDataException($"The key holds {key.Length} bytes, not {KeySize}.");
        }
        catch (InvalidDataException)
        {
            Log.Error($"{KeyFile} is damaged, and was set aside as {folder.SetAside(KeyFile)}.");
            return null;
        }
    }

    byte[] MakeKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        folder.Save(KeyFile, key);
        return key;
    }
}

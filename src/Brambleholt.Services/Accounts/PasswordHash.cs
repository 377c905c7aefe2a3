using System.Security.Cryptography;

namespace Brambleholt.Services.Accounts;

/// <summary>
/// A password as it is kept: a random salt and a slow derived hash. The count of rounds is kept with it, so that it
/// can be raised for new passwords without locking out old ones.
/// </summary>
sealed class PasswordHash
{
    const int Rounds = 120_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public string Salt { get; set; } = "";
    public string Hash { get; set; } = "";
    public int Iterations { get; set; }

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new()
        {
            Salt = Convert.ToBase64String(salt),
            Hash = Convert.ToBase64String(Derive(password, salt, Rounds)),
            Iterations = Rounds,
        };
    }

    public bool Matches(string password)
    {
        try
        {
            var expected = Convert.FromBase64String(Hash);
            var derived = Derive(password, Convert.FromBase64String(Salt), Iterations);
            return Iterations > 0 && CryptographicOperations.FixedTimeEquals(derived, expected);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Math.Max(iterations, 1), HashAlgorithmName.SHA256, HashBytes);
}

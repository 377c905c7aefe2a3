/*
 * Turns random bytes into URL-safe tokens and ids, and tokens into digests.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brambleholt.Services.Accounts;

/// <summary>Unguessable tokens and ids, and the digests under which tokens are kept.</summary>
static class Secret
{
    const int TokenBytes = 32;
    const int IdBytes = 15;

    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(TokenBytes));

    public static string NewId() => Base64Url(RandomNumberGenerator.GetBytes(IdBytes));

    /// <summary>
    /// Unsalted, because lookups find a token by comparing equal digests.
    /// </summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// A '/' would split the letter file names built from ids.
    /// </summary>
    static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}

using System.Text.Json;
using Brambleholt.Engine.Storage;

namespace Brambleholt.Services.Accounts;

/// <summary>
/// Every account, live session and unspent one-time link, in one file of the accounts folder. It is read afresh for
/// each call and written whole, so that two installations sharing the folder see each other's changes.
/// </summary>
sealed class AccountBook
{
    const string FileName = "accounts.json";

    // Room for some thousands of accounts; a book past this was not written by the service.
    const int MaxBytes = 4 * 1024 * 1024;

    static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public List<StoredAccount> Accounts { get; set; } = [];
    public List<StoredSession> Sessions { get; set; } = [];
    public List<StoredToken> Tokens { get; set; } = [];

    /// <exception cref="ServiceException">The file cannot be read: the service is out of order.</exception>
    public static AccountBook Read(DataFolder folder)
    {
        try
        {
            return folder.Exists(FileName)
                ? JsonSerializer.Deserialize<AccountBook>(folder.ReadBoundedText(FileName, MaxBytes), Options) ?? new()
                : new();
        }
        catch (Exception problem) when (problem is JsonException || DataFolder.IsFailure(problem))
        {
            throw OutOfOrder(problem);
        }
    }

    /// <summary>Writes the book whole, dropping the links that have run out.</summary>
    public void Write(DataFolder folder, DateTime now)
    {
        Tokens.RemoveAll(token => token.Expires <= now);
        try
        {
            folder.WriteText(FileName, JsonSerializer.Serialize(this, Options));
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            throw OutOfOrder(problem);
        }
    }

    public StoredAccount? WithEmail(string email) =>
        Accounts.Find(account => string.Equals(account.Email, email, StringComparison.OrdinalIgnoreCase));

    public StoredAccount? WithId(string id) => Accounts.Find(account => account.Id == id);

    public StoredAccount? OfSession(string idToken) =>
        Sessions.Find(session => session.Digest == Secret.Digest(idToken)) is { } session
            ? WithId(session.UserId)
            : null;

    /// <summary>The unspent, unexpired link of this kind with this token, or none.</summary>
    public StoredToken? LiveToken(string token, LetterKind kind, DateTime now) =>
        Tokens.Find(stored => stored.Digest == Secret.Digest(token) && stored.Kind == kind && stored.Expires > now);

    /// <summary>Ends every session of an account, on every installation.</summary>
    public void EndSessionsOf(string userId) => Sessions.RemoveAll(session => session.UserId == userId);

    /// <summary>Spends every link of this kind that an account was sent: one use ends them all.</summary>
    public void SpendTokensOf(string userId, LetterKind kind) =>
        Tokens.RemoveAll(token => token.UserId == userId && token.Kind == kind);

    static ServiceException OutOfOrder(Exception problem) =>
        new(
            AccountRefusal.InternalError,
            $"An internal error kept the accounts from being read or written: {problem.Message}"
        );
}

/// <summary>An account. The password is kept only as a salted, slow hash.</summary>
sealed class StoredAccount
{
    public string Id { get; set; } = "";
    public string Email { get; set; } = "";
    public bool Verified { get; set; }
    public PasswordHash Password { get; set; } = new();

    public AccountUser ToUser() => new(Id, Email, Verified);
}

/// <summary>A signed-in device; only the digest of its token is kept, so the file alone signs nobody in.</summary>
sealed class StoredSession
{
    public string Digest { get; set; } = "";
    public string UserId { get; set; } = "";
    public DateTime Started { get; set; }
}

/// <summary>A link sent by mail, by the digest of its token, until it is used or runs out.</summary>
sealed class StoredToken
{
    public string Digest { get; set; } = "";
    public LetterKind Kind { get; set; }
    public string UserId { get; set; } = "";
    public DateTime Expires { get; set; }
}

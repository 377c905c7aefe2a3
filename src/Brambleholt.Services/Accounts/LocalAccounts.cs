using System.Globalization;
using Brambleholt.Engine;
using Brambleholt.Engine.Storage;

namespace Brambleholt.Services.Accounts;

/// <summary>
/// Accounts kept in the shared cloud folder, so that two installations pointed at it know the same players. Their
/// mail goes to a local mailbox, where following a letter's link confirms the address or sets a new password. This
/// device remembers its session in its own data folder, so a sign-in outlasts the run, as with a real provider.
/// </summary>
public sealed class LocalAccounts : LocalService, IAccounts
{
    public const int MinPasswordLength = 6;
    const string DeviceSessionFile = "account_session";
    const int MaxSessionBytes = 1024;

    public static readonly TimeSpan VerificationLifetime = TimeSpan.FromDays(3);
    public static readonly TimeSpan ResetLifetime = TimeSpan.FromHours(1);

    readonly DataFolder book;
    readonly DataFolder device;

    public LocalAccounts(CloudFolder cloud, DataFolder device)
    {
        book = new DataFolder(cloud.Accounts);
        this.device = device;
        Mailbox = new LocalMailbox(new DataFolder(cloud.Mailbox));
        Resume();
    }

    public LocalMailbox Mailbox { get; }

    public AccountUser? CurrentUser { get; private set; }

    public string? IdToken { get; private set; }

    public event Action? UserChanged;

    public Task<AccountUser> CreateUser(string email, string password) =>
        Answer(() =>
        {
            email = email.Trim();
            if (!IsPlausibleAddress(email))
                throw Refused(AccountRefusal.InvalidEmail, "The e-mail address is badly formatted.");
            if (password.Length < MinPasswordLength)
                throw Refused(AccountRefusal.WeakPassword, "The password is too short.");
            var accounts = Read();
            if (accounts.WithEmail(email) is not null)
                throw Refused(AccountRefusal.AlreadyInUse, "The e-mail address is already in use by another account.");

            var account = new StoredAccount
            {
                Id = Secret.NewId(),
                Email = email,
                Password = PasswordHash.Of(password),
            };
            accounts.Accounts.Add(account);
            return StartSession(accounts, account);
        });

    public Task<AccountUser> SignIn(string email, string password) =>
        Answer(() =>
        {
            var accounts = Read();
            if (accounts.WithEmail(email.Trim()) is not { } account || !account.Password.Matches(password))
                throw Refused(AccountRefusal.WrongCredentials, "The e-mail address or the password is wrong.");
            return StartSession(accounts, account);
        });

    public void SignOut()
    {
        if (CurrentUser is null)
            return;
        if (IdToken is { } token)
            try
            {
                var accounts = Read();
                accounts.Sessions.RemoveAll(session => session.Digest == Secret.Digest(token));
                accounts.Write(book, Time.UtcNow);
            }
            catch (ServiceException)
            {
                // The device forgets the session all the same; a session nobody holds harms no one.
            }
        ForgetSession();
    }

    public Task SendVerification(AccountUser user) =>
        Answer(() =>
        {
            var accounts = Read();
            if (accounts.WithId(user.UserId) is not { } account)
                throw Refused(AccountRefusal.UnknownUser, "There is no such account.");
            Send(accounts, account, LetterKind.Verification, VerificationLifetime);
        });

    public Task SendPasswordReset(string email) =>
        Answer(() =>
        {
            var accounts = Read();
            if (accounts.WithEmail(email.Trim()) is not { } account)
                throw Refused(AccountRefusal.UnknownUser, "There is no account with this e-mail address.");
            Send(accounts, account, LetterKind.PasswordReset, ResetLifetime);
        });

    public Task DeleteUser() =>
        Answer(() =>
        {
            if (CurrentUser is not { } user)
                throw Refused(AccountRefusal.NotSignedIn, "Nobody is signed in.");
            var accounts = Read();
            accounts.Accounts.RemoveAll(account => account.Id == user.UserId);
            accounts.EndSessionsOf(user.UserId);
            accounts.Tokens.RemoveAll(token => token.UserId == user.UserId);
            accounts.Write(book, Time.UtcNow);
            ForgetSession();
        });

    public string? UserOf(string idToken)
    {
        try
        {
            return Read().OfSession(idToken)?.Id;
        }
        catch (ServiceException)
        {
            return null;
        }
    }

    /// <summary>What following a verification letter's link does: the address is confirmed, once.</summary>
    public Task ConfirmAddress(string token) =>
        Answer(() =>
        {
            var accounts = Read();
            var account = Spend(accounts, token, LetterKind.Verification);
            account.Verified = true;
            accounts.Write(book, Time.UtcNow);
            if (CurrentUser?.UserId == account.Id)
                SetCurrent(account.ToUser(), IdToken);
        });

    /// <summary>
    /// What following a reset letter's link does: the account takes the new password, once, and every session of
    /// it ends, so that whoever knew the old password is signed out everywhere.
    /// </summary>
    public Task SetNewPassword(string token, string newPassword) =>
        Answer(() =>
        {
            if (newPassword.Length < MinPasswordLength)
                throw Refused(AccountRefusal.WeakPassword, "The password is too short.");
            var accounts = Read();
            var account = Spend(accounts, token, LetterKind.PasswordReset);
            account.Password = PasswordHash.Of(newPassword);
            accounts.EndSessionsOf(account.Id);
            accounts.Write(book, Time.UtcNow);
            if (CurrentUser?.UserId == account.Id)
                ForgetSession();
        });

    /// <summary>Whether a letter's link can still be followed.</summary>
    public bool IsLive(Letter letter)
    {
        try
        {
            return Read().LiveToken(letter.Token, letter.Kind, Time.UtcNow) is not null;
        }
        catch (ServiceException)
        {
            return false;
        }
    }

    AccountBook Read() => AccountBook.Read(book);

    AccountUser StartSession(AccountBook accounts, StoredAccount account)
    {
        if (IdToken is { } old)
            accounts.Sessions.RemoveAll(session => session.Digest == Secret.Digest(old));
        var token = Secret.NewToken();
        accounts.Sessions.Add(
            new StoredSession
            {
                Digest = Secret.Digest(token),
                UserId = account.Id,
                Started = Time.UtcNow,
            }
        );
        accounts.Write(book, Time.UtcNow);
        OrOutOfOrder(() => device.WriteText(DeviceSessionFile, token));
        var user = account.ToUser();
        SetCurrent(user, token);
        return user;
    }

    void Send(AccountBook accounts, StoredAccount account, LetterKind kind, TimeSpan lifetime)
    {
        var token = Secret.NewToken();
        var now = Time.UtcNow;
        accounts.Tokens.Add(
            new StoredToken
            {
                Digest = Secret.Digest(token),
                Kind = kind,
                UserId = account.Id,
                Expires = now + lifetime,
            }
        );
        accounts.Write(book, now);
        OrOutOfOrder(() =>
            Mailbox.Post(new Letter($"{now:yyyyMMdd-HHmmss-fff}-{Secret.NewId()}", kind, account.Email, now, token))
        );
    }

    static StoredAccount Spend(AccountBook accounts, string token, LetterKind kind)
    {
        if (
            accounts.LiveToken(token, kind, Time.UtcNow) is not { } live
            || accounts.WithId(live.UserId) is not { } account
        )
            throw Refused(AccountRefusal.SpentToken, "This link has been used already or has run out.");
        accounts.SpendTokensOf(account.Id, kind);
        return account;
    }

    /// <summary>Takes up the session that this device remembers, if the accounts still know it.</summary>
    void Resume()
    {
        try
        {
            if (!device.Exists(DeviceSessionFile))
                return;
            var token = device.ReadBoundedText(DeviceSessionFile, MaxSessionBytes).Trim();
            if (Read().OfSession(token) is { } account)
                (CurrentUser, IdToken) = (account.ToUser(), token);
            else
                device.Delete(DeviceSessionFile);
        }
        catch (Exception problem) when (problem is ServiceException || DataFolder.IsFailure(problem))
        {
            // Unreadable accounts leave the device signed out; the player can sign in again.
        }
    }

    void ForgetSession()
    {
        try
        {
            device.Delete(DeviceSessionFile);
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            // The accounts no longer know the session, so the next run drops it anyway.
        }
        SetCurrent(null, null);
    }

    void SetCurrent(AccountUser? user, string? token)
    {
        var changed = user != CurrentUser;
        (CurrentUser, IdToken) = (user, token);
        if (changed)
            UserChanged?.Invoke();
    }

    /// <summary>
    /// Something at something dot something: the rest is the mail's business. An address must also read back as it
    /// was typed: half of a character written in two halves cannot be stored, control and invisible format characters
    /// show as nothing, and the angle brackets of the labels' tags would show as colour or pictures.
    /// </summary>
    static bool IsPlausibleAddress(string email)
    {
        var at = email.LastIndexOf('@');
        return at > 0
            && email.IndexOf('.', at) is var dot
            && dot > at + 1
            && dot < email.Length - 1
            && !email.Any(char.IsWhiteSpace)
            && email.Length <= MaxAddressLength
            && IsWellFormed(email)
            && !email.Any(letter =>
                char.IsControl(letter)
                || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.Format
                || letter is '<' or '>'
            );
    }

    // Longer than any address a mail server takes.
    const int MaxAddressLength = 254;

    static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                return false;
        return true;
    }

    static ServiceException Refused(string code, string message) => new(code, message);

    /// <summary>A disk that fails is the service out of order, which the caller may try again later.</summary>
    static void OrOutOfOrder(Action write)
    {
        try
        {
            write();
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            throw Refused(
                AccountRefusal.InternalError,
                $"An internal error kept a file from being written: {problem.Message}"
            );
        }
    }
}

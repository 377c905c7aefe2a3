namespace Brambleholt.Services.Accounts;

/// <summary>
/// E-mail and password accounts: who is signed in on this device, making and signing in to accounts, and the mails
/// that confirm an address or let a forgotten password be replaced. A refusal fails the answer with a
/// <see cref="ServiceException"/> whose code is one of <see cref="AccountRefusal"/>.
/// </summary>
public interface IAccounts : ISessionCheck
{
    /// <summary>The account signed in on this device, or none. A sign-in lasts until it is ended, also across runs.</summary>
    AccountUser? CurrentUser { get; }

    /// <summary>The token that proves the current session to the other services, or none while signed out.</summary>
    string? IdToken { get; }

    /// <summary>The signed-in account changed: someone signed in or out, or its address was confirmed.</summary>
    event Action? UserChanged;

    /// <summary>Makes an account and signs it in.</summary>
    Task<AccountUser> CreateUser(string email, string password);

    Task<AccountUser> SignIn(string email, string password);

    void SignOut();

    /// <summary>Mails the account a one-time link that confirms its address.</summary>
    Task SendVerification(AccountUser user);

    /// <summary>Mails the account with this address a one-time link to choose a new password.</summary>
    Task SendPasswordReset(string email);

    /// <summary>Deletes the signed-in account, and so signs it out.</summary>
    Task DeleteUser();
}

namespace Brambleholt.Services.Accounts;

/// <summary>
/// The codes with which the accounts refuse a call, worded as the phrases that callers look for in the message: a
/// caller tells a service that could not be reached from one that said no by these words alone.
/// </summary>
public static class AccountRefusal
{
    /// <summary>The service could not do its work at all; asking again later may succeed.</summary>
    public const string InternalError = "internal error";

    /// <summary>Another account has the address.</summary>
    public const string AlreadyInUse = "already in use";

    public const string InvalidEmail = "invalid email";
    public const string WeakPassword = "weak password";
    public const string WrongCredentials = "wrong email or password";
    public const string UnknownUser = "unknown user";
    public const string NotSignedIn = "not signed in";
    public const string SpentToken = "spent or unknown token";
}

namespace Brambleholt.Services.Accounts;

/// <summary>One mail of the accounts: to whom, when, and the one-time link it carries.</summary>
public sealed record Letter(string Id, LetterKind Kind, string To, DateTime Sent, string Token);

public enum LetterKind
{
    /// <summary>Follow the link to confirm the address.</summary>
    Verification,

    /// <summary>Follow the link to choose a new password.</summary>
    PasswordReset,
}

namespace Brambleholt.Services.Accounts;

/// <summary>An account as the service shows it: never its password, only who it is and whether its address is confirmed.</summary>
public sealed record AccountUser(string UserId, string Email, bool IsEmailVerified);

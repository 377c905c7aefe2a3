namespace Brambleholt.Services.Accounts;

/// <summary>Tells another service whose session a request carries, so that it serves each user only their own files.</summary>
public interface ISessionCheck
{
    /// <summary>The user id of a live session's token, or none for a token that is unknown, ended or forged.</summary>
    string? UserOf(string idToken);
}

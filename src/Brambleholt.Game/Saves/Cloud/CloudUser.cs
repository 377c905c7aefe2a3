namespace Brambleholt.Game.Saves.Cloud;

/// <summary>The account that is signed in to the cloud saves.</summary>
public sealed record CloudUser(string UserId, string Email, bool IsEmailVerified);

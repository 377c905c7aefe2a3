namespace Brambleholt.Services.CloudFiles;

/// <summary>The codes with which the cloud files refuse a call, as numbers that callers may also show.</summary>
public static class CloudFileCodes
{
    public const string Unknown = "-13000";
    public const string ObjectNotFound = "-13010";
    public const string NotAuthenticated = "-13020";
    public const string NotAuthorized = "-13021";
}

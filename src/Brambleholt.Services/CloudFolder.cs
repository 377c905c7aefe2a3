namespace Brambleholt.Services;

/// <summary>
/// The one folder, outside every installation's data folder, where the local accounts and the cloud files live, so
/// that two installations pointed at the same place share them.
/// </summary>
public sealed class CloudFolder
{
    /// <summary>Where the folder goes when the build does not say: beside the data folder.</summary>
    public const string DefaultPlace = "Brambleholt Cloud";

    /// <param name="place">The build's setting; a relative place is taken from the data folder's parent.</param>
    /// <param name="dataFolder">The installation's own data folder, which the cloud folder must not be inside.</param>
    public CloudFolder(string place, string dataFolder)
    {
        var data = Path.GetFullPath(dataFolder);
        var parent = Path.GetDirectoryName(data.TrimEnd(Path.DirectorySeparatorChar)) ?? data;
        FullPath = Path.GetFullPath(Path.IsPathRooted(place) ? place : Path.Combine(parent, place));
        if (
            (FullPath + Path.DirectorySeparatorChar).StartsWith(
                data + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            )
        )
            throw new ArgumentException("The cloud folder must lie outside the data folder.", nameof(place));
    }

    public string FullPath { get; }

    /// <summary>The accounts, their sessions and their one-time tokens.</summary>
    public string Accounts => Path.Combine(FullPath, "accounts");

    /// <summary>The mail that the accounts send, one file a message.</summary>
    public string Mailbox => Path.Combine(FullPath, "mailbox");

    /// <summary>Every user's files, each under <c>users/&lt;user id&gt;/</c>.</summary>
    public string Users => Path.Combine(FullPath, "users");
}

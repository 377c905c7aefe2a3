namespace Brambleholt.Services.CloudFiles;

/// <summary>
/// A store of files in the cloud, each user's under <c>users/&lt;user id&gt;/</c>. Every call carries the token of the
/// signed-in session, and the store serves it only that user's own files. Each answer comes on a later frame; a
/// refusal fails the task with a <see cref="ServiceException"/> whose code is one of <see cref="CloudFileCodes"/>.
/// </summary>
public interface ICloudFiles
{
    /// <summary>Whether the store can be reached at all, which the game asks before it tries.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Stores the bytes under the path, with texts of the caller's own beside them, replacing what was there.</summary>
    Task Upload(
        string idToken,
        string path,
        byte[] content,
        IReadOnlyDictionary<string, string>? customMetadata = null
    );

    /// <summary>The whole object.</summary>
    Task<byte[]> Download(string idToken, string path);

    /// <summary>The whole object, which must not be larger than <paramref name="maxBytes"/>.</summary>
    Task<byte[]> Read(string idToken, string path, long maxBytes);

    /// <summary>Where the object can be fetched from; this fails when there is no such object.</summary>
    Task<Uri> GetDownloadAddress(string idToken, string path);

    /// <summary>The texts that were uploaded with the object; empty when it came with none.</summary>
    Task<IReadOnlyDictionary<string, string>> GetCustomMetadata(string idToken, string path);

    Task Delete(string idToken, string path);
}

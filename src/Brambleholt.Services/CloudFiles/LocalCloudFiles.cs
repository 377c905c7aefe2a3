using System.Text.Json;
using Brambleholt.Engine.Storage;
using Brambleholt.Services.Accounts;

namespace Brambleholt.Services.CloudFiles;

/// <summary>
/// The cloud files as plain files of the shared cloud folder: an object is a file under <c>users/</c>, and the texts
/// uploaded with it sit beside it in a small JSON file. Two installations pointed at one folder see the same files.
/// </summary>
public sealed class LocalCloudFiles(CloudFolder folder, ISessionCheck sessions) : LocalService, ICloudFiles
{
    const string UsersRoot = "users";
    const string MetadataSuffix = ".metadata.json";

    /// <summary>Set by a test to play a device without a connection; the store itself answers as usual.</summary>
    public bool NetworkReachable { get; set; } = true;

    public bool IsNetworkReachable => NetworkReachable;

    public Task Upload(
        string idToken,
        string path,
        byte[] content,
        IReadOnlyDictionary<string, string>? customMetadata = null
    )
    {
        var copy = content.ToArray();
        var texts = customMetadata?.ToDictionary() ?? [];
        return Served(() =>
        {
            var file = Place(idToken, path);
            WriteWhole(file, copy);
            if (texts.Count > 0)
                WriteWhole(file + MetadataSuffix, JsonSerializer.SerializeToUtf8Bytes(texts));
            else
                File.Delete(file + MetadataSuffix);
        });
    }

    public Task<byte[]> Download(string idToken, string path) =>
        Served(() => File.ReadAllBytes(Existing(idToken, path)));

    public Task<byte[]> Read(string idToken, string path, long maxBytes) =>
        Served(() =>
        {
            var file = Existing(idToken, path);
            if (new FileInfo(file).Length > maxBytes)
                throw new ServiceException(
                    CloudFileCodes.Unknown,
                    $"The object is larger than the {maxBytes} bytes asked for."
                );
            return File.ReadAllBytes(file);
        });

    public Task<Uri> GetDownloadAddress(string idToken, string path) => Served(() => new Uri(Existing(idToken, path)));

    public Task<IReadOnlyDictionary<string, string>> GetCustomMetadata(string idToken, string path) =>
        Served<IReadOnlyDictionary<string, string>>(() =>
        {
            var sidecar = Existing(idToken, path) + MetadataSuffix;
            if (!File.Exists(sidecar))
                return new Dictionary<string, string>();
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(sidecar)) ?? [];
        });

    public Task Delete(string idToken, string path) =>
        Served(() =>
        {
            var file = Existing(idToken, path);
            File.Delete(file + MetadataSuffix);
            File.Delete(file);
        });

    /// <summary>
    /// Answers as the store does; a folder that cannot be read or written, or texts spoilt by hand, fail the call as
    /// a provider's own trouble would, rather than leaving the caller waiting for an answer that never comes.
    /// </summary>
    Task<T> Served<T>(Func<T> work) =>
        Answer(() =>
        {
            try
            {
                return work();
            }
            catch (Exception problem) when (problem is JsonException || DataFolder.IsFailure(problem))
            {
                throw new ServiceException(
                    CloudFileCodes.Unknown,
                    $"The store could not serve the call: {problem.Message}"
                );
            }
        });

    Task Served(Action work) =>
        Served(() =>
        {
            work();
            return true;
        });

    string Existing(string idToken, string path)
    {
        var file = Place(idToken, path);
        return File.Exists(file)
            ? file
            : throw new ServiceException(CloudFileCodes.ObjectNotFound, "Object does not exist at location.");
    }

    /// <summary>The file of an object, once the session is known to be alive and the path to lie in its user's files.</summary>
    string Place(string idToken, string path)
    {
        var user =
            sessions.UserOf(idToken)
            ?? throw new ServiceException(CloudFileCodes.NotAuthenticated, "The session is not signed in.");
        var parts = path.Split('/');
        if (
            parts is not [UsersRoot, var owner, _, ..]
            || owner != user
            || !parts.All(IsPlainPart)
            || path.EndsWith(MetadataSuffix, StringComparison.Ordinal)
        )
            throw new ServiceException(CloudFileCodes.NotAuthorized, "The user may not reach this object.");
        return Path.Combine([folder.Users, .. parts[1..]]);
    }

    /// <summary>A part of a path that names one folder or file, and cannot climb out or mean something else.</summary>
    static bool IsPlainPart(string part) =>
        part.Length is > 0 and <= 128
        && part is not ("." or "..")
        && part.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');

    static void WriteWhole(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var partial = file + ".partial";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, file, overwrite: true);
    }
}

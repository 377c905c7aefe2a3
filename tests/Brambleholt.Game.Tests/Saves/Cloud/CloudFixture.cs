using System.IO.Compression;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Services;
using Brambleholt.Services.Accounts;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Tests.Saves.Cloud;

/// <summary>A player signed in to the cloud: their id, the token of their session, and the check that knows it.</summary>
sealed class TestAccount(string userId = "player-1") : ICloudAccount, ISessionCheck
{
    public bool SignedIn = true;
    public bool Deleted;
    public Exception? DeleteFailure;

    public string Token => "token-" + userId;

    public string Folder => $"users/{userId}/save/";

    public bool IsAuthenticated() => SignedIn;

    public string? GetUserID() => SignedIn ? userId : null;

    public string? GetUserEmail() => SignedIn ? userId + "@example.org" : null;

    public string? GetIdToken() => SignedIn ? Token : null;

    public Task DeleteUserAsync()
    {
        if (DeleteFailure is { } failure)
            return Task.FromException(failure);
        Deleted = true;
        return Task.CompletedTask;
    }

    public string? UserOf(string idToken) => idToken == Token && !Deleted ? userId : null;
}

/// <summary>The cloud files, but one kind of call on one object always refuses, as a flaky provider might.</summary>
sealed class RefusingCloudFiles(ICloudFiles inner, string call, string name) : ICloudFiles
{
    public bool IsNetworkReachable => inner.IsNetworkReachable;

    bool Refuses(string method, string path) => method == call && path.EndsWith(name, StringComparison.Ordinal);

    static ServiceException Refusal(string method) => new(CloudFileCodes.Unknown, $"{method} refused");

    Task<T> Or<T>(string method, string path, Func<Task<T>> pass) =>
        Refuses(method, path) ? Task.FromException<T>(Refusal(method)) : pass();

    Task Or(string method, string path, Func<Task> pass) =>
        Refuses(method, path) ? Task.FromException(Refusal(method)) : pass();

    public Task Upload(string idToken, string path, byte[] content, IReadOnlyDictionary<string, string>? metadata) =>
        Or(nameof(Upload), path, () => inner.Upload(idToken, path, content, metadata));

    public Task<byte[]> Download(string idToken, string path) =>
        Or(nameof(Download), path, () => inner.Download(idToken, path));

    public Task<byte[]> Read(string idToken, string path, long maxBytes) =>
        Or(nameof(Read), path, () => inner.Read(idToken, path, maxBytes));

    public Task<Uri> GetDownloadAddress(string idToken, string path) =>
        Or(nameof(GetDownloadAddress), path, () => inner.GetDownloadAddress(idToken, path));

    public Task<IReadOnlyDictionary<string, string>> GetCustomMetadata(string idToken, string path) =>
        Or(nameof(GetCustomMetadata), path, () => inner.GetCustomMetadata(idToken, path));

    public Task Delete(string idToken, string path) => Or(nameof(Delete), path, () => inner.Delete(idToken, path));
}

/// <summary>A cloud folder of its own for a test, which games of the test share and which goes with the test.</summary>
sealed class CloudPlace : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brambleholt-cloud-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);

    /// <summary>Signs the game's cloud saves in to the account, over the cloud files of this place.</summary>
    public CloudSaveStorage Connect(GameDriver game, TestAccount account, Func<ICloudFiles, ICloudFiles>? wrap = null)
    {
        var storage = game.App.Scenes.RequireTagged<CloudSaveStorage>(CloudSaveStorage.Tag);
        storage.account = account;
        ICloudFiles files = new LocalCloudFiles(new CloudFolder(Path, game.DataPath), account);
        storage.files = wrap?.Invoke(files) ?? files;
        return storage;
    }

    public string FileOf(TestAccount account, string name) => System.IO.Path.Combine(Path, account.Folder, name);
}

static class CloudFixture
{
    /// <summary>A game on the campaign map, which is where the cloud screens are, of a player who took the terms.</summary>
    public static GameDriver OnMap()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) });
        Prefs_Saves.SaveTermsAccepted(true);
        return game;
    }

    /// <summary>The information panel's title and text while it shows, or none.</summary>
    public static (string Title, string Text)? Panel(this GameDriver game) =>
        game.Find<Info_Gui>() is { thisCanvas.IsEnabled: true } info
            ? (info.infoTitle_Txt.Text, info.infoDescription_Txt.Text)
            : null;

    public static string? PanelTitle(this GameDriver game) => game.Panel()?.Title;

    public static string ConnectionError(int number) => LocalizationDynamic.ConnectionError() + "! #" + number;

    /// <summary>Waits for a cloud routine to answer: a frame for each call and a few to spare.</summary>
    public static void Settle(this GameDriver game) => game.Step(12);

    /// <summary>A zip archive of the named contents, as a hostile or careless sender could make it.</summary>
    public static byte[] Zip(params (string Name, byte[] Content)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, content) in entries)
            {
                using var stream = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
                stream.Write(content);
            }
        return buffer.ToArray();
    }

    public static IReadOnlyList<string> EntriesOf(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        return [.. zip.Entries.Select(entry => entry.FullName).Order(StringComparer.Ordinal)];
    }

    public static void Put(
        this CloudSaveStorage storage,
        TestAccount account,
        string name,
        byte[] content,
        Dictionary<string, string>? texts = null
    ) => storage.files.Upload(account.Token, account.Folder + name, content, texts);
}

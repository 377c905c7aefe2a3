/*
 * Tests LocalCloudFiles directly, without CloudSaveStorage: who may reach which path, what two
 * installations share, and how a spoilt folder is answered. Objects are plain files below the
 * cloud folder at their own path, with their texts in a .metadata.json file beside them, so the
 * tests can read and damage them on disk. Calls return tasks; Answer, Done and Refusal step the
 * game and then expect a value, a success or an error code.
 */
using Brambleholt.Services;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class LocalCloudFilesTests : IDisposable
{
    readonly CloudPlace cloud = new();
    readonly TestAccount ann = new("ann");
    readonly TestAccount bob = new("bob");

    public void Dispose() => cloud.Dispose();

    /// <summary>Both players' sessions, as the accounts know them.</summary>
    sealed class Sessions(params TestAccount[] accounts) : Brambleholt.Services.Accounts.ISessionCheck
    {
        /// <summary>
        /// The first account that knows the token decides. A token known to neither gives null,
        /// which is the "token-nobody" case.
        /// </summary>
        public string? UserOf(string idToken) =>
            accounts.Select(account => account.UserOf(idToken)).FirstOrDefault(user => user is not null);
    }

    /// <summary>
    /// Installations differ in their data path and meet in the cloud folder.
    /// </summary>
    LocalCloudFiles Files(GameDriver game) => new(new CloudFolder(cloud.Path, game.DataPath), new Sessions(ann, bob));

    static T Answer<T>(GameDriver game, Task<T> task)
    {
        // The steps come first because Result blocks on an unfinished task, and this same thread
        // has to step the game.
        game.Step(2);
        return task.Result;
    }

    static void Done(GameDriver game, Task task)
    {
        game.Step(2);
        Assert.True(task.IsCompletedSuccessfully);
    }

    static string Refusal(GameDriver game, Task task)
    {
        game.Step(2);
        // Exception is null unless the task has failed, so a call that succeeded or is still
        // running fails this assertion too.
        return Assert.IsType<ServiceException>(task.Exception?.InnerException).Code;
    }

    [Theory]
    [InlineData("token-ann", "users/bob/save/save.zip", CloudFileCodes.NotAuthorized)]
    [InlineData("token-ann", "users/ann/../bob/save/save.zip", CloudFileCodes.NotAuthorized)]
    [InlineData("token-ann", "users/ann/save/save.zip.metadata.json", CloudFileCodes.NotAuthorized)]
    [InlineData("token-ann", "users/ann", CloudFileCodes.NotAuthorized)]
    [InlineData("token-nobody", "users/ann/save/save.zip", CloudFileCodes.NotAuthenticated)]
    [InlineData("token-ann", "users/ann/save/other.zip", CloudFileCodes.ObjectNotFound)]
    public void A_session_reaches_only_its_own_users_files(string token, string path, string code)
    {
        using var game = CloudFixture.OnMap();
        var files = Files(game);
        // Both files exist before the attempt, so a refusal cannot be put down to a missing
        // object. The one case that expects ObjectNotFound asks for other.zip.
        Done(game, files.Upload(bob.Token, "users/bob/save/save.zip", [1]));
        Done(game, files.Upload(ann.Token, "users/ann/save/save.zip", [2]));

        Assert.Equal(code, Refusal(game, files.Download(token, path)));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(cloud.Path, "users", "bob", "save", "save.zip")));
    }

    [Fact]
    public void Two_installations_on_one_cloud_folder_share_objects_and_their_texts_but_a_read_stays_within_its_bound()
    {
        var texts = new Dictionary<string, string> { ["cloudVersion"] = "45" };
        // The first game is gone before the second starts, so what the second finds must have been
        // kept in the cloud folder.
        using (var first = CloudFixture.OnMap())
            Done(first, Files(first).Upload(ann.Token, "users/ann/save/save.zip", new byte[2000], texts));

        using var second = CloudFixture.OnMap();
        var files = Files(second);
        Assert.Equal(texts, Answer(second, files.GetCustomMetadata(ann.Token, "users/ann/save/save.zip")));
        // The bound is inclusive: 2000 bytes pass at 2000, while a bound of 1024 fails the read
        // instead of cutting it short.
        Assert.Equal(2000, Answer(second, files.Read(ann.Token, "users/ann/save/save.zip", 2000)).Length);
        Assert.Equal(CloudFileCodes.Unknown, Refusal(second, files.Read(ann.Token, "users/ann/save/save.zip", 1024)));
        Done(second, files.Delete(ann.Token, "users/ann/save/save.zip"));
        // Deleting the object takes its texts with it.
        Assert.Equal(
            CloudFileCodes.ObjectNotFound,
            Refusal(second, files.GetCustomMetadata(ann.Token, "users/ann/save/save.zip"))
        );
    }

    [Fact]
    public void A_store_folder_that_cannot_be_used_fails_the_call_instead_of_never_answering()
    {
        using var game = CloudFixture.OnMap();
        var files = Files(game);
        Done(
            game,
            files.Upload(ann.Token, "users/ann/save/save.zip", [1], new Dictionary<string, string> { ["a"] = "b" })
        );
        // The upload above had texts, so this overwrites an existing file with broken JSON.
        File.WriteAllText(Path.Combine(cloud.Path, "users", "ann", "save", "save.zip.metadata.json"), "{ spoilt");
        // A file where the player's folder should be.
        Directory.CreateDirectory(Path.Combine(cloud.Path, "users", "bob"));
        File.WriteAllBytes(Path.Combine(cloud.Path, "users", "bob", "save"), [0]);

        Assert.Equal(
            CloudFileCodes.Unknown,
            Refusal(game, files.GetCustomMetadata(ann.Token, "users/ann/save/save.zip"))
        );
        Assert.Equal(CloudFileCodes.Unknown, Refusal(game, files.Upload(bob.Token, "users/bob/save/save.zip", [2])));
    }
}

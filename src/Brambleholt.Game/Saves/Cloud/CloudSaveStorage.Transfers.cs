using Brambleholt.Services;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Saves.Cloud;

// Upload, download and deletion each start from the account screens, show the map's sync overlay while they run,
// and end in a message, or for a download in a restart from the loading scene. Every failure signs the player out
// of the cloud and leaves the device's save as it was.
public sealed partial class CloudSaveStorage
{
    /// <summary>How long a restore lets the music fade before the game restarts.</summary>
    const float ReloadSeconds = 1;

    static bool CanTransfer(CloudSaveStorage? storage) =>
        storage is not null && BackendManager.isInitialized && storage.account.IsAuthenticated();

    /// <summary>Uploads the device's save over the cloud copy.</summary>
    public static void Upload()
    {
        if (Instance is { } storage && CanTransfer(storage))
            storage.StartUpload();
    }

    /// <summary>Brings the cloud copy back and restarts the game from it.</summary>
    public static void Download()
    {
        if (Instance is { } storage && CanTransfer(storage))
        {
            Map?.OpenSync();
            storage.StartRoutine(storage.DownloadProcess());
        }
    }

    /// <summary>Deletes the cloud copy and the account with it, and unbinds this installation from the account.</summary>
    public static void DeleteCloud()
    {
        if (Instance is not { } storage || !CanTransfer(storage))
            return;
        Map?.OpenSync();
        CloudScreen?.CloseSettingsCloudGui();
        Prefs_Saves.ResetUserEmail();
        storage.Restart(ref storage.deleting, storage.DeleteCloudProcess());
    }

    void StartUpload()
    {
        Map?.OpenSync();
        CloudScreen?.CloseSettingsCloudGui();
        if (!MoveAndZipFiles())
        {
            BackendManager.ReportCrash("Cloud Zip Failed: scene: " + SceneName);
            BackendManager.Disconnect();
            Map?.CloseSync();
            ShowPanel(LocalizationDynamic.AnErrorOccured(), LocalizationDynamic.AnErrorOccuredPlease());
            return;
        }
        StartRoutine(UploadProcess());
    }

    IEnumerator<Wait> UploadProcess()
    {
        var summary = new CloudMetadata
        {
            cloudVersion = BackendManager.cloudVersion,
            uploadDate = Time.UtcNow.ToString(UploadDateFormat, System.Globalization.CultureInfo.InvariantCulture),
            stars = Invariant(Save_Manager.stars),
            creaturePower = Invariant(Save_Manager.totalPower),
        };
        Prefs_Saves.SaveCloudDate(summary.uploadDate);
        Prefs_Saves.SaveUserEmail(account.GetUserEmail() ?? "");

        // An old summary must not outlive its archive: were the new one not to arrive, the log-in check would
        // show the old date and stars for the new copy. Without a summary it reads the archive's own texts.
        var dropSummary = files.Delete(Token, CloudObject(filename_CloudMetadata));
        yield return dropSummary;
        var archive = IsMissing(dropSummary) ? UploadArchive(summary) : dropSummary;
        yield return archive;
        if (!archive.IsCompletedSuccessfully)
        {
            ReportTask("Cloud UploadProcess: scene: ", archive);
            BackendManager.Disconnect();
            Map?.CloseSync();
            CloudScreen?.CloseSettingsCloudGui();
            ShowConnectionError(1);
            ClearZipFile();
            ClearMetadataFile();
            yield break;
        }

        if (WriteSummary(summary))
        {
            var upload = ReadThen(
                filename_CloudMetadata,
                bytes => files.Upload(Token, CloudObject(filename_CloudMetadata), bytes)
            );
            yield return upload;
            if (!upload.IsCompletedSuccessfully)
                ReportTask(
                    "Cloud UploadProcess uploadMetadataFile: scene: ",
                    upload,
                    ", metadata faulted: ",
                    ", metadata canceled: "
                );
        }

        Map?.CloseSync();
        CloudScreen?.SetSettingsCloudExistsPanel(summary.uploadDate, summary.stars, summary.creaturePower);
        CloudScreen?.CloseSettingsCloudGui();
        ShowPanel(LocalizationDynamic.CloudSaveUploaded(), LocalizationDynamic.CloudSaveIsNowUploaded());
        ClearZipFile();
        ClearMetadataFile();
    }

    /// <summary>Whether a deletion ended well, or found nothing to delete.</summary>
    static bool IsMissing(Task task) =>
        task.IsCompletedSuccessfully
        || task.Exception?.GetBaseException() is ServiceException { Code: CloudFileCodes.ObjectNotFound };

    Task UploadArchive(CloudMetadata summary) =>
        ReadThen(
            filename_Zip,
            bytes =>
                files.Upload(
                    Token,
                    CloudObject(filename_Zip),
                    bytes,
                    new Dictionary<string, string>
                    {
                        ["cloudVersion"] = Invariant(summary.cloudVersion),
                        ["uploadDate"] = summary.uploadDate,
                        ["stars"] = summary.stars,
                        ["creaturePower"] = summary.creaturePower,
                    }
                )
        );

    /// <summary>Hands a local file to a cloud call; a file that cannot be read fails the call's task instead.</summary>
    static Task ReadThen(string name, Func<byte[], Task> send)
    {
        try
        {
            return send(Data.Read(name));
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return Task.FromException(failure);
        }
    }

    static bool WriteSummary(CloudMetadata summary)
    {
        try
        {
            Data.Save(filename_CloudMetadata, summary);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            BackendManager.ReportCrash("Cloud UploadProcess: scene: " + SceneName + " " + failure.Message);
            return false;
        }
    }

    IEnumerator<Wait> DownloadProcess()
    {
        ClearZipFile();
        var download = files.Download(Token, CloudObject(filename_Zip));
        yield return download;
        var stored = download.IsCompletedSuccessfully ? Store(download.Result) : download;
        if (!stored.IsCompletedSuccessfully)
        {
            Map?.CloseSync();
            ReportTask("Cloud DownloadProcess: scene: ", stored);
            BackendManager.Disconnect();
            ShowConnectionError(2);
            yield break;
        }
        Prefs_Saves.SaveCloudDate(lastRetrievedDate);
        Prefs_Saves.SaveUserEmail(account.GetUserEmail() ?? "");
        ReloadGame();
    }

    /// <summary>Keeps the downloaded archive for the restart; a disk that refuses it fails the download.</summary>
    static Task Store(byte[] archive)
    {
        try
        {
            Data.Write(filename_Zip, archive);
            return Task.CompletedTask;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return Task.FromException(failure);
        }
    }

    /// <summary>Restarts the game from the loading scene, which then puts the downloaded save in place.</summary>
    public void ReloadGame()
    {
        BackendManager.isCloudReload = true;
        Restart(ref reloading, Reload_CR());
    }

    Routine? reloading;

    static IEnumerator<Wait> Reload_CR()
    {
        Tween.StopAll();
        Hub?.audio_Manager.OrNull()?.CheckStopMusic();
        yield return Wait.Seconds(ReloadSeconds);
        var load = SceneManager.Current.Load(LoadingScene.Name);
        yield return Wait.Until(() => load.IsDone);
    }

    Routine? deleting;

    IEnumerator<Wait> DeleteCloudProcess()
    {
        var token = Token;
        var archive = files.Delete(token, CloudObject(filename_Zip));
        yield return archive;
        var summaryThere = files.GetDownloadAddress(token, CloudObject(filename_CloudMetadata));
        yield return summaryThere;
        Task? summary = null;
        if (summaryThere.IsCompletedSuccessfully)
        {
            summary = files.Delete(token, CloudObject(filename_CloudMetadata));
            yield return summary;
        }
        var user = account.DeleteUserAsync();
        yield return user;

        Map?.CloseSync();
        BackendManager.Disconnect();
        if (!archive.IsCompletedSuccessfully)
        {
            ReportTask("Cloud DeleteCloudProcess cloudDeleteTask: scene: ", archive);
            ShowConnectionError(4);
        }
        else if (!user.IsCompletedSuccessfully)
        {
            ReportTask("Cloud DeleteCloudProcess deleteUserTask: scene: ", user);
            ShowConnectionError(5);
        }
        else if (summary is { IsCompletedSuccessfully: false })
        {
            ReportTask("Cloud DeleteCloudProcess deleteMetadataTask: scene: ", summary);
            ShowConnectionError(11);
        }
        else
            ShowPanel(LocalizationDynamic.CloudSaveDeleted(), LocalizationDynamic.CloudSaveAndYour());
    }
}

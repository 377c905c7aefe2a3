using Brambleholt.Services;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Saves.Cloud;

// When a signed-in player turns to the cloud save, this looks for their copy and reads its summary, then uploads a
// first copy, offers the one found, asks for an update, or says what went wrong.
public sealed partial class CloudSaveStorage
{
    /// <summary>A summary is a few dozen bytes; anything larger is not one.</summary>
    const int MaxMetadataBytes = 1024;

    /// <summary>Starts the check afresh. <paramref name="oldAuth"/>: the player was already signed in.</summary>
    public static void LogInFromUI(bool oldAuth)
    {
        if (Instance is not { } storage)
            return;
        var code =
            !storage.files.IsNetworkReachable ? "#8"
            : !storage.account.IsAuthenticated() ? "#7"
            : !BackendManager.isInitialized ? "#6"
            : null;
        if (code is not null)
        {
            Map?.CloseSync();
            BackendManager.Disconnect();
            ShowConnectionError(code, LocalizationDynamic.AConnectionErrorOccured());
            return;
        }
        storage.Restart(ref storage.logIn, storage.LogInFromUIProcess(oldAuth));
    }

    Routine? logIn;

    IEnumerator<Wait> LogInFromUIProcess(bool oldAuth)
    {
        var exists = files.GetDownloadAddress(Token, CloudObject(filename_Zip));
        yield return exists;
        if (!exists.IsCompletedSuccessfully)
        {
            var (longText, shortText) = Describe(exists);
            // An account that signs in for the first time has no copy yet: that is how every account begins. One whose
            // copy has gone, deleted from another device, is in the same place, and the connection is fine.
            if (IsMissing(exists) && !oldAuth)
                BackendManager.ReportExpectedFailure("LogInFromUIProcess: " + longText);
            else
                BackendManager.ReportCrash("LogInFromUIProcess: " + longText);
            if (!IsMissing(exists))
            {
                Map?.CloseSync();
                BackendManager.Disconnect();
                ShowConnectionError("#9", LocalizationDynamic.AConnectionErrorOccured() + "\n" + shortText);
            }
            else
                StartUpload();
            yield break;
        }

        var metadata = new CloudMetadata();
        var read = files.Read(Token, CloudObject(filename_CloudMetadata), MaxMetadataBytes);
        yield return read;
        var metadataFileExists = read.IsCompletedSuccessfully;
        if (metadataFileExists)
            metadata = ReadSummary(read);

        if (!metadata.IsValid())
        {
            var texts = files.GetCustomMetadata(Token, CloudObject(filename_Zip));
            yield return texts;
            if (!texts.IsCompletedSuccessfully)
                ReportTask("Cloud LogInFromUIProcess: scene: ", texts);
            else if (FromTexts(texts.Result) is { } fromTexts)
                metadata = fromTexts;
            else
            {
                yield return Wait.For(DeleteUnusableCopy(metadataFileExists));
                // The connection is fine: the player stays signed in, and the next look uploads a first copy.
                Map?.CloseSync();
                ShowConnectionError(10);
                yield break;
            }
        }

        Decide(metadata);
    }

    /// <summary>The summary file's record; an unreadable one counts as none.</summary>
    static CloudMetadata ReadSummary(Task<byte[]> read)
    {
        try
        {
            return Serializer.Deserialize<CloudMetadata>(read.Result);
        }
        catch (InvalidDataException failure)
        {
            BackendManager.ReportCrash(
                "Cloud LogInFromUIProcess: scene: "
                    + SceneName
                    + ", metadata file faulted: "
                    + read.IsFaulted
                    + ", canceled: "
                    + read.IsCanceled
                    + ", exception: "
                    + failure.Message
            );
            return new CloudMetadata();
        }
    }

    /// <summary>The archive's own texts as a summary, or none when its version is missing or no whole number.</summary>
    static CloudMetadata? FromTexts(IReadOnlyDictionary<string, string> texts) =>
        texts.TryGetValue("cloudVersion", out var version)
        && int.TryParse(
            version,
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var number
        )
            ? new CloudMetadata
            {
                cloudVersion = number,
                uploadDate = texts.GetValueOrDefault("uploadDate") ?? "",
                stars = texts.GetValueOrDefault("stars") ?? "",
                creaturePower = texts.GetValueOrDefault("creaturePower") ?? "",
            }
            : null;

    /// <summary>A copy whose version cannot be told could be from any game at all: it goes, summary and archive.</summary>
    IEnumerator<Wait> DeleteUnusableCopy(bool metadataFileExists)
    {
        if (metadataFileExists)
        {
            var summary = files.Delete(Token, CloudObject(filename_CloudMetadata));
            yield return summary;
            if (!summary.IsCompletedSuccessfully)
                ReportTask("Cloud LogInFromUIProcess: metadataFileDeleteTask scene: ", summary);
        }
        BackendManager.ReportCrash(
            "Cloud LogInFromUIProcess: scene: " + SceneName + " Failed to parse save file metadata!"
        );
        var archive = files.Delete(Token, CloudObject(filename_Zip));
        yield return archive;
        if (!archive.IsCompletedSuccessfully)
            ReportTask("Cloud LogInFromUIProcess: cloudDeleteTask scene: ", archive);
    }

    static void Decide(CloudMetadata metadata)
    {
        Map?.CloseSync();
        if (!metadata.IsValid())
        {
            BackendManager.Disconnect();
            ShowConnectionError(3);
            return;
        }
        lastRetrievedDate = metadata.uploadDate;
        if (BackendManager.cloudVersion < metadata.cloudVersion)
        {
            BackendManager.Disconnect();
            Hub?.ui_Manager?.info_Gui?.OpenInfoPanel(
                InfoChoice.Update,
                LocalizationDynamic.UpdateRequired(),
                LocalizationDynamic.UpdateTheGame()
            );
            return;
        }
        CloudScreen?.OpenSettingsCloudExistsGui(metadata.uploadDate, metadata.stars, metadata.creaturePower);
    }

    /// <summary>The long text for the crash report and the short one for the player, about a failed look for the copy.</summary>
    static (string Long, string Short) Describe(Task task)
    {
        var head = $"cloudExistsTask.IsFaulted: {task.IsFaulted}, cloudExistsTask.IsCanceled: {task.IsCanceled}";
        var outer = task.Exception;
        var inner = outer?.InnerException;
        var (more, brief) = inner switch
        {
            _ when outer is null => ("Unknown Error 01", "Unknown Error 01"),
            ServiceException store when int.TryParse(store.Code, out var code) => (
                $"ErrorCode: {code}, Message: {GetErrorMessageForCode(code)}",
                $"ErrorCode: {code}"
            ),
            null => ("Unknown Error 02 Message: " + outer.Message, "Unknown Error 02, Message: " + outer.Message),
            _ => (
                "Unknown Error 03, Message 1: " + outer.Message + ", Message 2: " + inner.Message,
                "Unknown Error 03, Message 1: " + outer.Message + ", Message 2: " + inner.Message
            ),
        };
        return (head + ", " + more, brief);
    }

    /// <summary>The English text of a cloud files code, for crash reports.</summary>
    public static string GetErrorMessageForCode(int errorCode) =>
        errorCode switch
        {
            -13010 => "Object does not exist at location.",
            -13011 => "Bucket does not exist.",
            -13012 => "Project does not exist.",
            -13013 => "The storage quota of the bucket is exceeded.",
            -13020 => "The user is not authenticated. Please authenticate and try again.",
            -13021 => "User does not have permission to access this object.",
            -13030 => "The operation retry limit has been exceeded.",
            -13031 => "Object has a checksum which does not match. Please retry the operation.",
            -13040 => "The operation was cancelled.",
            _ =>
                "An unknown error occurred, please check the HTTP result code and inner exception for server response.",
        };
}

using System.Globalization;
using Brambleholt.Game.Saves.Legacy;
using Brambleholt.Services.Accounts;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Saves.Cloud;

/// <summary>
/// Keeps one copy of the player's save in the cloud: packs the device's save files into one archive and uploads it
/// with a short summary, brings it back and restarts the game from it, and deletes it with the account.
/// </summary>
public sealed partial class CloudSaveStorage : Component
{
    public const string Tag = "CloudSaveStorage";

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public const string filename_CloudMetadata = "metadata.bin";
    public const string filename_Zip = "save.zip";
    public const string filename_Camp = "Camp.bin";
    public const string filename_Camp_Backup = "Camp_backup.bin";
#pragma warning restore IDE1006

    const string UploadDir = "upload";
    const string DownloadDir = "download";
    const string UploadDateFormat = "MM/dd/yyyy HH:mm:ss";

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public static readonly IReadOnlyList<string> filename_LegacySave =
#pragma warning restore IDE1006
    [
        .. new[] { "SB", "SD", "SEV", "SE", "SG", "SGV", "SP", "SQ", "SSV", "SSK", "SEVE" }.Select(
            LegacySaveFormat.FileName
        ),
    ];

    /// <summary>Every save file followed by its backup. The god save's own backup name is not among them, so it stays.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public static readonly IReadOnlyList<string> filename_SerializedSave =
#pragma warning restore IDE1006
    [
        .. new[] { "SB", "SD", "SEV", "SE", "SG", "SGV", "SP", "SQ", "SSV", "SSK", "SEVE", "SET", "SENT" }.SelectMany(
            code => new[] { code + ".bin", code + "_backup.bin" }
        ),
    ];

    sealed class Flags
    {
        public string lastRetrievedDate = "";
    }

    static Flags State => Application.Current.State<Flags>();

    /// <summary>The upload date of the cloud copy that the last log-in check found.</summary>
    public static string lastRetrievedDate
    {
        get => State.lastRetrievedDate;
        set => State.lastRetrievedDate = value;
    }

    /// <summary>The cloud files this installation talks to: by default the local ones in the shared cloud folder.</summary>
    public ICloudFiles files
    {
        get =>
            field ??= new LocalCloudFiles(CloudAuthManager.CloudFolderOf(DataFolder.Current), new SignedInSessions());
        set;
    }

    /// <summary>The sessions of whichever account service the account manager has at the time of the call.</summary>
    sealed class SignedInSessions : ISessionCheck
    {
        public string? UserOf(string idToken) => CloudAuthManager.instance?.service.UserOf(idToken);
    }

    /// <summary>Whose copy the transfers move.</summary>
    public ICloudAccount account = new SignedInAccount();

    static CloudSaveStorage? Instance => SceneManager.Current.FindTagged<CloudSaveStorage>(Tag);

    /// <summary>The summary of a cloud copy, kept beside the archive so that a look at the copy need not fetch it.</summary>
    [MemoryPackable]
    public sealed partial class CloudMetadata
    {
        public int cloudVersion;
        public string uploadDate = "";
        public string stars = "";
        public string creaturePower = "";

        public bool IsValid() => cloudVersion != 0;
    }

    public string GetCloudSavePath() => "users/" + account.GetUserID() + "/save";

    string CloudObject(string name) => GetCloudSavePath() + "/" + name;

    string Token => account.GetIdToken() ?? "";

    public static string GetUploadDirPath() => Data.PathOf(UploadDir);

    public static string GetDownloadDirPath() => Data.PathOf(DownloadDir);

    public static string GetZipFilePath() => Data.PathOf(filename_Zip);

    public static string GetMetadataFilePath() => Data.PathOf(filename_CloudMetadata);

    public static void ClearUploadDir() => Data.DeleteFolder(UploadDir);

    public static void ClearDownloadDir() => Data.DeleteFolder(DownloadDir);

    public static void ClearZipFile() => Data.Delete(filename_Zip);

    public static void ClearMetadataFile() => Data.Delete(filename_CloudMetadata);

    static DataFolder Data => DataFolder.Current;

    static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A copy's upload date as the player's language writes it. The summary keeps it in one form for every language;
    /// one that cannot be read is shown as it came.
    /// </summary>
    public static string ShownUploadDate(string uploadDate) =>
        DateTime.TryParseExact(
            uploadDate,
            UploadDateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var uploaded
        )
            ? Written.DateAndTime(uploaded)
            : uploadDate;

    static string SceneName => SceneManager.Current.Active.Name;

    static GameLogicManager? Hub => GameLogicManager.instance;

    static Map_Gui? Map => Hub?.map_Gui;

    static SettingsCloud_Gui? CloudScreen => Hub?.ui_Manager?.settingsCloud_Gui;

    static void ShowPanel(string title, string text) =>
        Hub?.ui_Manager?.info_Gui?.OpenInfoPanel(InfoChoice.Message, title, text);

    static void ShowConnectionError(int number) =>
        ShowConnectionError("#" + Invariant(number), LocalizationDynamic.AConnectionErrorOccured());

    static void ShowConnectionError(string code, string text) =>
        ShowPanel(LocalizationDynamic.Exclaimed(LocalizationDynamic.ConnectionError()) + " " + code, text);

    /// <summary>Tells the crash reports how a cloud task ended.</summary>
    static void ReportTask(
        string prefix,
        Task task,
        string faulted = ", faulted: ",
        string canceled = ", canceled: "
    ) =>
        BackendManager.ReportCrash(
            prefix + SceneName + faulted + task.IsFaulted + canceled + task.IsCanceled + ", exception: " + Failure(task)
        );

    static string Failure(Task task) => task.Exception?.GetBaseException().Message ?? "";
}

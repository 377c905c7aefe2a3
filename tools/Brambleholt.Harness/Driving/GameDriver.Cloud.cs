using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Driving;

// Every driven game keeps its accounts and cloud files in a folder beside its own data folder, so that no two runs
// meet in the cloud unless a test points them at one place through the build's settings.
public sealed partial class GameDriver
{
    /// <summary>The cloud folder this game uses when the build's settings name none: beside the data folder.</summary>
    public string OwnCloudPath => DataPath.TrimEnd(Path.DirectorySeparatorChar) + "-cloud";

    /// <summary>The host's content, with the driver's own cloud folder unless the build's settings already place one.</summary>
    Host WithOwnCloud(Host host)
    {
        var content = host.Content;
        if (BuildSettings.Read(content).Service(CloudAuthManager.CloudFolderSetting, "").Length > 0)
            return host;
        var line =
            $"  {CloudAuthManager.CloudFolderSetting}: '{OwnCloudPath.Replace("'", "''", StringComparison.Ordinal)}'";
        var text = content.Exists(BuildSettings.File) ? content.ReadText(BuildSettings.File) : "";
        var lines = text.Split('\n').ToList();
        var section = lines.FindIndex(entry => entry.TrimEnd() == "services:");
        if (section < 0)
            lines.AddRange(["services:", line]);
        else
            lines.Insert(section + 1, line);
        content = content.With(BuildSettings.File, string.Join('\n', lines) + "\n");
        if (BuildSettings.Read(content).Service(CloudAuthManager.CloudFolderSetting, "") != OwnCloudPath)
            throw new DriverException("The build's settings could not be given a cloud folder of this game's own.");
        return host with { Content = content };
    }

    void RemoveOwnCloud()
    {
        if (Directory.Exists(OwnCloudPath))
            Directory.Delete(OwnCloudPath, recursive: true);
    }
}

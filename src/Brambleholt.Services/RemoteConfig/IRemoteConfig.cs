using System.Text.Json;

namespace Brambleholt.Services.RemoteConfig;

public enum ConfigRequestStatus
{
    Success,
    Failed,
}

/// <summary>What a fetch brought: its status and, on success, the configuration's keys.</summary>
public sealed class ConfigResponse(ConfigRequestStatus status, IReadOnlyDictionary<string, JsonElement>? values = null)
{
    public ConfigRequestStatus requestStatus { get; } = status;

    public IReadOnlyDictionary<string, JsonElement> Values { get; } = values ?? new Dictionary<string, JsonElement>();

    /// <summary>A text value as it stands, or any other value as its JSON.</summary>
    public string GetString(string key, string otherwise = "") =>
        Values.TryGetValue(key, out var value)
            ? value.ValueKind == JsonValueKind.String
                ? value.GetString() ?? otherwise
                : value.GetRawText()
            : otherwise;

    public int GetInt(string key, int otherwise = 0) =>
        Values.TryGetValue(key, out var value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out var n)
            ? n
            : otherwise;
}

/// <summary>
/// The game services: started in one environment, a player signed in, and the application's configuration fetched
/// from the environment. Answers come on the game's thread.
/// </summary>
public interface IRemoteConfig
{
    Task Initialize(string environment);

    bool IsSignedIn { get; }

    Task SignInAnonymously();

    /// <summary>Raised once for every fetch, whatever its outcome.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    void FetchConfigs();
}

using System.Text.Json;

namespace Brambleholt.Services.RemoteConfig;

// A stand-in for the game services' configuration fetch until that service is built: the event manager's part of it.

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
}

public interface IRemoteConfig
{
    event Action<ConfigResponse>? FetchCompleted;

    void FetchConfigs();
}

using System.Text.Json;
using Brambleholt.Engine;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Storage;
using Brambleholt.Engine.Storage.Authored;

namespace Brambleholt.Services.RemoteConfig;

/// <summary>
/// The game services on this machine: each environment's configuration is what the build publishes for it, made at
/// each fetch, under the keys of a JSON file of the content; the anonymous player is an id kept in the data folder.
/// </summary>
/// <param name="published">The keys the build publishes for an environment, made at each fetch; none for most.</param>
public sealed class LocalRemoteConfig(
    ContentFolder content,
    DataFolder data,
    Func<string, IReadOnlyDictionary<string, JsonElement>?>? published = null
) : LocalService, IRemoteConfig
{
    public const string Folder = "remote-config";
    public const string PlayerFile = "game_services_player.txt";
    const int MaxPlayerBytes = 1024;

    /// <summary>The refusal of a fetch from an environment that publishes no configuration, which is no fault.</summary>
    public const string NothingPublished = "no_config";

    string? environment;

    public event Action<ConfigResponse>? FetchCompleted;

    /// <summary>The configuration file of an environment.</summary>
    public static string FileOf(string environment) => $"{Folder}/{environment}.json";

    public bool IsSignedIn => data.Exists(PlayerFile);

    /// <summary>The id under which the anonymous player is signed in, or none.</summary>
    public string? PlayerId
    {
        get
        {
            try
            {
                return IsSignedIn ? data.ReadBoundedText(PlayerFile, MaxPlayerBytes).Trim() : null;
            }
            catch (Exception problem) when (DataFolder.IsFailure(problem))
            {
                return null;
            }
        }
    }

    /// <summary>Any environment may be named: one that publishes no file simply has no configuration to give.</summary>
    public Task Initialize(string environment) => Answer(() => this.environment = environment);

    public Task SignInAnonymously() =>
        Answer(() =>
        {
            if (!IsSignedIn)
                data.WriteText(PlayerFile, Guid.NewGuid().ToString("N"));
        });

    public void FetchConfigs() =>
        Answer(Read)
            .Then(fetch =>
            {
                if (fetch.Refusal() is { Code: NothingPublished } nothing)
                    Log.Info(nothing.Message);
                else if (fetch.Refusal() is { } refusal)
                    Log.Warning($"The remote configuration could not be fetched: {refusal.Message}");
                FetchCompleted?.Invoke(fetch.IsCompletedSuccessfully ? fetch.Result : new(ConfigRequestStatus.Failed));
            });

    ConfigResponse Read()
    {
        if (environment is null)
            throw new ServiceException("not_initialized", "The game services have not started.");
        var own = published?.Invoke(environment);
        if (!content.Exists(FileOf(environment)))
            return own is not null
                ? new(ConfigRequestStatus.Success, own)
                : throw new ServiceException(
                    NothingPublished,
                    $"No remote configuration is published for '{environment}': the game's own settings stand."
                );
        try
        {
            using var file = JsonDocument.Parse(content.ReadText(FileOf(environment)));
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new ServiceException("bad_config", "The configuration is not a JSON object.");
            // The file's keys stand over the build's own.
            var values = new Dictionary<string, JsonElement>(own ?? new Dictionary<string, JsonElement>());
            foreach (var key in file.RootElement.EnumerateObject())
                values[key.Name] = key.Value.Clone();
            return new(ConfigRequestStatus.Success, values);
        }
        catch (JsonException broken)
        {
            throw new ServiceException("bad_config", $"The configuration is not valid JSON: {broken.Message}");
        }
    }
}

namespace Brambleholt.Game.Store;

/// <summary>Signs in to the game services and fetches the remote configuration.</summary>
public sealed partial class GameServicesManager : Component
{
    public const string Tag = "GameServicesManager";
}

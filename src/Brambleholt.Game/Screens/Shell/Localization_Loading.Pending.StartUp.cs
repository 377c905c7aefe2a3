using Brambleholt.Game.Flow.StartUp;

namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the labels of the loading scene's first-run panel in the chosen language.</summary>
[Pending]
public sealed class Localization_Loading : Component
{
    [Pending]
    public LoadingScene? loadingScene;

    [Pending]
    public void Localize() { }
}

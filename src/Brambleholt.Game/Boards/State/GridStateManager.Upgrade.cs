using Brambleholt.Game.Boards.Files;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>Whether the camp's board was saved under another layout than the current one.</summary>
    [Pending]
    bool NeedsUpgrade => false;

    /// <summary>Carries a camp board saved under an older layout over to the current one.</summary>
    [Pending]
    void UpgradeLevelState(ref SLevelState levelState) { }
}

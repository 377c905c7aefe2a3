namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>Whether the scene has a saved board to restore instead of building the designer's.</summary>
    [Pending]
    bool HasSavedState(string sceneName) => false;

    /// <summary>Reads the scene's saved board and applies it.</summary>
    [Pending]
    public bool LoadState(string sceneName, bool applyNonGameTime) => false;
}

namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// Lets a screen set itself up once: the shell sets every screen up when its scene starts, and a screen that must be
/// ready sooner may ask as well.
/// </summary>
public struct SetUpOnce
{
    bool isDone;

    /// <summary>True the first time only.</summary>
    public bool IsDue()
    {
        if (isDone)
            return false;
        isDone = true;
        return true;
    }
}

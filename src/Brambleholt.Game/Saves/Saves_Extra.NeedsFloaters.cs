namespace Brambleholt.Game.Saves;

/// <summary>Each scene's saved guide state.</summary>
[Pending]
public static partial class Saves_Extra
{
    [Pending]
    public static ExtraValues LoadExtra(string tempSceneName) => new();
}

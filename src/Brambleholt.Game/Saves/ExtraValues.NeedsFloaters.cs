namespace Brambleholt.Game.Saves;

/// <summary>One scene's saved guide state.</summary>
[Pending]
public sealed partial class ExtraValues
{
    [Pending]
    public string levelExtraStep = "";
}

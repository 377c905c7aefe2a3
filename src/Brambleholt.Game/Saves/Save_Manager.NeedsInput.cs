namespace Brambleholt.Game.Saves;

/// <summary>Loads and writes the save files.</summary>
[Pending]
public sealed partial class Save_Manager
{
    [Pending]
    public static bool ReturnRequireOverlap() => false;
}

namespace Brambleholt.Game.Saves;

[Pending]
public static partial class Save_Manager
{
    [Pending]
    public static bool ReturnRequireOverlap() => false;

    [Pending]
    public static bool ReturnPreferFiveMergeEggs() => false;

    [Pending]
    public static bool ReturnPreventChainReaction() => false;
}

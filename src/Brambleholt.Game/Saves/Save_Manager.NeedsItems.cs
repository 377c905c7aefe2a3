namespace Brambleholt.Game.Saves;

[Pending]
public sealed partial class Save_Manager : Component
{
    [Pending]
    public static bool ReturnRequireOverlap() => false;

    [Pending]
    public static bool ReturnPreferFiveMergeEggs() => false;

    [Pending]
    public static bool ReturnPreventChainReaction() => false;
}

/*
 * Answers false for both merge options without consulting scene or settings.
 */
namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    [Pending]
    public static bool ReturnPreferFiveMergeEggs() => false;

    [Pending]
    public static bool ReturnPreventChainReaction() => false;
}

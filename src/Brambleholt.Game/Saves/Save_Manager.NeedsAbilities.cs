/*
 * Answers false for tap confirmation and for both full-storage questions, whatever the wallet
 * holds.
 */
namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    [Pending]
    public static bool tapConfirm => false;

    [Pending]
    public static bool IsAtMaxGold() => false;

    [Pending]
    public static bool IsAtMaxMinerals() => false;
}

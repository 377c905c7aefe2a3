/*
 * Pending declarations of the currency and score nodes, all nullable, with a storage call whose
 * body does nothing.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    [Pending]
    public Node? gold_Btn;

    [Pending]
    public Node? minerals_Btn;

    [Pending]
    public Node? gems_Btn;

    [Pending]
    public Node? points_Tr;

    [Pending]
    public Node? score_Txt;

    [Pending]
    public void SetStorageAmount(CurrencyType currencyType, int amount) { }
}

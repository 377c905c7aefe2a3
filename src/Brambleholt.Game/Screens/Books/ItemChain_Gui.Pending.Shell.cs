/*
 * Declares Initialize and a closing call, both Pending with empty bodies.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseItemChainGui() { }
}

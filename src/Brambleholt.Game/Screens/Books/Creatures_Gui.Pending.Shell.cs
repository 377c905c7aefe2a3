/*
 * Holds Pending parts of the creature book: empty methods, nullable label.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class Creatures_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseCreaturesGui() { }

    [Pending]
    public Label? creaturesTitle_Txt;
}

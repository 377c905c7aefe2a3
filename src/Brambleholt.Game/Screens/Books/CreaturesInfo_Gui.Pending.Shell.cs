/*
 * Holds two empty methods and two nullable labels, marked Pending, for the panel that shows
 * sleeping creatures.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class CreaturesInfo_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseCreaturesInfoGui(bool forceClickBackSound, bool willWakeCreatures) { }

    [Pending]
    public Label? creaturesInfoTitle_Txt;

    [Pending]
    public Label? watchTitle_Txt;
}

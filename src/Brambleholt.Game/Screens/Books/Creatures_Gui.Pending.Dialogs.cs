/*
 * Holds two Pending methods of the creature book, both empty-bodied.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class Creatures_Gui
{
    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public void MergeCreature() { }
}

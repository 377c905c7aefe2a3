/*
 * Holds the selected item and actor, null until assigned, beside two commands declared as Command
 * but created as Command<bool>.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public Item? UserSelectedItem;

    [Pending]
    public Actor? SelectedActor;

    [Pending]
    public Command cmdUserSelectItem = new Command<bool>();

    [Pending]
    public Command cmdUserSelectActor = new Command<bool>();
}

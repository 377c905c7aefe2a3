/*
 * Gives the selection command its three argument types and a constructor taking an entity.
 */
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Entities;

[Pending]
public sealed partial class CommandEntitySelect : Command<bool, bool, IIndicatorColors?>
{
    [Pending]
    public CommandEntitySelect(Entity entity) { }
}

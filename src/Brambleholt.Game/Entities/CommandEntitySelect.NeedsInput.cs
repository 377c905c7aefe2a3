/*
 * Builds a selection command around one entity and routes its user flag and indicator colours
 * through the base command's first and third arguments, so setting a property changes the stored
 * argument.
 */
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Entities;

/// <summary>Shows an entity as selected.</summary>
[Pending]
public sealed partial class CommandEntitySelect : Command<bool, bool, IIndicatorColors?>
{
    [Pending]
    public CommandEntitySelect(Entity entity) => this.entity = entity;

    public readonly Entity entity;

    [Pending]
    public bool triggeredFromUser
    {
        get => Arg1;
        set => Arg1 = value;
    }

    [Pending]
    public IIndicatorColors? indicatorColors
    {
        get => Arg3;
        set => Arg3 = value;
    }
}

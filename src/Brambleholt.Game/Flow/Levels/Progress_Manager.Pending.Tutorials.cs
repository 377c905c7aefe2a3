/*
 * Holds the run's progress state, which starts at the enum's zero value because nothing is
 * assigned here.
 */
namespace Brambleholt.Game.Flow.Levels;

public sealed partial class Progress_Manager
{
    [Pending]
    public ProgressLevel progressLevel;
}

/*
 * Starts a level's record as not playing, with no wins or restarts counted.
 */
using Brambleholt.Game.Flow.Levels;

namespace Brambleholt.Game.Saves;

public sealed partial class ProgressValues
{
    [Pending]
    public ProgressLevel progress = ProgressLevel.IsNotPlaying;

    [Pending]
    public int winCount;

    [Pending]
    public int restartTimes;
}

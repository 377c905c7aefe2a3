/*
 * Takes a level's values and saved progress and leaves both untouched, as the bodies are empty.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public void SetRewardsCloneLists(Level_Values tempLevel_Values) { }

    [Pending]
    public void CheckRewardsUpdated(string sceneID, ProgressValues tempProgressValues) { }
}

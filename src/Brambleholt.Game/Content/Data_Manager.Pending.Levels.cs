/*
 * Accepts level rewards, saved progress and camp rewards but does nothing with them: the bodies
 * are empty, so no reward is queued.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public void SetRewardsCloneLists(Level_Values tempLevelValues) { }

    [Pending]
    public void CheckRewardsUpdated(string sceneID, ProgressValues tempProgressValues) { }

    [Pending]
    public void AddRewardForCampBar(WinRewardBar tempWinRewardBar) { }

    [Pending]
    public void AddRewardForCamp(EventReward tempEventReward) { }
}

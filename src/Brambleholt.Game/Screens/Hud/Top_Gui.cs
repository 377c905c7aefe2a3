namespace Brambleholt.Game.Screens.Hud;

/// <summary>The top bar with the currency counters and the score.</summary>
public sealed partial class Top_Gui : Component
{
    public const string Tag = "Top_Gui";

    [Pending]
    public void SetGoldInfo(int currentGold, bool forceAnimation, int goldProgress) { }

    [Pending]
    public void SetMineralsInfo(int currentStones, bool forceAnimation, int mineralsProgress) { }

    [Pending]
    public void SetGemsInfo(int currentGems, bool forceAnimation, int gemsProgress) { }

    [Pending]
    public void SetScore(int currentScore, int scoreProgress) { }
}

/*
 * Holds the map's label slots, which start out null, so code that writes their text must allow for
 * null, beside methods with empty bodies that change no state.
 */
namespace Brambleholt.Game.Screens.Map;

public sealed partial class Map_Gui
{
    /// <summary>
    /// The flag is not read, so true and false act alike.
    /// </summary>
    [Pending]
    public void CloseEnergyNotEnoughGui(bool forceClickBackSound) { }

    [Pending]
    public void Localize() { }

    [Pending]
    public Label? energyNotEnoughTitle_Txt;

    [Pending]
    public Label? moreLevelsTitle_Txt;

    [Pending]
    public Label? rewardsTitle_Txt;

    [Pending]
    public Label? notAvailable1_Txt;

    [Pending]
    public Label? notAvailable2_Txt;

    [Pending]
    public Label? none_Txt;

    [Pending]
    public Label? challengeWinRewardTitle_Txt;

    [Pending]
    public Label? challengeExtraReward1Title_Txt;

    [Pending]
    public Label? challengeExtraReward2Title_Txt;

    [Pending]
    public Label? loading_Txt;
}

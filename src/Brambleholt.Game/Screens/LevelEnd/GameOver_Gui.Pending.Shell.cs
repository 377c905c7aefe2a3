/*
 * Declares set-up and the closing of the reward reminder with empty bodies, and the labels for
 * titles and messages. The labels are null until Create builds the screen; from then on the two
 * extra reward titles are the headlines of the challenge's extra cards.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class GameOver_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseSelectRewardsGui() { }

    [Pending]
    public Label? scoreTitle_Txt;

    [Pending]
    public Label? scoreBestTitle_Txt;

    [Pending]
    public Label? achievedScoreBestTitle_Txt;

    [Pending]
    public Label? timeTitle_Txt;

    [Pending]
    public Label? timeBestTitle_Txt;

    [Pending]
    public Label? achievedTimeBestTitle_Txt;

    [Pending]
    public Label? rewardsTitle_Txt;

    [Pending]
    public Label? rewardsForRealmTitle_Txt;

    [Pending]
    public Label? victoryTitle_Txt;

    [Pending]
    public Label? selectRewardsTitle_Txt;

    [Pending]
    public Label? selectRewardsInfo_Txt;

    [Pending]
    public Label? selectRewardsBackTitle_Txt;

    [Pending]
    public Label? extraReward1Title_Txt;

    [Pending]
    public Label? extraReward2Title_Txt;

    [Pending]
    public Label? defeatToolBox_Txt;
}

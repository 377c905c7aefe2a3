using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands;

// A rewarded video for energy, started from the camp's energy panel and two seconds in.
static partial class Shots
{
    static IEnumerable<Shot> Ads() =>
        [
            new(
                "ads_rewarded_video",
                game =>
                {
                    game.Run(seconds: 1);
                    var energy = GameLogicManager.instance!.energy_Manager!;
                    energy.RemoveEnergy(Save_Manager.energyValues.energy - 4);
                    OpenEnergyPanel(game);
                    game.Tap(GameLogicManager.instance!.ui_Manager!.energyInfo_Gui!.energyVideo_Btn);
                    game.Run(seconds: 2);
                },
                AtCampSetup
            ),
        ];
}

/*
 * Writes a saved game to a fixed folder: the game starts there on the real clock, gets past its
 * loading scene, has campaign map index 5 set and selected with part 0, saves that and quits.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class ZzPrepareEmblem
{
    [Fact]
    public void Prepare()
    {
        using var game = GameDriver.Start(new() { DataPath = "/tmp/emblem-data", Now = DateTimeOffset.UtcNow });
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "load");
        var campaign = Save_Manager.campaignMapValues;
        (campaign.campaignMapIndex, campaign.campaignMapIndexSelected, campaign.campaignMapIndexSelectedPart) = (
            5,
            5,
            0
        );
        Saves_Gameplay.SaveCampaignMapValues();
        game.Run(1);
        game.Quit();
    }
}

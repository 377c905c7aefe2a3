using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class PremiumLandsTests
{
    static GameDriver AtCamp() =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });

    static GameLogicManager Hub => GameLogicManager.instance!;

    static List<Land> Lands(int lockUID) => [.. Hub.gridStateManager.GetLands().Where(land => land.LockUID == lockUID)];

    [Fact]
    public void Look()
    {
        using var game = AtCamp();
        game.Run(3);
        foreach (var uid in (int[])[-1, -2, -3])
        {
            var lands = Lands(uid);
            var middle = lands.Aggregate(Vector3.Zero, (sum, land) => sum + land.WorldPos) / lands.Count;
            Camera.Main!.Node.Position = new(middle.X, middle.Y);
            game.Run(0.5f);
            game.SaveScreenshot($"/tmp/lands/premium{-uid}.png");
        }
    }
}

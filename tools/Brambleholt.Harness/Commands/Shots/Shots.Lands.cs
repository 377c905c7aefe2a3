/*
 * Builds named shots of the camp, each pairing a script with the AtCampSetup start. Each script
 * calls ReadCampLesson before it reads GameLogicManager.instance, then changes the hub or moves
 * its camera, and last runs the game briefly so the picture is taken after the change. The premium
 * land shots share LookAtPremiumLand, which picks a land by its LockUID, from -1 to -3 here.
 */
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands;

// The camp's premium lands, as a new player finds them and once one is bought, the selection bar offering the black
// hole, and reward bubbles after a sort.
static partial class Shots
{
    static IEnumerable<Shot> Lands() =>
        [
            new("lands_premium_first", game => LookAtPremiumLand(game, -1), AtCampSetup),
            new("lands_premium_second", game => LookAtPremiumLand(game, -2), AtCampSetup),
            new(
                "lands_premium_third_bought",
                game =>
                {
                    LookAtPremiumLand(game, -3);
                    // The purchase goes straight into the saves with no offer opened, and the hub
                    // then sets its premium lands again under a camera already in place.
                    Prefs_Saves.SavePremiumLand_3(true);
                    GameLogicManager.instance!.SetPremiumLands();
                    game.Run(seconds: 0.8f);
                },
                AtCampSetup
            ),
            new(
                "lands_black_hole",
                game =>
                {
                    ReadCampLesson(game);
                    var hub = GameLogicManager.instance!;
                    // First throws when the camp holds no active pegasus_1, so the shot depends on
                    // the camp starting with one.
                    var egg = hub
                        .gridStateManager.GetItems()
                        .First(item => item.data.id == "pegasus_1" && item.IsActive);
                    // The tap goes to the cell the egg stands on, so the egg must have a parent
                    // land.
                    game.Tap(egg.GetParentLand()!.Position);
                    game.Run(seconds: 0.5f);
                },
                AtCampSetup
            ),
            new(
                "lands_bubbles_sorted",
                game =>
                {
                    game.Run(seconds: 1);
                    // The index gives each reward its own bubble ID, from "Level 5" for coin_1 to
                    // "Level 9" for coin_2.
                    foreach (
                        var (reward, i) in ((string[])["coin_1", "gem_1", "orb_1", "chest_1", "coin_2"]).Select(
                            (r, i) => (r, i)
                        )
                    )
                        Saves_Gameplay.SaveBubbleRewards(
                            new()
                            {
                                bubbleID = $"Level {5 + i}",
                                RewardsValues = [new RewardValuesBubble { rewardDataID = reward, rewardAmount = 1 }],
                            },
                            false
                        );
                    // The camp is loaded again only after all five bubbles are saved, and the hub
                    // is fetched after that load.
                    game.App.Scenes.Load(GameLogicManager.CampScene);
                    ReadCampLesson(game);
                    GameLogicManager.instance!.SortBubbles();
                    game.Run(seconds: 1.5f);
                    var first = GameLogicManager.BubblePlace(3, 0);
                    GameLogicManager.instance!.mainCameraTransform.Position = new(first.X, first.Y);
                    game.Run(seconds: 0.5f);
                },
                AtCampSetup
            ),
        ];

    static void LookAtPremiumLand(GameDriver game, int lockUID)
    {
        // Past the camp's greeting and its title, which fades after a few seconds.
        ReadCampLesson(game);
        game.Run(seconds: 4);
        var hub = GameLogicManager.instance!;
        var lands = hub.gridStateManager.GetLands().Where(land => land.LockUID == lockUID).ToList();
        // The camera's target is the mean of the cells' positions: cells at X 2, 3 and 7 give 12 /
        // 3 = 4. At least one land must carry the LockUID, as the sum is divided by their count.
        var middle = lands.Aggregate(Vector3.Zero, (sum, land) => sum + land.WorldPos) / lands.Count;
        hub.mainCameraTransform.Position = new(middle.X, middle.Y);
        game.Run(seconds: 0.5f);
    }
}

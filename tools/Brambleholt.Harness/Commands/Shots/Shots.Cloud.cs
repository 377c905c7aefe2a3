/*
 * Stages two cloud failures on the map and pictures what the player is told. The first plants a
 * broken archive and goes through the loading scene again, so the restore itself fails; the second
 * asks for the cloud check directly on the running map.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Commands;

// What the map says when the cloud copy cannot be used: a restore whose archive is broken, and a check with nobody
// signed in.
static partial class Shots
{
    static IEnumerable<Shot> Cloud() =>
        [
            new(
                "cloud_restore_failed",
                game =>
                {
                    Prefs_Saves.SaveTermsAccepted(true);
                    // The bad archive and the reload flag must both be in place before the loading
                    // scene starts, since that pass is what tries the restore.
                    game.App.Data.WriteText(CloudSaveStorage.filename_Zip, "This is no archive");
                    BackendManager.isCloudReload = true;
                    game.ExpectError(
                        "Cloud UnzipAndMoveFiles",
                        () =>
                        {
                            game.App.Scenes.Load(LoadingScene.Name);
                            // The wait stays inside the expected error's action because the
                            // failure comes while the loading runs, not when the scene is
                            // requested. A hub or dialog that is still null counts as not ready.
                            game.RunUntil(
                                () =>
                                    game.App.Scenes.Active.Name == GameLogicManager.MapScene
                                    && GameLogicManager.instance?.ui_Manager?.info_Gui?.thisCanvas.IsEnabled == true,
                                description: "the map to say that the copy could not be used"
                            );
                        }
                    );
                    game.Run(seconds: 1);
                },
                OnMapSetup
            ),
            new(
                "cloud_not_signed_in",
                game =>
                {
                    game.Run(seconds: 1);
                    CloudSaveStorage.LogInFromUI(true);
                    game.Run(seconds: 1);
                },
                OnMapSetup
            ),
        ];
}

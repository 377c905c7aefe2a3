/*
 * Builds shots of single screens opened over a running level. Most entries go through Over, which
 * starts the board, initializes a set of screens, calls the entry's opener and lets the game run
 * before the picture. The language list and the timed unlock build their Shot directly, because
 * they need the driver itself to tap. Openers run only once the level is up, so they can look up
 * items in the live scene.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Commands;

// The dialogs, the pause screen and the settings, each open over the first level's board.
static partial class Shots
{
    /// <summary>
    /// Has to be a level with at least one item on it, since the sell, sort and unlock entries take
    /// their data from FirstItem.
    /// </summary>
    const string DialogsBoard = "Level_1";

    static IEnumerable<Shot> Dialogs() =>
        [
            Over("dialogs-pause", ui => ui.pause_Gui!.OpenPauseGui()),
            Over("dialogs-exit", ui => ui.exit_Gui!.OpenExitPanel()),
            Over("dialogs-loading", ui => ui.loading_Gui!.SetPanel(true)),
            Over(
                "dialogs-info",
                ui =>
                    ui.info_Gui!.OpenInfoPanel(
                        InfoChoice.Message,
                        LocalizationDynamic.WrongAccount(),
                        LocalizationDynamic.YouCanOnlyLinkOneAccount()
                    )
            ),
            Over("dialogs-saving-disk-full", _ => SaveNotice.Show(SaveNotice.State.Failing)),
            Over("dialogs-info-question", ui => ui.info_Gui!.OpenInfoPanel(InfoChoice.Retrieve, "", "")),
            Over("dialogs-message", ui => ui.message_Gui!.OpenMessage(true, Pages)),
            Over("dialogs-title", ui => ui.infoTitle_Gui!.OpenInfoTitle("Level 1", 0, false, false), seconds: 2),
            Over(
                "dialogs-confirm-sell",
                ui =>
                {
                    // Looked up once, so that the item and the data handed to the screen belong
                    // together.
                    var item = FirstItem();
                    ui.confirmAction_Gui!.OpenConfirmActionGui(ConfirmAction.Sell, item, item.data, false, 0);
                }
            ),
            Over(
                "dialogs-confirm-sort",
                ui =>
                    ui.confirmAction_Gui!.OpenConfirmActionGui(
                        ConfirmAction.SortBubbles,
                        null,
                        FirstItem().data,
                        true,
                        0
                    )
            ),
            Over("dialogs-confirm-unlock", ui => ui.confirmUnlock_Gui!.OpenConfirmUnlockGui(FirstItem().data)),
            TimedUnlock(),
            Over("dialogs-rate", ui => ui.rate_Gui!.OpenRatingGui(), seconds: 2),
            Over("settings", ui => ui.settings_Gui!.OpenSettingsGui()),
            Over("settings-privacy", _ => Packages_Manager.OpenPrivacyPolicy()),
            Over("settings-terms", _ => Packages_Manager.OpenTermsOfUse()),
            Over(
                "settings-end",
                ui =>
                {
                    ui.settings_Gui!.OpenSettingsGui();
                    // Set after opening, to show the end of the options that the shot is named
                    // for.
                    ui.settings_Gui.optionsScroll.Fraction = 0;
                }
            ),
            new(
                "settings-languages",
                game =>
                {
                    game.Run(1);
                    // Built without Over, whose openers receive only the Ui_Manager and so could
                    // not tap.
                    var settings = game.Find<Ui_Manager>().settings_Gui!;
                    settings.OpenSettingsGui();
                    settings.optionsScroll.Fraction = 0;
                    // The scrolled options get a second to settle before the tap, which is aimed
                    // at where the language control then stands.
                    game.Run(1);
                    game.Tap(settings.language_Drop);
                    game.Run(0.5f);
                },
                new() { Entry = app => BrambleholtGame.Start(app, DialogsBoard) }
            ),
        ];

    /// <summary>A small board whose mushroom has brought a locked bubble of itself, tapped as a player taps it.</summary>
    static Shot TimedUnlock()
    {
        // Four columns by three rows, with the mushroom in column 0 of the middle row. That row is
        // y = 1 counted from either edge, so the cell is (0, 1).
        const string level =
            "land: |\n  # # # #\n  # # # #\n  # # # #\nlegend: { m: mushroom_3 }\nitems: |\n  . . . .\n  m . . .\n  . . . .\n";
        return new(
            "dialogs-confirm-timer",
            game =>
            {
                game.Run(1);
                var ui = game.Find<Ui_Manager>();
                // Over's list does not include this screen, so the shot initializes it itself
                // before the tap that opens it.
                ui.confirmUnlockTimer_Gui?.Initialize();
                var real = game.Find<GridStateManager>().GetLand(new(0, 1))!.Child!;
                // The jar is made from the standing mushroom's own data and put at (2, 1), in the
                // same row with one free cell between them.
                game.SpawnJar(real.data, new(2, 1));
                // The board comes to rest first, so the tap meets the jar in its cell.
                game.Settle();
                game.Tap(new Vector2Int(2, 1));
                game.Run(1);
            },
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BoardScenes.PathOf(GameDriver.DrawnBoard), level),
                    },
                Entry = app => BrambleholtGame.Start(app, GameDriver.DrawnBoard),
            }
        );
    }

    /// <summary>Two pages of the first introduction's lesson, worded in the language the game runs in.</summary>
    static MessageValues[] Pages =>
        [
            new() { translationID = "tutorial_1_values2_index2", message_Sp = Sprite.Named("chalice_2") },
            new() { translationID = "tutorial_1_values2_index1", message_Sp = Sprite.Named("orb_1") },
        ];

    /// <summary>
    /// Goes through Application.Current because openers have no driver at hand. It throws on a
    /// scene without items, so call it only once the board is loaded.
    /// </summary>
    static Item FirstItem() => Application.Current.Scenes.FindAll<Item>().First();

    /// <summary>The level's board with one screen opened over it, as the screen's opener does.</summary>
    static Shot Over(string name, Action<Ui_Manager> open, float seconds = 1) =>
        new(
            name,
            game =>
            {
                // Gives the scene a second to start, so that there is a Ui_Manager to find.
                game.Run(1);
                var ui = game.Find<Ui_Manager>();
                // These calls run for every shot, whichever screen it opens, and before the
                // opener. A null screen is skipped here, but the openers use "!", so the shot that
                // needs it fails there instead.
                ui.pause_Gui?.Initialize();
                ui.info_Gui?.Initialize();
                ui.message_Gui?.Initialize();
                ui.confirmAction_Gui?.Initialize();
                ui.confirmUnlock_Gui?.Initialize();
                ui.rate_Gui?.Initialize();
                ui.exit_Gui?.Initialize();
                open(ui);
                // Lets the opened screen play in. One second is the default; the title and rating
                // entries ask for two.
                game.Run(seconds);
            },
            new() { Entry = app => BrambleholtGame.Start(app, DialogsBoard) }
        );
}

using Brambleholt.Game;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;

namespace Brambleholt.Harness.Commands;

// The introductions as a new player first sees them, the first once its creature has led the camera on, the third
// once a foal has hatched and once it is won, the video overlay playing its clip, the hint that greets the cup of the
// hill, and each page of the old grove's scroll and of the scrolls of the dew fen, the drowned orchard and the beetle
// causeway.
static partial class Shots
{
    static IEnumerable<Shot> Tutorials() =>
        [
            .. Enumerable
                .Range(1, 4)
                .Select(n => new Shot($"tutorial_{n}", game => game.Run(seconds: 1), InScene($"Tutorial_{n}"))),
            new("tutorial_1_led_on", LeadOn, InScene("Tutorial_1")),
            new("tutorial_1_chalices", ChalicesInView, InScene("Tutorial_1")),
            new("tutorial_3_hatched", Hatch, InScene("Tutorial_3")),
            new("tutorial_3_won", WinAfterHatching, InScene("Tutorial_3")),
            new("video_tutorial", PlayClip, InScene("Tutorial_2")),
            new("level_5_hint", game => game.Run(seconds: 1), InScene("Level_5")),
            .. ScrollPages("Level_26", new(0, 4)),
            .. ScrollPages("Level_51", new(1, 0)),
            .. ScrollPages("Level_31", new(5, 0)),
            .. ScrollPages("Level_34", new(4, 0)),
            .. ScrollPages("Level_39", new(4, 1)),
        ];

    /// <summary>Each of the three pages of a level's scroll, which lies on the cell named.</summary>
    static IEnumerable<Shot> ScrollPages(string scene, Vector2Int scroll) =>
        Enumerable
            .Range(1, 3)
            .Select(page => new Shot(
                $"{scene.ToLowerInvariant()}_hint_{page}",
                game => ReadScroll(game, page, scroll),
                InScene(scene)
            ));

    /// <summary>A level's scroll tapped on its cell, and its message read as far as the page.</summary>
    static void ReadScroll(GameDriver game, int page, Vector2Int scroll)
    {
        game.Run(seconds: 1);
        game.Tap(scroll);
        game.Run(seconds: 1);
        var box = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        for (var turned = 1; turned < page; turned++)
        {
            game.TapWhenReady(box.nextMessage_Btn);
            game.Run(seconds: 0.5f);
        }
    }

    static GameSetup InScene(string scene) => new() { Entry = app => BrambleholtGame.Start(app, scene) };

    /// <summary>The scroll read, its message closed and the statues merged, as the pointer does it.</summary>
    static void LeadOn(GameDriver game)
    {
        game.Run(seconds: 1);
        game.Tap(new Vector2Int(1, 2));
        CloseMessage(game);
        game.Settle();
        game.Drag(new Vector2Int(0, 2), new Vector2Int(0, 0));
        game.Run(seconds: 7);
    }

    /// <summary>The lesson of the led way read through: the board as the player takes it up again.</summary>
    static void ChalicesInView(GameDriver game)
    {
        LeadOn(game);
        CloseMessage(game);
        game.Run(seconds: 2);
    }

    /// <summary>Three eggs merged into the first foal, so that the lesson points at the olives.</summary>
    static void Hatch(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseMessage(game);
        game.Drag(new Vector2Int(1, 1), new Vector2Int(1, 2));
        game.Run(seconds: 3);
    }

    /// <summary>A foal hatched and the run won at once, as the board darkens under the end of the level.</summary>
    static void WinAfterHatching(GameDriver game)
    {
        Hatch(game);
        game.Find<Progress_Manager>().SetWin();
        game.Run(seconds: 2.5f);
    }

    /// <summary>The greeting read, the clip that the lesson offers opened and playing.</summary>
    static void PlayClip(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseMessage(game);
        var overlay = GameLogicManager.instance!.ui_Manager!.videoTutorial_Gui!;
        game.Tap(overlay.showTutorialButton);
        game.Run(seconds: 3.1f);
    }

    /// <summary>Reads the message box to its end with its next button.</summary>
    static void CloseMessage(GameDriver game)
    {
        game.App.MakeCurrent();
        var box = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        for (var pages = box.MessagesValues.Length; pages > 0 && box.thisPanel.IsActiveInHierarchy; pages--)
        {
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
    }
}

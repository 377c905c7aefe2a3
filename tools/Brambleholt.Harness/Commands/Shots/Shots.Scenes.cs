/*
 * Scenes yields a shot for the terms, the start, each shipped level and, where it can be loaded,
 * the map, while Art yields contact sheets of the shipped drawings. Both read the content folder
 * as they are enumerated, so a new level or drawing is picked up without a change here. A sheet
 * starts with an entry that does nothing, and ShowSheet then fills the active scene with a grid of
 * cells.
 */
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Engine.Ui.Layouts;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Harness.Commands;

// The scenes as a player first sees them, and sheets of every drawing.
static partial class Shots
{
    /// <summary>Long enough for a board to settle, its screens to come in and its first message to show.</summary>
    const float SceneSeconds = 3;

    /// <summary>
    /// Ten by five cells take 1880 by 1060 before the gaps, close to the sheet window's 1920 by
    /// 1080, so a larger cell or another column needs a larger window too.
    /// </summary>
    const int SheetColumns = 10;
    const int SheetRows = 5;
    const float CellWidth = 188;
    const float CellHeight = 212;
    const float PictureSize = 150;

    /// <summary>A larger window, so that the names under the drawings can be read.</summary>
    static readonly GameSetup SheetSetup = new() { Entry = _ => { }, WindowSize = new(1920, 1080) };

    static IEnumerable<Shot> Scenes()
    {
        yield return new("terms", game => game.Run(seconds: 1), new() { PassesLoading = false });
        yield return new("start", game => game.Run(seconds: 1));
        foreach (var level in ContentFolder.Shipped.List(BoardScenes.LevelsFolder).Select(ContentFolder.Stem))
            yield return new($"scene-{level}", game => game.Run(SceneSeconds), StartingIn(level));
        // This check starts a game of its own, and does so only when the enumeration gets this
        // far.
        if (MapExists())
            yield return new("scene-map", game => game.Run(SceneSeconds), StartingIn(GameLogicManager.MapScene));
    }

    static GameSetup StartingIn(string scene) => new() { Entry = app => BrambleholtGame.Start(app, scene) };

    /// <summary>
    /// Asks a short-lived game, which does not pass the loading screen, whether the map can be
    /// loaded; the using disposes of it on return.
    /// </summary>
    static bool MapExists()
    {
        using var probe = GameDriver.Start(new() { PassesLoading = false });
        return probe.App.Scenes.CanLoad(GameLogicManager.MapScene);
    }

    /// <summary>Every drawing of each art folder, named, each on a patch of grass, a sheet for every fifty.</summary>
    static IEnumerable<Shot> Art()
    {
        var drawings = ContentFolder.Shipped.List("art", ".svg");
        // The second part of the path names the group: art/birds/owl.svg would go under birds.
        foreach (var folder in drawings.GroupBy(path => path.Split('/')[1]).OrderBy(group => group.Key))
        {
            // Ordinal order does not depend on the machine's language, so names keep their places
            // on the sheets.
            var names = folder.Select(ContentFolder.Stem).Order(StringComparer.Ordinal).ToList();
            var perSheet = SheetColumns * SheetRows;
            var kind = folder.Key;
            // With 120 names the pages hold 50, 50 and 20; with exactly 50 there is one page, as 1
            // * 50 is not below 50.
            for (var page = 0; page * perSheet < names.Count; page++)
            {
                // The names are copied out now because the shot's function may run after page has
                // moved on; a lazy query would then read the wrong page.
                var sheet = names.Skip(page * perSheet).Take(perSheet).ToList();
                yield return new($"art-{kind}-{page + 1}", game => ShowSheet(game, sheet), SheetSetup);
            }
        }
    }

    static void ShowSheet(GameDriver game, List<string> names)
    {
        var grid = new Grid(SheetColumns, new(CellWidth, CellHeight), Kit.SmallGap) { FitsContent = true };
        foreach (var name in names)
            grid.Node.AddChild(Cell(name));
        // Arranged only after the cells are in, so that the grid has its children to lay out and
        // fit before it is centred.
        grid.Arrange();
        var canvas = new ScreenCanvas().With(
            Image.Solid(Palette.Dusk.WithAlpha(1)).Stretched(),
            grid.Rect.Anchored(Anchor.Center)
        );
        game.App.Scenes.Active.Add(canvas);
        game.Run(seconds: 0.5f);
    }

    /// <summary>
    /// The grass and picture take the top 150 of the cell's 212, leaving 62 below for the name.
    /// </summary>
    static Node Cell(string name)
    {
        var grass = new Image("grass_light") { KeepsAspect = true }
            .Sized(CellWidth, PictureSize)
            .Anchored(Anchor.Top);
        var picture = Image.Fitted(PictureSize, PictureSize, Sprite.Named(name)).Anchored(Anchor.Top, 0, -8);
        var label = Kit.Outlined(name, width: CellWidth, size: 22).Anchored(Anchor.Bottom, 0, 6);
        label.ShrinksTo = 0.6f;
        return Kit.Area(CellWidth, CellHeight, grass, picture, label);
    }
}

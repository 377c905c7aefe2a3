/*
 * Shows the ten fox members in two ways. FamilyAtCamp places five at a time on free camp cells
 * near the middle of the view, while FoxFamilySmall draws all ten as small pictures on a plain
 * canvas, without a board. Both take their ids from FoxMembers, so a change to its range also
 * touches the split into fives and the ten columns of the small sheet.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Engine.Ui.Layouts;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Harness.Commands;

// The fox family from egg to spirit: on the camp's clearing as a player sees it, and as small as the board draws it
// when zoomed out, in colour and in grey, to be told apart.
static partial class Shots
{
    const float IconSize = 45;

    static IEnumerable<Shot> Fox() =>
        [
            new("fox_family_at_camp_first", game => FamilyAtCamp(game, FoxMembers.Take(5)), AtCampSetup),
            new("fox_family_at_camp_second", game => FamilyAtCamp(game, FoxMembers.Skip(5)), AtCampSetup),
            new("fox_family_45px", FoxFamilySmall, SheetSetup),
        ];

    static IEnumerable<string> FoxMembers => Enumerable.Range(1, 10).Select(level => $"fox_{level}");

    /// <summary>
    /// Members and cells are paired in order, and Zip stops at the shorter list: with four fitting
    /// cells, the fifth member is left out without an error.
    /// </summary>
    static void FamilyAtCamp(GameDriver game, IEnumerable<string> members)
    {
        ReadCampLesson(game);
        var hub = GameLogicManager.instance!;
        var grid = hub.gridDataManager;
        var board = hub.gridStateManager;
        var centre = grid.WorldToCellPos(new(hub.mainCameraTransform.Position, 0), out _);
        // Searches the 81 cells from -4 to 4 around the centre. Positions without land give null,
        // which OfType drops.
        var lands = Enumerable
            .Range(-4, 9)
            .SelectMany(x => Enumerable.Range(-4, 9).Select(y => centre + new Vector2Int(x, y)))
            .Select(board.GetLand)
            .OfType<Land>()
            .Where(land => land is { IsLocked: false, Child: null, Claim: null } && InMiddleOfView(land))
            .OrderBy(land => Math.Abs(land.Position.X - centre.X) + Math.Abs(land.Position.Y - centre.Y))
            .Take(members.Count())
            .OrderBy(land => land.WorldPos.X)
            .ToList();
        foreach (var (id, land) in members.Zip(lands))
        {
            var data = board.GetEntityDataFromRegistry(id)!;
            // Some members are creatures and others items, and each kind has its own spawn call;
            // data that is neither fails at the cast.
            if (data is ActorData actor)
                grid.SpawnActorStanding(actor, land.WorldPos);
            else
                grid.SpawnItemAt((ItemData)data, land, true, false, null, null, false);
        }
        game.Run(seconds: 1.5f);
    }

    /// <summary>Clear of the HUD and the land panels at the edges of the screen.</summary>
    static bool InMiddleOfView(Land land)
    {
        // Dividing by the window's size gives fractions, so the limits hold at any size: in a
        // window 1280 wide, X must lie between 320 and 1152.
        var at =
            Camera.Main!.WorldToScreen(new Vector2(land.WorldPos.X, land.WorldPos.Y)) / (Vector2)Screen.Current.Size;
        return at.X is > 0.25f and < 0.9f && at.Y is > 0.25f and < 0.85f;
    }

    static void FoxFamilySmall(GameDriver game)
    {
        Grid Row(bool grey)
        {
            // Ten columns, one for each member, so each call gives a single row. A cell is 45 + 8
            // = 53 wide, leaving 4 on each side of the picture.
            var row = new Grid(10, new(IconSize + 8, IconSize + 8), Kit.SmallGap) { FitsContent = true };
            foreach (var id in FoxMembers)
            {
                var picture = Image.Fitted(IconSize, IconSize, Sprite.Named(id));
                if (grey)
                    picture.IsGreyed = true;
                row.Node.AddChild(Kit.Area(IconSize + 8, IconSize + 8, picture.Anchored(Anchor.Center)));
            }
            // Comes after the loop, so that all ten pictures are there to be laid out.
            row.Arrange();
            return row;
        }
        // The plain ground goes in first so the rows lie over it. Their centres are 80 apart,
        // which keeps the 53-high cells from overlapping.
        var canvas = new ScreenCanvas().With(
            Image.Solid(Color.Rgb(0x98D552)).Stretched(),
            Row(false).Rect.Anchored(Anchor.Center, 0, 40),
            Row(true).Rect.Anchored(Anchor.Center, 0, -40)
        );
        game.App.Scenes.Active.Add(canvas);
        game.Run(seconds: 0.5f);
    }
}

/*
 * Builds three pictures for judging whether neighbouring levels of a chain look different enough.
 * One is a sheet laid out from nested grids, with a colour row and a grey row for each close
 * chain; the other two stand the pegasus family at the camp, five members at a time.
 */
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Engine.Ui.Layouts;
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Harness.Commands;

// Chains whose neighbours were hard to tell apart: each one as small as a zoomed-out board draws it, in colour above
// and in grey below, and the pegasus family standing at the camp.
static partial class Shots
{
    /// <summary>
    /// Levels count from 1 and complete the sprite name, so ("chest", 5) draws chest_1 to chest_5.
    /// A chain longer than ten would not fit the ten columns of a row.
    /// </summary>
    static (string Name, int Levels)[] CloseChains => [("pegasus", 10), ("chest", 5), ("bat_statue", 3)];

    static IEnumerable<Shot> Chains() =>
        [
            new("chains_45px", ChainsSmall, SheetSetup),
            new("pegasus_family_at_camp_first", game => FamilyAtCamp(game, PegasusMembers.Take(5)), AtCampSetup),
            new("pegasus_family_at_camp_second", game => FamilyAtCamp(game, PegasusMembers.Skip(5)), AtCampSetup),
        ];

    static IEnumerable<string> PegasusMembers => Enumerable.Range(1, 10).Select(level => $"pegasus_{level}");

    static void ChainsSmall(GameDriver game)
    {
        // The extra 8 leaves 4 on each side of a centred icon.
        var slot = IconSize + 8;
        var rows = new Grid(1, new(slot * 10, slot), Kit.SmallGap) { FitsContent = true };
        // Colour comes before grey for each chain, giving six rows in all.
        foreach (var (name, levels) in CloseChains)
        foreach (var grey in new[] { false, true })
        {
            var row = new Grid(10, new(slot, slot), Kit.SmallGap) { FitsContent = true };
            for (var level = 1; level <= levels; level++)
            {
                var picture = Image.Fitted(IconSize, IconSize, Sprite.Named($"{name}_{level}"));
                picture.IsGreyed = grey;
                row.Node.AddChild(Kit.Area(slot, slot, picture.Anchored(Anchor.Center)));
            }
            row.Arrange();
            rows.Node.AddChild(row.Rect);
        }
        rows.Arrange();
        var canvas = new ScreenCanvas().With(
            Image.Solid(Color.Rgb(0x98D552)).Stretched(),
            rows.Rect.Anchored(Anchor.Center)
        );
        game.App.Scenes.Active.Add(canvas);
        game.Run(seconds: 0.5f);
    }
}

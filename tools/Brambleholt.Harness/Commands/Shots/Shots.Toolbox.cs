using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Harness.Commands;

// The toolbox's chooser, open over the first board that leaves a toolbox by the path, with a card picked.
static partial class Shots
{
    static IEnumerable<Shot> Toolbox() =>
        [
            new(
                "toolbox_chooser",
                game =>
                {
                    game.Run(seconds: 4);
                    var toolbox = game.Find<GridStateManager>().GetItems().First(item => item.data.toolbox.enabled);
                    game.Tap(toolbox.Parent!.Position);
                    game.Run(seconds: 1.5f);
                    var chooser = game.Find<WorldCanvas_Manager>().ToolboxGO!;
                    game.Tap(chooser.slots[0].Button);
                    game.Run(seconds: 1);
                },
                StartingIn("Level_63")
            ),
        ];
}

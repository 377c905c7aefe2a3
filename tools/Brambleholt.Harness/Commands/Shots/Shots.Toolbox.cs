using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Harness.Commands;

// The toolbox's chooser, open over the first board that leaves a toolbox by the path, with a card picked; and on the
// last level, which teaches it, open with its hand pointing before anything is picked.
static partial class Shots
{
    static IEnumerable<Shot> Toolbox() =>
        [
            new(
                "toolbox_chooser",
                game =>
                {
                    OpenToolbox(game);
                    var chooser = game.Find<WorldCanvas_Manager>().ToolboxGO!;
                    game.Tap(chooser.slots[0].Button);
                    game.Run(seconds: 1);
                },
                StartingIn("Level_63")
            ),
            new(
                "toolbox_chooser_taught",
                game =>
                {
                    // Its creatures wander over the toolbox, so the toolbox is told of the tap itself.
                    game.Run(seconds: 4);
                    Toolbox(game).TriggerEvent(Game.Entities.Entity.Event.TAPPED);
                    game.Run(seconds: 1.5f);
                },
                StartingIn(WorldCanvas_Toolbox.HandTutorialScene)
            ),
        ];

    static void OpenToolbox(GameDriver game)
    {
        game.Run(seconds: 4);
        game.Tap(Toolbox(game).Parent!.Position);
        game.Run(seconds: 1.5f);
    }

    static Item Toolbox(GameDriver game) =>
        game.Find<GridStateManager>().GetItems().First(item => item.data.toolbox.enabled);
}

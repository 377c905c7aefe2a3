using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Harness.Commands;

// The toolbox's chooser, open over the first board that leaves a toolbox by the path, with a card picked, and
// shrinking away as the picked gift comes out; and on the last level, which teaches it, open with its hand pointing
// before anything is picked.
static partial class Shots
{
    static IEnumerable<Shot> Toolbox() =>
        [
            new("toolbox_chooser", game => PickFirstGift(game), StartingIn("Level_63")),
            new(
                "toolbox_chooser_closing",
                game =>
                {
                    game.Tap(PickFirstGift(game).confirm_Btn);
                    // The toolbox is all but gone, and the chooser still shrinks where it stood.
                    game.Run(seconds: 0.2f);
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

    static WorldCanvas_Toolbox PickFirstGift(GameDriver game)
    {
        OpenToolbox(game);
        var chooser = game.Find<WorldCanvas_Manager>().ToolboxGO!;
        game.Tap(chooser.slots[0].Button);
        game.Run(seconds: 1);
        return chooser;
    }

    static Item Toolbox(GameDriver game) =>
        game.Find<GridStateManager>().GetItems().First(item => item.data.toolbox.enabled);
}

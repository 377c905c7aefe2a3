using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.MiniGames;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Screens.MiniGames;

/// <summary>The camp past its lesson, with test wheels whose prices and prizes are known.</summary>
static class SpinCamp
{
    /// <summary>Three spins at 10, 20 and 40 gems, eight different prizes of even weight.</summary>
    public const string Wheel = "test_wheel";

    /// <summary>Like the wheel, but it goes as soon as its winnings are out.</summary>
    public const string OneVisitWheel = "test_wheel_once";

    /// <summary>Two spins, and only the first two slots can come up, both holding the same coin.</summary>
    public const string TwinWheel = "test_wheel_twins";

    /// <summary>Two spins, the first free and the second for 10 gems.</summary>
    public const string FreeFirstWheel = "test_wheel_free";

    static readonly string Slots = string.Concat(
        Enumerable.Repeat("\n      - { uiPosition: [0, 0], uiScale: [1, 1] }", 8)
    );

    static string Prizes(params (string Id, int Chance)[] rows) =>
        string.Concat(rows.Select(row => $"\n      - {{ spawnItem: {row.Id}, chance: {row.Chance} }}"));

    static readonly string EightPrizes = Prizes(
        ("coin_3", 1),
        ("orb_2", 1),
        ("gem_2", 1),
        ("mushroom_2", 1),
        ("chest_2", 1),
        ("divine_tree_2", 1),
        ("pegasus_2", 1),
        ("mineral_2", 1)
    );

    static string Definition(string id, string costs, string prizes, bool once = false) =>
        $"{id}:\n  sprite: lucky_spin_1\n  luckySpin:\n    enabled: true\n    destroyAfterClosing: {(once ? "true" : "false")}\n"
        + $"    rewardList:\n    - id: {id}_set\n      spinCosts: {costs}\n      spawnChances:{prizes}\n"
        + $"      uiPositionsAndScales:{Slots}\n";

    static readonly string WheelContent =
        Definition(Wheel, "[10, 20, 40]", EightPrizes)
        + Definition(OneVisitWheel, "[10, 20, 40]", EightPrizes, once: true)
        + Definition(FreeFirstWheel, "[0, 10]", EightPrizes)
        + Definition(
            TwinWheel,
            "[5, 5]",
            Prizes(
                ("coin_3", 1),
                ("coin_3", 1),
                ("orb_2", 0),
                ("gem_2", 0),
                ("mushroom_2", 0),
                ("chest_2", 0),
                ("divine_tree_2", 0),
                ("mineral_2", 0)
            )
        );

    public static GameLogicManager Hub => GameLogicManager.instance!;

    public static LuckySpin_Gui Screen => Hub.ui_Manager!.luckySpin_Gui!;

    public static WhichGuiIsOpen OpenGui => Hub.ui_Manager!.whichGuiIsOpen;

    /// <summary>A new player's game at the camp, past its lesson, with gems to spend.</summary>
    public static GameDriver AtCamp(int gems = 200)
    {
        var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With("entities/test_wheels.yaml", WheelContent),
                    },
            }
        );
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.CampScene);
        CampBook.RunUntilCamp(game);
        game.Settle();
        Save_Manager.gems = gems;
        return game;
    }

    /// <summary>Stands a wheel on the free cell nearest the middle of the view, and hands back its cell.</summary>
    public static Vector2Int PlaceWheel(string id = Wheel)
    {
        var grid = Hub.gridDataManager;
        var wheel = grid.SpawnItemAt(
            (ItemData)Hub.gridStateManager.GetEntityDataFromRegistry(id)!,
            null,
            true,
            false,
            null,
            null,
            false
        );
        Assert.True(
            wheel.MoveNearTarget(
                grid.WorldToCellPos(new(Hub.mainCameraTransform.Position, 0)),
                Vector2Int.One,
                CommandItemMove.MoveType.SPAWN_TO_LAND,
                CommandItemMove.MoveFlags.INSTANT,
                false,
                null,
                false,
                -1
            )
        );
        return wheel.GetParentLand()!.Position;
    }

    /// <summary>
    /// Taps the wheel's cell on the side away from the bubble dropped beside it. A wheel still selected from before is
    /// let go by the first tap, so the player taps again.
    /// </summary>
    public static void TapWheel(GameDriver game, Vector2Int cell)
    {
        var centre = game.CellToScreen(cell);
        var bubble = game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.Bubble is { title: "Lucky Spin" })
            .Select(actor => Brambleholt.Engine.Cameras.Camera.Main!.WorldToScreen(actor.WorldPos.AsVector2()))
            .FirstOrDefault(centre + Vector2.UnitX);
        var spot = centre + Vector2.Normalize(centre - bubble) * 12;
        game.Tap(spot);
        if (Screen.thisCanvas.IsEnabled)
            return;
        game.Run(1);
        game.Tap(spot);
    }

    /// <summary>Restarts the game after it was ended, and goes back to the camp as the player would.</summary>
    public static void BackToCamp(GameDriver game)
    {
        game.Restart();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        if (game.App.Scenes.Active.Name != GameLogicManager.CampScene)
            game.App.Scenes.Load(GameLogicManager.CampScene);
        CampBook.RunUntilCamp(game);
    }

    public static IEnumerable<Item> Wheels(GameDriver game, string id = Wheel) =>
        game.App.Scenes.FindAll<Item>().Where(item => item.data?.id == id && !item.IsMarkedDestroyed());

    public static AbilitySpin? SpinAt(GameDriver game, string id = Wheel) =>
        Wheels(game, id).FirstOrDefault()?.AbilityIn<AbilitySpin>(Item.AbilityType.LUCKYSPIN);

    /// <summary>The bubbles that the wheels have dropped, with what is inside each.</summary>
    public static List<List<string>> SpinBubbles(GameDriver game) =>
        [
            .. game
                .App.Scenes.FindAll<Actor>()
                .Where(actor =>
                    actor.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE) is { title: "Lucky Spin" }
                    && !actor.IsMarkedDestroyed()
                )
                .Select(actor => actor.children.Select(child => child.entityData!.id).ToList()),
        ];

    /// <summary>Pays for a spin with the two taps a player gives, and lets the wheel turn until it stops.</summary>
    public static void Spin(GameDriver game)
    {
        game.Tap(Screen.spin_Btn);
        game.Tap(Screen.spin_Btn);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);
        game.RunUntil(
            () => OpenGui != WhichGuiIsOpen.Between || !Screen.thisCanvas.IsEnabled,
            withinSeconds: 20,
            description: "the wheel to stop"
        );
    }
}

using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Physics;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Boards;

public sealed class SignClearOfHudTests
{
    /// <summary>Halfway down the counters at the top, as a share of the screen's height.</summary>
    const float CountersDepth = 0.06f;

    /// <summary>A player past the camp's lesson, with the tower still locked and the first land still under clouds.</summary>
    static GameDriver AtCamp()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        Saves_Extra.SaveExtraStep(GameLogicManager.CampScene, Tutorial_Manager_Camp.QuestUnlocked);
        Saves_Gameplay.SaveCampaignCampUnlocked();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(2);
        return game;
    }

    /// <summary>The tower's medal plaque and the first land's power plaque, each with the point it stands over.</summary>
    static List<(string Name, Node Sign, Func<Vector2> Under)> Signs()
    {
        var logic = GameLogicManager.instance!;
        var tower = logic.gridStateManager!.GetEventTower()!;
        var land = logic.unlockLand_Managers.First(panel => panel.Node.IsActiveInHierarchy);
        var cell = land.Node.Position + new Vector2(0, land.Node.Get<SignClearOfHud>()!.Drop);
        return
        [
            ("the tower's plaque", tower.unlockCanvas!.Node, () => tower.unlockCanvas!.Node.Parent!.Position),
            ("the land's plaque", land.Node, () => cell),
        ];
    }

    /// <summary>The HUD's buttons in the upper half of the screen: the counters, the round buttons, the quest column.</summary>
    static IEnumerable<UiRect> TopButtons()
    {
        var ui = GameLogicManager.instance!.ui_Manager!;
        var middle = UiCamera.View.Center.Y;
        return ((Node[])[ui.top_Gui!.thisPanel, ui.quests_Gui!.thisPanel])
            .SelectMany(Under)
            .OfType<UiRect>()
            .Where(rect =>
                rect.IsActiveInHierarchy && rect.Get<Control>() is not null && rect.WorldBounds.Max.Y > middle
            );

        static IEnumerable<Node> Under(Node node) => node.Children.SelectMany(Under).Prepend(node);
    }

    [Fact]
    public void A_sign_moves_with_its_building_and_slides_clear_of_the_counters_when_a_pan_brings_it_under_them()
    {
        using var game = AtCamp();
        var camera = Camera.Main!;
        foreach (var (name, sign, under) in Signs())
        {
            // In the middle of the screen the sign stands where it was put, over its building.
            camera.Node.Position = sign.Position;
            game.Step(2);
            var rest = sign.Position - under();
            Assert.Equal(0, sign.Get<SignClearOfHud>()!.Drop);

            // Panned so that the sign's top comes up among the counters at the top of the screen.
            var box = sign.Get<Collider>()!.Bounds;
            camera.Node.Position = new(box.Center.X, box.Max.Y - camera.View.Size.Y * (0.5f - CountersDepth));
            game.Step(2);
            box = sign.Get<Collider>()!.Bounds;
            Assert.True(game.IsOnScreen(camera.WorldToScreen(under())), $"{name} stands over something out of view");
            var (min, max) = (UiCamera.FromWorld(box.Min), UiCamera.FromWorld(box.Max));
            foreach (var button in TopButtons())
            {
                var over = button.WorldBounds;
                Assert.False(
                    over.Min.X < max.X && min.X < over.Max.X && over.Min.Y < max.Y && min.Y < over.Max.Y,
                    $"{button.Name} lies over {name}"
                );
            }
            // It slid no more than its own height, and stays over what it names.
            Assert.InRange(sign.Get<SignClearOfHud>()!.Drop, 0.01f, box.Size.Y);

            // Back in the middle, it is back over its building.
            camera.Node.Position = sign.Position;
            game.Step(2);
            Assert.InRange(Vector2.Distance(rest, sign.Position - under()), 0, 1e-4f);
        }
    }

    [Fact]
    // The settings screen puts the counters away: the sign, lowered clear of them, must not rise up behind the
    // screen's title to peek out beside its close button.
    public void A_sign_slid_clear_of_the_counters_holds_still_under_a_screen_that_takes_the_counters_away()
    {
        using var game = AtCamp();
        var camera = Camera.Main!;
        var (_, sign, _) = Signs()[1];
        var box = sign.Get<Collider>()!.Bounds;
        camera.Node.Position = new(box.Center.X, box.Max.Y - camera.View.Size.Y * (0.5f - CountersDepth));
        game.Step(2);
        var (drop, lowered) = (sign.Get<SignClearOfHud>()!.Drop, sign.Position);
        Assert.True(drop > 0.01f, "the sign did not slide clear of the counters");

        var ui = GameLogicManager.instance!.ui_Manager!;
        ui.settings_Gui!.OpenSettingsGui();
        game.Run(1);
        Assert.False(ui.top_Gui!.thisPanel.IsActiveInHierarchy && ui.top_Gui.thisCanvasGroup.Alpha > 0.05f);

        Assert.Equal(drop, sign.Get<SignClearOfHud>()!.Drop);
        Assert.InRange(Vector2.Distance(lowered, sign.Position), 0, 1e-4f);
    }
}

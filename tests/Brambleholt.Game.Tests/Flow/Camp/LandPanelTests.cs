/*
 * Checks the panels that stand on locked camp land and tell whether the creatures' power, or the
 * player's stars, suffice to open it. Ordinary panels are taken from the loaded camp scene, while
 * premium ones are created by the test and added to the active scene. A panel is first given a
 * starting value through Initialize, then a new one through CheckUnlockLand, and the game runs on
 * between steps because text, bar and marks move over time. The premium tests also read and write
 * the stored preferences that decide how a bought land is shown.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class LandPanelTests
{
    /// <summary>
    /// Must match the unlockPower of exactly one panel in the camp, or the lookup in Panel throws.
    /// </summary>
    const int Needed = 5;

    static GameDriver AtCamp()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });
        game.Run(1);
        // The camp's lesson greets a first visit; read, it gives the board back.
        CampTutorialPlayer.ReadEveryPage(game);
        return game;
    }

    static UnlockLand_Manager Panel(GameDriver game)
    {
        var panel = GameLogicManager.instance!.unlockLand_Managers.Single(p => p.unlockPower == Needed);
        // Switched on by hand, so the test does not depend on whether the camp shows this panel
        // yet.
        panel.Node.IsActive = true;
        return panel;
    }

    [Theory]
    [InlineData(3, 6, "6/5", true)]
    [InlineData(6, 3, "3/5", false)]
    [InlineData(1, 4, "4/5", false)]
    public void A_panel_counts_the_power_on_and_is_ready_exactly_while_it_suffices(
        int from,
        int to,
        string shown,
        bool ready
    )
    {
        using var game = AtCamp();
        var panel = Panel(game);
        panel.Initialize(from);
        game.Run(1);
        // A start of 6 is ready from the outset, so that case checks the way back from ready to
        // not ready.
        Assert.Equal(from >= Needed, panel.checkMark.IsActive);

        panel.CheckUnlockLand(to);
        game.Run(0.2f);
        // Read 0.2 seconds into the count, when the number may be anywhere from the old value to
        // the new, both ends included.
        var midway = UnlockLandPanelLooks.ShownValue(panel.unlockLandTitleDescription_Txt.Text);
        game.Run(1);

        Assert.InRange(midway, Math.Min(from, to), Math.Max(from, to));
        Assert.Equal(shown, panel.unlockLandTitleDescription_Txt.Text);
        // The bar stops at full while the text does not: 6 of 5 fills it to 1, whereas 3 of 5
        // gives 0.6.
        Assert.Equal(Math.Min(1f, (float)to / Needed), panel.foregroundBarUnlock_Img.FillAmount, 3);
        Assert.Equal(
            (ready, ready, ready),
            (panel.checkMark.IsActive, panel.backgroundLights.IsActive, panel.polygonCollider2D.IsEnabled)
        );
        Assert.Equal(ready, panel.unlockLandTitle_Txt.Text!.StartsWith('\n'));
        if (ready)
        {
            // The mark and the lights need longer than the text to reach their resting size.
            game.Run(1);
            Assert.Equal(0.75f, panel.checkMark.LocalScale.X, 2);
            Assert.Equal(2.5f, panel.backgroundLights.LocalScale.X, 2);
        }
    }

    [Fact]
    public void Panels_that_pop_up_as_land_opens_stand_as_large_as_the_ones_the_camp_loads_with()
    {
        using var game = AtCamp();
        var hub = GameLogicManager.instance!;
        var first = hub.unlockLand_Managers.Single(p => p.unlockPower == UnlockLand_Manager.QuestsPower);
        // Taken before any land opens, as the measure for both the panels that pop up and those of
        // a fresh load.
        var loadedScale = first.Node.LocalScale;

        hub.gridStateManager.UnlockLands(first.unlockPower, first.canvasesToUnlock);
        Assert.NotEmpty(first.canvasesToUnlock);
        // The panels appear some time after the land is unlocked, and the run after this lets them
        // finish growing before they are measured.
        game.RunUntil(
            () => first.canvasesToUnlock.Any(p => p.Node.IsActiveInHierarchy),
            description: "the next panels to pop up"
        );
        game.Run(2);
        var popped = first.canvasesToUnlock.Where(p => p.Node.IsActiveInHierarchy).ToList();
        Assert.NotEmpty(popped);
        Assert.All(popped, p => Assert.Equal(loadedScale, p.Node.LocalScale));

        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(2);
        // Loading the scene replaces the hub, so the panels are fetched from the current instance
        // and not from the one held above.
        var shown = GameLogicManager.instance!.unlockLand_Managers.Where(p => p.Node.IsActiveInHierarchy).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, p => Assert.Equal(loadedScale, p.Node.LocalScale));
    }

    [Fact]
    public void A_tap_while_the_creatures_are_too_weak_opens_nothing()
    {
        using var game = AtCamp();
        var panel = Panel(game);
        // Only the panel is told of a power of 5 and no creature is added, so its own count is not
        // enough to open the land.
        panel.Initialize(Needed);

        panel.UnlockLand();
        game.Run(1);

        Assert.False(panel.isUsed);
        Assert.True(panel.thisPanel.IsActive);
        Assert.True(GameLogicManager.instance!.gridStateManager.HasLockedLand(Needed));
    }

    [Fact]
    public void A_premium_panel_peeks_once_ready_then_its_eye_flips_the_stored_view()
    {
        using var game = AtCamp();
        var premium = UnlockPremiumLand_Manager.Create(-2, starsNeeded: 3);
        // The panel's parent goes into the scene, which brings the panel along, before it is
        // initialised.
        game.App.Scenes.Active.Add(premium.Node.Parent!);
        premium.Initialize(0);
        premium.InitializeCanvas();
        premium.CheckUnlockLand(3);
        game.Run(1);
        Assert.True(premium.polygonCollider2DCanvas.IsEnabled);
        Assert.Equal(3, UnlockLandPanelLooks.ShownValue(premium.unlockLandTitleDescription_Txt.Text));
        Assert.Equal("Tap to unlock!", premium.unlockLandTitle_Txt.Text);
        // A new language writes the title as it was at first, with no line break pushing it down.
        Texts.Language = "German";
        premium.Localize(3);
        Assert.Equal("Tippe zum Öffnen!", premium.unlockLandTitle_Txt.Text);

        premium.UnlockEffectPremiumLand();
        // The second stored value is the view: it starts as true after the unlocking and is the
        // one the eye turns to false, while the first stays true.
        Assert.Equal([true, true], Prefs_Saves.LoadPremiumLand_2_State());
        Assert.Equal((false, true), (premium.thisPanel.IsActive, premium.visiblePanel.IsActive));

        game.Tap(premium.eye_Btn);
        Assert.Equal([true, false], Prefs_Saves.LoadPremiumLand_2_State());
        Assert.Equal(premium.offSprite, premium.eye_Btn.Icon.Sprite);
    }

    [Fact]
    public void A_bought_premium_land_shows_no_progress()
    {
        using var game = AtCamp();
        // Saved before the panel exists, so Initialize already finds the land bought. The 10 stars
        // passed in exceed the 3 needed, yet neither mark nor count may appear.
        Prefs_Saves.SavePremiumLand_2(true);
        var premium = UnlockPremiumLand_Manager.Create(-2, starsNeeded: 3);
        game.App.Scenes.Active.Add(premium.Node.Parent!);

        premium.Initialize(10);
        game.Run(1);

        Assert.Equal((false, ""), (premium.checkMark.IsActive, premium.unlockLandTitleDescription_Txt.Text ?? ""));
    }
}

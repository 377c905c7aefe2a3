/*
 * Brings gods, marvels and the event tower to the camp and checks what their films leave behind:
 * saved emblem counts, the bar over the god, his skin, and whether the HUD and the board are
 * released. Most god tests go through PopEmblemBubble, which taps open a bubble, and then compare
 * the stored values with what is on screen, since saving runs ahead of the film. Reopen restarts
 * the game and loads the camp again to test what was stored. The tests at the end check how a
 * god's sign moves off titles and plaques, two of them by geometry alone.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Screens.Books;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class GodsTests
{
    const string Helmet = "zeus_helmet_1";
    static readonly Vector3 BubbleSpot = new(0.6f, -0.4f, 0);

    /// <summary>
    /// Loads the stored values on every access, so a check sees what has been saved even while the
    /// film still shows an older count.
    /// </summary>
    static GodValues Zeus => Saves_GodValues.LoadGodValues("Zeus");

    static Actor? ZeusOnBoard => CampBook.Hub.GetGodActor(GodType.Zeus);

    /// <summary>
    /// Usable only while Zeus is on the board.
    /// </summary>
    static AbilityGod ZeusAbility => CampBook.Hub.GetGodAbility(GodType.Zeus)!;

    /// <summary>The bar over the one god at the camp.</summary>
    static GodEmblemCanvas Bar(GameDriver game) => game.Find<GodEmblemCanvas>();

    /// <summary>A bubble holding one emblem, as a reward brings it to the camp, tapped open.</summary>
    static void PopEmblemBubble(GameDriver game, string emblem = Helmet, Vector3? at = null)
    {
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var item = grid.SpawnItemForChildren((ItemData)Definition(emblem), false, null);
        var bubble = grid.SpawnBubbleAt(item, at ?? BubbleSpot, null, BubbleType.LevelRewards);
        game.Settle();
        // The position is read after settling and from the drawn object, so the tap hits the
        // bubble where it has come to rest.
        game.Tap(Camera.Main!.WorldToScreen(bubble.GetObjectRendererRealWordPos().Flat()));
    }

    /// <summary>
    /// Counts only labels that are showing, and reads them afresh each time the sequence is walked,
    /// so call it again for every check.
    /// </summary>
    static IEnumerable<string> Banners() =>
        CampBook
            .Hub.worldCanvas_Manager!.ChainReactionList.Copies.Where(label => label.Node.IsActiveInHierarchy)
            .Select(label => label.Text.Text);

    /// <summary>
    /// The restart alone is not relied on to land in the camp, so the scene is loaded explicitly
    /// and waited for.
    /// </summary>
    static void Reopen(GameDriver game)
    {
        game.Restart();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);
        game.Settle();
    }

    [Fact]
    public void Emblems_from_bubbles_bring_zeus_fill_his_bar_and_seat_him_on_his_throne()
    {
        using var game = AtCamp();
        // The rest of the test is built on this maximum: the first emblem discovers him, the
        // second only fills the bar, and the third unlocks him.
        Assert.Equal(3, Zeus.emblemsMax);

        PopEmblemBubble(game);
        game.Run(0.3f);
        // Saved before the film shows anything, and the HUD steps aside while the camera is away.
        Assert.Equal((1, GodState.Discovered), (Zeus.emblems, Zeus.godState));
        Assert.False(Ui.autoSizeCanvasGroup!.IsInteractable);
        // His emblem waits in the air until the camera is back from him.
        game.Run(2);
        Assert.Equal("0/3", Bar(game).Count.Text);
        game.RunUntil(() => Banners().Contains("Zeus Discovered!"), withinSeconds: 2);
        game.Run(3);
        var zeus = Assert.IsType<Actor>(ZeusOnBoard);
        // He stepped aside from where the bubble burst, to the left.
        Assert.True(zeus.WorldPos.X < BubbleSpot.X - 1, $"Zeus stands at {zeus.WorldPos}, by the bubble");
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);
        Assert.Equal("1/3", Bar(game).Count.Text);
        Assert.Equal("Standing", zeus.skeletonAnimation!.Skin);

        PopEmblemBubble(game);
        game.Run(4);
        Assert.Equal((2, GodState.Discovered), (Zeus.emblems, Zeus.godState));
        Assert.Equal("2/3", Bar(game).Count.Text);

        PopEmblemBubble(game);
        game.Run(0.3f);
        Assert.Equal((3, GodState.Unlocked), (Zeus.emblems, Zeus.godState));
        // The throne waits for the bar to fill up.
        game.RunUntil(() => Bar(game).Fill.FillAmount > 0.7f, description: "the last emblem to land");
        Assert.Equal("Standing", zeus.skeletonAnimation!.Skin);
        // Long enough for the bar to fill and for the film that seats him to finish.
        game.Run(8);
        Assert.Equal(AbilityGod.ThroneSkin, zeus.skeletonAnimation!.Skin);
        Assert.False(Bar(game).Panel.IsActive);
        Assert.True(ZeusAbility.isShowingOfferIndicator);
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);

        // One more emblem for a god at his maximum is lost, and nothing moves.
        PopEmblemBubble(game);
        game.Run(3);
        Assert.Equal((3, GodState.Unlocked), (Zeus.emblems, Zeus.godState));
        // The surplus emblem must not bring a second Zeus either.
        Assert.Single(game.App.Scenes.FindAll<Actor>(), actor => actor.data?.id == "zeus");

        // The throne has to come back from the saved state, since no emblem is added after the
        // reload.
        Reopen(game);
        zeus = Assert.IsType<Actor>(ZeusOnBoard);
        Assert.Equal(AbilityGod.ThroneSkin, zeus.skeletonAnimation!.Skin);
        Assert.Single(game.App.Scenes.FindAll<Actor>(), actor => actor.data?.id == "zeus");
    }

    [Fact]
    public void A_god_whose_step_aside_would_end_under_a_clouds_sign_steps_onto_open_land_instead()
    {
        using var game = AtCamp();
        var sign = CampBook.Hub.unlockLand_Managers.First(panel => panel.Node.IsActiveInHierarchy);
        var signBox = sign.Node.Get<Collider>()!.Bounds;
        // The previous test shows a god stepping more than one unit to the left of his bubble. Two
        // units right of the sign, such a step would carry him towards it.
        var at = new Vector3(sign.Node.Position.X + 2, sign.Node.Position.Y, 0);
        // The bubble can only be tapped where the camera shows it.
        CampBook.Hub.mainCameraTransform.Position = at.Flat();
        game.Run(0.5f);

        PopEmblemBubble(game, at: at);
        game.RunUntil(() => Banners().Contains("Zeus Discovered!"), withinSeconds: 6);
        game.Run(3);

        var zeus = Assert.IsType<Actor>(ZeusOnBoard);
        // There is a nearest land wherever he stands, so the distance is checked first; only then
        // do the checks on that land say anything about his place.
        var land = CampBook
            .Hub.gridStateManager.GetLands()
            .MinBy(land => Vector2.Distance(land.WorldPos.Flat(), zeus.WorldPos.Flat()))!;
        Assert.True(Vector2.Distance(land.WorldPos.Flat(), zeus.WorldPos.Flat()) < 0.4f, "Zeus stands off the board");
        Assert.False(land.IsLocked, "Zeus stands on a cloud");
        Assert.False(zeus.objectRenderer!.Bounds.Overlaps(signBox), "Zeus stands under the cloud's sign");
        Assert.False(land.HasChild, "Zeus stands on an item");
    }

    [Fact]
    public void Quitting_in_the_middle_of_the_arrival_keeps_the_emblem_and_a_full_bar_seats_the_god_on_restore()
    {
        using var game = AtCamp();
        PopEmblemBubble(game);
        // The emblem is saved by now, but the film is far from over.
        game.Run(0.3f);

        Reopen(game);
        var zeus = Assert.IsType<Actor>(ZeusOnBoard);
        Assert.Equal((1, GodState.Discovered), (Zeus.emblems, Zeus.godState));
        Assert.Equal("1/3", Bar(game).Count.Text);
        Assert.True(Ui.autoSizeCanvasGroup!.IsInteractable);

        // Emblems saved up to the maximum while the god still stands: the next load finishes the unlock.
        CampBook.Hub.AddEmblem(GodType.Zeus);
        // Together with the one from the bubble this makes three, the maximum, added without any
        // film to seat him.
        CampBook.Hub.AddEmblem(GodType.Zeus);
        Reopen(game);
        Assert.Equal(GodState.Unlocked, Zeus.godState);
        Assert.Equal(AbilityGod.ThroneSkin, ZeusOnBoard!.skeletonAnimation!.Skin);
    }

    /// <summary>
    /// The offer needs the right weekday and no purchase in the same calendar week. The last row
    /// shows that the days between are not what counts: bought on a Thursday, it is open again the
    /// next Wednesday, only six days later and across the new year. The earliest possible date
    /// plays a player who has never bought it.
    /// </summary>
    [Theory]
    // The offer day is a Wednesday; 2026-12-30 is one.
    [InlineData("2026-12-30 09:00", "0001-01-01", true)]
    [InlineData("2026-12-30 09:00", "2026-12-23 18:00", true)]
    [InlineData("2026-12-29 09:00", "2026-12-23 18:00", false)]
    [InlineData("2026-12-31 09:00", "0001-01-01", false)]
    [InlineData("2026-12-30 20:00", "2026-12-30 08:00", false)]
    [InlineData("2027-01-06 09:00", "2026-12-31 12:00", true)]
    public void The_weekly_offer_is_open_on_its_day_unless_bought_in_that_week(
        string today,
        string bought,
        bool open
    ) =>
        Assert.Equal(
            open,
            AbilityGod.IsWeeklyOfferOpen(DateTime.Parse(today), DayOfWeek.Wednesday, DateTime.Parse(bought))
        );

    [Fact]
    public void The_event_tower_focus_holds_the_board_still_for_its_moment_and_lets_it_go()
    {
        using var game = AtCamp();
        // Any actor will do for the camera: the tower's own glow is its ability's business.
        var tower = game.Find<GridDataManager>().SpawnBubbleAt([], BubbleSpot, null, null, BubbleType.Common);

        CampBook.Hub.FocusOnEventTower(tower);
        // One second in, the board is held; after three it must be free again.
        game.Run(1);
        Assert.True(CampBook.Hub.gridStateManager.IsPaused);
        game.Run(2);
        Assert.False(CampBook.Hub.gridStateManager.IsPaused);
        Assert.True(Ui.autoSizeCanvasGroup!.IsInteractable);
    }

    [Fact]
    public void A_newer_marvels_film_replaces_an_older_ones_and_leaves_the_board_running()
    {
        using var game = AtCamp();
        var grid = game.Find<GridDataManager>();
        var first = grid.SpawnBubbleAt([], BubbleSpot, null, null, BubbleType.Common);
        var second = grid.SpawnBubbleAt([], BubbleSpot + new Vector3(1, 0, 0), null, null, BubbleType.Common);

        CampBook.Hub.MarvelCreated(first);
        // The second film begins while the first is still running, so the first one's ending falls
        // inside it.
        game.Run(2);
        CampBook.Hub.MarvelCreated(second);
        game.RunUntil(() => Banners().Contains("A marvel is born!"), withinSeconds: 1);
        // The first film would have given the HUD back by now.
        game.Run(2.5f);
        Assert.False(Ui.autoSizeCanvasGroup!.IsInteractable);
        // A marvel's film takes the HUD away but leaves the board unpaused, unlike the tower's
        // focus.
        Assert.False(CampBook.Hub.gridStateManager.IsPaused);
        game.Run(2);
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);
    }

    [Fact]
    public void The_moon_well_from_its_bubble_is_hailed_as_a_marvel_once_and_keeps_its_coins_when_the_camp_reopens()
    {
        using var game = AtCamp();
        // The camp's eggs make room for a well two cells wide.
        foreach (var egg in game.App.Scenes.FindAll<Item>().Where(item => item.data.IsEgg).ToList())
            egg.DestroyItem(true, null, false);
        game.Settle();

        PopEmblemBubble(game, "moon_well_1");
        game.RunUntil(() => Banners().Contains("A marvel is born!"), withinSeconds: 3);
        Assert.False(Ui.autoSizeCanvasGroup!.IsInteractable);
        game.Run(5);
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);
        // Taken as the count to keep: the same three after the reload mean the well neither forgot
        // its coins nor gave them again.
        Assert.Equal(3, Well(game).ItemsSpawned);

        game.Restart();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);
        // A film on the restored well would have its banner up from half a second in.
        for (var step = 0; step < 16; step++)
        {
            // Sixteen looks a quarter of a second apart cover four seconds, so a banner that came
            // and went is still caught.
            game.Run(0.25f);
            Assert.DoesNotContain("A marvel is born!", Banners());
        }
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);
        Assert.Equal(3, Well(game).ItemsSpawned);
    }

    static AbilityMarvel<Item> Well(GameDriver game) =>
        Assert
            .Single(game.App.Scenes.FindAll<Item>(), item => item.data.id == "moon_well_1")
            .AbilityIn<AbilityMarvel<Item>>(Item.AbilityType.MARVEL)!;

    [Fact]
    public void A_gods_sign_steps_off_the_title_of_a_bubble_that_came_down_under_it()
    {
        using var game = AtCamp();
        PopEmblemBubble(game);
        // Lets the arrival finish first, so that the sign hangs still where it is measured.
        game.Run(8);
        var bar = Bar(game);
        // Measures panel and label together on each call, because the sign is expected to move
        // between the two uses.
        Box Sign() => ((UiRect)bar.Node).WorldBounds.Union(bar.Label.Rect.WorldBounds);
        // Fixed before the bubble comes, as the sign's centre will shift once it steps aside.
        var under = Sign().Center;

        // A level's rewards land with their title just where the sign hangs.
        var grid = game.Find<GridDataManager>();
        var coin = grid.SpawnItemForChildren((ItemData)Definition("coin_1"), false, null);
        var bubble = grid.SpawnBubbleAt(coin, new(under.X, under.Y - 0.795f, 0), "Level 8", BubbleType.LevelRewards);
        game.Run(1);

        var title = bubble.Bubble!.titleCanvas!.Title;
        // A hidden title would make the overlap check below meaningless.
        Assert.True(title.Node.IsActiveInHierarchy);
        Assert.False(
            Sign().Overlaps(title.Rect.WorldBounds),
            $"the sign {Sign()} covers the title {title.Rect.WorldBounds}"
        );
    }

    /// <summary>
    /// A god's sign (2 wide, 1 high, its middle at the origin) and the plaques of lands about it: the sign takes the
    /// shortest way off them, onto none, and stays put when it crosses none.
    /// </summary>
    [Theory]
    [InlineData("a plaque across its right end", 0.6f, 1, -0.45f, 0)]
    [InlineData("a plaque across its left end", -2.2f, 1, 0.45f, 0)]
    [InlineData("a plaque under it", -0.5f, 0.3f, 0, 0.85f)]
    [InlineData("a plaque well apart", 2, 1, 0, 0)]
    public void A_gods_sign_steps_the_shortest_way_off_a_plaque(
        string _,
        float plaqueLeft,
        float plaqueTop,
        float expectedX,
        float expectedY
    )
    {
        var sign = Box.Around(Vector2.Zero, new(2, 1));
        // Each plaque is 1.6 wide and 1.5 high, placed by its left edge and top. The first spans
        // 0.6 to 2.2 and overlaps the sign's right end at 1 by 0.4, so the sign moves 0.45 left,
        // which leaves a gap of 0.05. The third reaches up to 0.3 while the sign's bottom is at
        // -0.5, hence 0.8 + 0.05 upwards.
        Box[] plaques = [new(new(plaqueLeft, plaqueTop - 1.5f), new(plaqueLeft + 1.6f, plaqueTop))];

        var step = SignClearOfPlaques.Clear(sign, plaques);

        Assert.Equal(expectedX, step.X, 0.001f);
        Assert.Equal(expectedY, step.Y, 0.001f);
        Assert.False(plaques[0].Overlaps(new(sign.Min + step, sign.Max + step)));
    }

    [Fact]
    public void A_gods_sign_stepping_off_one_plaque_onto_another_steps_on_clear_of_both()
    {
        var sign = Box.Around(Vector2.Zero, new(2, 1));
        // The plaques cover the sign's right end by 0.2 and its left end by 0.1, and the gap
        // between them is 1.7, too narrow for a sign 2 wide. A short step sideways off one only
        // goes deeper into the other. The test leaves the route open and asks only that both are
        // cleared.
        Box[] plaques = [new(new(0.8f, -1), new(2.4f, 1)), new(new(-3, -1), new(-0.9f, 1))];

        var step = SignClearOfPlaques.Clear(sign, plaques);

        Assert.All(plaques, plaque => Assert.False(plaque.Overlaps(new(sign.Min + step, sign.Max + step))));
    }
}

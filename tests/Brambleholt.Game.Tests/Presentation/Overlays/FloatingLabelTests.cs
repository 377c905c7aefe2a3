/*
 * Checks the labels that float over the board: counts, notes, points, bonuses, banners, timer bars
 * and name plates. The tests ask `WorldCanvas_Manager` for labels, let time run, then read the
 * copies in its lists and compare the boxes they cover with each other, the view or a panel. Small
 * cases use the bare `BoardScene` held in `stage`; those that need a camera, screen bars, merges
 * or quests open a whole game of their own. Such a game is made current before `Camera.Main`,
 * `Screen.Current` or its labels are read, and again after it has run.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Tests.Flow.Quests;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class FloatingLabelTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForOverlays);

    WorldCanvas_Manager Overlays => stage.Overlays;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_item_keeps_one_remnant_count_however_often_it_is_shown()
    {
        var item = stage.Item();

        Overlays.SetRemnantAmountCanvas(Vector3.Zero, "x50", item);
        // The second call for the same item has to find the label already made, moving on its text
        // from "x50" to "x40" without adding a copy.
        Overlays.SetRemnantAmountCanvas(new(0, 0.1f, 0), "x40", item);

        var count = Assert.Single(Overlays.RemnantAmountList.Copies);
        Assert.Equal("x40", count.Text.Text);
        // The item points back at its label's node, and that link must stay on the one label.
        Assert.Same(count.Node, item.worldRemnantCanvasObject);
    }

    [Fact]
    public void Taking_a_remnant_count_off_clears_its_item_and_the_last_count_stays_hidden()
    {
        var (first, second) = (stage.Item(), stage.Item(2));
        Overlays.SetRemnantAmountCanvas(Vector3.Zero, "x5", first);
        Overlays.SetRemnantAmountCanvas(Vector3.Zero, "x7", second);
        // Both labels are picked out before either is removed, because removal changes the list
        // and its indexes.
        var (firstCount, secondCount) = (Overlays.RemnantAmountList.Copies[0], Overlays.RemnantAmountList.Copies[1]);

        Overlays.RemoveRemnantAmountCanvas(firstCount);
        Overlays.RemoveRemnantAmountCanvas(secondCount);
        stage.Game.Step();

        Assert.Null(first.worldRemnantCanvasObject);
        Assert.Null(second.worldRemnantCanvasObject);
        Assert.True(firstCount.IsDestroyed);
        // The first count removed is destroyed while the last one stays in the list, switched off.
        // Code that walks `Copies` must therefore expect hidden labels.
        Assert.Equal([secondCount], Overlays.RemnantAmountList.Copies);
        Assert.False(secondCount.Node.IsActive);
    }

    [Fact]
    public void Notes_popping_at_once_over_neighbours_stack_and_a_note_far_off_stays_where_asked()
    {
        Overlays.SetItemInfoCanvas(Vector3.Zero, "Discovered Gem");
        Overlays.SetItemInfoCanvas(new(0.5f, 0.1f, 0), "Discovered Young Fruit Tree");
        Overlays.SetItemInfoCanvas(new(-0.3f, 0, 0), "Discovered Orb");
        Overlays.SetItemInfoCanvas(new(8, 0, 0), "Discovered Chest");

        var notes = Overlays.ItemInfoList.Copies;
        // Text size is in canvas units; `CanvasScale` turns it into world units, the same as the
        // positions.
        var boxes = notes
            .Select(note => (At: note.Node.Position, Size: note.Text.TextSize * LabelOverlay.CanvasScale))
            .ToList();
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
        {
            // Two boxes are clear of each other when their centres lie at least half their summed
            // size apart on one axis. Widths of 2 and 4, for example, need 3. The 0.001 lets
            // stacked notes touch in height despite rounding.
            var apart = Vector2.Abs(boxes[i].At - boxes[j].At);
            var reach = (boxes[i].Size + boxes[j].Size) / 2;
            Assert.True(apart.X >= reach.X || apart.Y >= reach.Y - 0.001f, $"notes {i} and {j} overlap");
        }
        // The first note had nothing to avoid and keeps its height; the third has to go above the
        // second, which was already moved up.
        Assert.Equal(0, boxes[0].At.Y);
        Assert.True(boxes[2].At.Y > boxes[1].At.Y);
        Assert.Equal(new Vector2(8, 0), boxes[3].At);
    }

    /// <summary>A note over a thing at the very top of the view, and, when given, the foot of that thing below.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    public void A_note_over_a_thing_at_the_top_of_the_view_rises_whole_under_the_top_bar_and_off_its_thing(
        float? footBelow
    )
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.App.MakeCurrent();
        var (camera, screen) = (Camera.Main!, Screen.Current.Size);
        var overlays = game.Find<WorldCanvas_Manager>();
        // The middle of the upper screen edge, so a note left where it was asked for would stick
        // out of the view.
        var at = camera.ScreenToWorld(new(screen.X / 2, screen.Y));
        // Subtracting null gives null, so the row without a foot passes none on and leaves out the
        // last check.
        var foot = at.Y - footBelow;

        overlays.SetItemInfoCanvas(new(at, 0), "Discovered Bronze Cup", foot);
        game.Run(1.5f);

        game.App.MakeCurrent();
        var note = Assert.Single(overlays.ItemInfoList.Copies);
        // The position is the note's centre, so half its height is added to get the upper edge.
        var top = note.Node.Position.Y + note.Text.TextSize.Y * LabelOverlay.CanvasScale / 2;
        // The note has to end below 87 % of the screen's height, the line these tests take as the
        // foot of the top bar.
        Assert.True(top < camera.ScreenToWorld(new(0, screen.Y * 0.87f)).Y, "the note runs under the top bar");
        if (foot is { } thing)
            Assert.True(top < thing, $"the note reaches {top}, over the foot of its thing at {thing}");
    }

    /// <summary>
    /// A note told of a thing at a side of the view, and one whose thing the camera leaves at the side by leaning in
    /// on something else while it rises: every letter stays inside the view, and a note with room stays put.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.85f, 0.35f)]
    [InlineData(0.5f, 0f)]
    public void A_note_keeps_every_letter_inside_the_view(float across, float cameraLeansLeft)
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.App.MakeCurrent();
        var (camera, screen) = (Camera.Main!, Screen.Current.Size);
        var overlays = game.Find<WorldCanvas_Manager>();
        var at = camera.ScreenToWorld(new(screen.X * across, screen.Y / 2));

        overlays.SetItemInfoCanvas(new(at, 0), "Discovered Helm of the Storm");
        // The camera moves after the note has been told, so placing it well at the start is not
        // enough. With 0.85 and 0.35 the thing ends at 1.2 view widths, outside the right side,
        // and the note must be brought back in while it rises.
        camera.Node.Position -= new Vector2(camera.View.Size.X * cameraLeansLeft, 0);
        game.Run(0.8f);

        game.App.MakeCurrent();
        var note = Assert.Single(overlays.ItemInfoList.Copies);
        // The node's own scale counts too, since the label may be drawn larger or smaller than its
        // text size at this moment.
        var half = note.Text.TextSize.X * LabelOverlay.CanvasScale * note.Node.LocalScale.X / 2;
        var view = camera.View;
        Assert.InRange(note.Node.Position.X - half, view.Min.X, view.Max.X);
        Assert.InRange(note.Node.Position.X + half, view.Min.X, view.Max.X);
        // Only the note in the middle has room on both sides, so it alone must keep its x, to
        // three decimals.
        if (across == 0.5f)
            Assert.Equal(at.X, note.Node.Position.X, 3);
    }

    /// <summary>
    /// A reward's name told over an item just beside the selection bar or the book's button at the foot of the
    /// screen: the name slides aside until no letter lies under them, and keeps its words and size.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_note_beside_a_panel_at_the_foot_of_the_screen_shows_every_letter_clear_of_it(bool atBook)
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.App.MakeCurrent();
        var (camera, screen) = (Camera.Main!, Screen.Current.Size);
        var overlays = game.Find<WorldCanvas_Manager>();
        var panel = atBook ? Main_Gui.LastEntryArea : ItemSelectionInfo_Gui.BarArea;
        // The panel area is given in canvas units and the camera works in screen ones; this factor
        // converts between them for both corners.
        var toScreen = screen / (Screen.Current.Span * ScreenCanvas.Height);
        var (low, high) = (panel.Min * toScreen, panel.Max * toScreen);
        // The note is centred on the panel's side edge, left for the book and right for the bar,
        // and 20 below its top. Half of the words would lie under the panel if the note stayed
        // there.
        var at = camera.ScreenToWorld(new(atBook ? low.X : high.X, high.Y - 20));

        overlays.SetItemInfoCanvas(new(at, 0), "+Copper Coin");
        game.Run(0.8f);

        game.App.MakeCurrent();
        var note = Assert.Single(overlays.ItemInfoList.Copies);
        Assert.Equal("+Copper Coin", note.Text.Text);
        var half = note.Text.TextSize * LabelOverlay.CanvasScale * note.Node.LocalScale / 2;
        // Lower and upper corner are both taken to screen space, where the panel and the view's
        // edges are known.
        var (from, to) = (
            camera.WorldToScreen(note.Node.Position - half),
            camera.WorldToScreen(note.Node.Position + half)
        );
        var (view, letters) = (new Box(Vector2.Zero, screen), new Box(from, to));
        Assert.True(letters.Min.X >= view.Min.X && letters.Max.X <= view.Max.X, $"{letters} leaves the view");
        Assert.False(letters.Overlaps(new Box(low, high)), $"the note {letters} lies under the panel {low}..{high}");
    }

    [Fact]
    public void Points_earned_at_the_top_of_the_view_end_whole_under_the_top_bar()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.App.MakeCurrent();
        var (camera, screen) = (Camera.Main!, Screen.Current.Size);
        var overlays = game.Find<WorldCanvas_Manager>();

        // Two merges side by side: the second points must not be stacked up past the bar either.
        overlays.SetScoreCanvas(new(camera.ScreenToWorld(new(screen.X / 2, screen.Y * 0.9f)), 0), "+10");
        // Both points start above the 87 % line, at 90 % and 88 % of the height, and only 40
        // across from each other. They have to come down and also keep from being stacked back up.
        overlays.SetScoreCanvas(new(camera.ScreenToWorld(new(screen.X / 2 + 40, screen.Y * 0.88f)), 0), "+10");
        game.Run(0.8f);

        game.App.MakeCurrent();
        Assert.Equal(2, overlays.ScoreList.Copies.Count);
        foreach (var drawn in overlays.ScoreList.Copies.Select(Drawn))
            Assert.True(
                drawn.Max.Y < camera.ScreenToWorld(new(0, screen.Y * 0.87f)).Y,
                $"the points reach {drawn.Max.Y}"
            );
    }

    // A merge at the top of the view shows its bonus there as a quest reward's name pops up over the same spot.
    [Fact]
    public void A_note_at_the_top_of_the_view_with_no_room_above_a_bonus_stands_beneath_it()
    {
        using var game = GameDriver.OnBoard("c . .\n. . .");
        game.App.MakeCurrent();
        var (camera, screen) = (Camera.Main!, Screen.Current.Size);
        var overlays = game.Find<WorldCanvas_Manager>();
        var merged = game.One("chalice_1");
        // Puts the merged item so high that a label over it has hardly any room left above, which
        // forces the second label beneath the first.
        merged.Node.Position = camera.ScreenToWorld(new(screen.X / 2, screen.Y * 0.78f));
        var over = new Vector3(merged.Node.Position, 0) + new Vector3(0, 0.4f, 0);

        // The bonus is asked for first, so the note is the one that has to find another place.
        overlays.SetBonusCanvas(over, "Bonus!", merged);
        overlays.SetItemInfoCanvas(over, "+Clay Cup");
        var (bonus, note) = (Assert.Single(overlays.BonusList.Copies), Assert.Single(overlays.ItemInfoList.Copies));

        for (var elapsed = 0f; elapsed < 1.5f; elapsed += 0.1f)
        {
            // The boxes are compared before time moves, so the very first moment, when both labels
            // have just been placed, is tested as well.
            game.App.MakeCurrent();
            var (a, b) = (Drawn(bonus), Drawn(note));
            Assert.False(a.Overlaps(b), $"the labels overlap after {elapsed:0.0} s: {a} and {b}");
            game.Run(0.1f);
        }
    }

    [Theory]
    // The second sprout flies up over the first, then beside it, then down.
    [InlineData("c . t . c\nc c . c c\nt t . t t", 2, 2, 2, 0)]
    [InlineData("c c t c c\nc . . c c\nt t . t t", 2, 2, 2, 0)]
    [InlineData("t t . t t\n. . t . .", 2, 0, 2, 1)]
    public void The_bonus_of_a_five_merge_stays_off_the_note_of_the_find_as_both_sprouts_fly_to_their_cells(
        string board,
        int fromX,
        int fromY,
        int toX,
        int toY
    )
    {
        // Five seeds: two sprouts, one of them the bonus, and the first sprout is a new find.
        using var game = GameDriver.OnBoard(board);
        game.Settle();
        game.App.MakeCurrent();
        // Has to come before the drag: the merge looks up whether the sprout is a find, and
        // without one there is no note to keep clear of.
        NotFoundYet(game, "divine_tree_2");
        game.Drag(new Vector2Int(fromX, fromY), new Vector2Int(toX, toY));
        BonusStaysClearOfTheFind(game);
    }

    /// <summary>
    /// The seed decides where the bonus sprout lands, so several seeds are tried to meet different
    /// neighbouring cells.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_bonus_of_the_second_lessons_five_merge_stays_off_the_note_of_the_find(int seed)
    {
        // The bonus sprout lands on a cell beside the first one drawn at random: above, beside or below it.
        using var game = Flow.Tutorials.TutorialScenes.Open("Tutorial_2", new() { Seed = seed });
        Flow.Tutorials.TutorialScenes.CloseMessage(game);
        // The sprout asleep on the grey is still to be found, as it was on the player's first visit.
        NotFoundYet(game, "divine_tree_2");
        game.Drag(from: (0, 3), to: (1, 1));
        BonusStaysClearOfTheFind(game);
    }

    /// <summary>Enters a thing in the book as not yet found; a board started on its own has no book yet.</summary>
    static void NotFoundYet(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        // Writing through the indexer replaces an entry that is already there, so this works
        // whether or not the thing was in the book.
        game.Find<Data_Manager>().AllEntitiesClone[id] = new ItemData { id = id, discovery = Discovery.Locked };
    }

    /// <summary>
    /// Follows a merge that the caller has just made for 2.5 s, in slices of 0.05 s, and fails at
    /// the first slice where bonus and note overlap. The short slices matter because both labels
    /// move while the sprouts fly.
    /// </summary>
    static void BonusStaysClearOfTheFind(GameDriver game)
    {
        game.App.MakeCurrent();
        var overlays = game.Find<WorldCanvas_Manager>();
        var both = false;
        for (var elapsed = 0f; elapsed < 2.5f; elapsed += 0.05f)
        {
            game.Run(0.05f);
            game.App.MakeCurrent();
            // Hidden copies stay in the lists, so only active labels count. `SingleOrDefault`
            // gives null before the label appears or after it goes, and throws if two show at
            // once.
            var bonus = overlays.BonusList.Copies.SingleOrDefault(label => label.Node.IsActiveInHierarchy);
            var note = overlays.ItemInfoList.Copies.SingleOrDefault(label => label.Node.IsActiveInHierarchy);
            if (bonus is null || note is null)
                continue;
            both = true;
            Assert.Equal(("Bonus!", "Discovered Olive Sprout"), (bonus.Text.Text, note.Text.Text));
            var (a, b) = (Drawn(bonus), Drawn(note));
            Assert.False(a.Overlaps(b), $"the labels overlap after {elapsed:0.00} s: {a} and {b}");
        }
        // Without this the test would pass when the two labels were never shown together and
        // nothing had been compared.
        Assert.True(both, "the merge showed its bonus and its find together");
    }

    /// <summary>
    /// Most pairs differ in which label is asked for first, since the later one has to give way to
    /// the one already standing, whatever its kind.
    /// </summary>
    [Theory]
    [InlineData("Discovered Owl Baby", "+20")]
    [InlineData("+20", "Discovered Owl Baby")]
    [InlineData("Discovered Owl Baby", "Discovered Bat Statue")]
    [InlineData("Discovered Olive Sprout", "Bonus!")]
    [InlineData("Bonus!", "Discovered Olive Sprout")]
    [InlineData("Bonus!", "+10")]
    public void Labels_started_at_once_at_one_place_stay_apart_as_they_rise(string first, string second)
    {
        // Points read as a plus and a number, a bonus rides on the merged item; the others are notes of finds.
        var merged = stage.Item(1, 2);
        var over = new Vector3(merged.Node.Position, 0) + new Vector3(0, 0.4f, 0);
        foreach (var text in (string[])[first, second])
            if (text.StartsWith('+'))
                Overlays.SetScoreCanvas(over, text);
            else if (text.StartsWith("Bonus"))
                Overlays.SetBonusCanvas(over, text, merged);
            else
                Overlays.SetItemInfoCanvas(over, text);
        // One text gives one label, so the three lists together hold two. They come out by kind
        // and not by starting order, which does not matter for an overlap check.
        var labels = Overlays
            .ItemInfoList.Copies.Concat(Overlays.ScoreList.Copies)
            .Concat(Overlays.BonusList.Copies)
            .ToList();

        // Until the first of them squashes away, sampled as the player sees them.
        for (var elapsed = 0f; elapsed < 1.5f; elapsed += 0.1f)
        {
            var (a, b) = (Drawn(labels[0]), Drawn(labels[1]));
            Assert.False(a.Overlaps(b), $"the labels overlap after {elapsed:0.0} s: {a} and {b}");
            stage.Run(0.1f);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.9f, 0.9f)]
    public void Points_scored_under_a_quest_lines_note_rise_clear_of_it(float across, float up)
    {
        // The merge that scores also counts for the second line, whose note shows beside its button over the board.
        var merge = QuestStage.Quest("Merge", goal: "divine_tree_1", amount: 10);
        using var stage = QuestStage.Open(merge, merge, merge);
        var game = stage.Game;
        // Shows the line's note at once, so that it is already on screen when the points are asked
        // for.
        stage.Current(2).NotifyUserAboutTheProgress(forceDelayToZero: true);
        game.App.MakeCurrent();
        var shown = ((UiRect)stage.Toast(2)).WorldBounds;
        // Picks a point inside the note by fractions of its size: 0.1 and 0.2 mean a tenth of the
        // way across and a fifth of the way up. UI coordinates are then turned into world ones,
        // where the points live.
        var note = UiCamera.ToWorld(shown.Min + shown.Size * new Vector2(across, up));
        // The note's two corners already span its whole area, so no extra size is added.
        var toast = LabelRoom.Between(UiCamera.ToWorld(shown.Min), UiCamera.ToWorld(shown.Max), Vector2.Zero);
        var overlays = game.Find<WorldCanvas_Manager>();

        overlays.SetScoreCanvas(new(note, 0), "+40");
        var points = Assert.Single(overlays.ScoreList.Copies);

        // Ends when the points are gone, since a hidden label covers nothing, and after 2 s at the
        // latest.
        for (var elapsed = 0f; points.Node.IsActive && elapsed < 2; elapsed += 0.1f)
        {
            game.App.MakeCurrent();
            Assert.False(Drawn(points).Overlaps(toast), $"the points lie on the note after {elapsed:0.0} s");
            game.Run(0.1f);
        }
    }

    /// <summary>What a label covers in the world as it is drawn now.</summary>
    static LabelRoom Drawn(LabelOverlay label)
    {
        // Takes in the node's current scale, so a label still growing or squashing is judged by
        // what it covers at that moment.
        var size = label.Text.TextSize * LabelOverlay.CanvasScale * label.Node.Scale;
        // Both corners are the same point, the label's position, so the size alone gives the box
        // its extent.
        return LabelRoom.Between(label.Node.Position, label.Node.Position, size);
    }

    [Fact]
    public void A_timer_bar_goes_back_to_the_list_it_came_from()
    {
        var (jar, house) = (stage.Item(), stage.Item(2));
        var hourglass = Overlays.SetHourglassBarCanvas(jar, Vector3.UnitY, Vector3.One, "1m", 0.5f);
        var houseBar = Overlays.SetHouseBarCanvas(house, Vector3.UnitY, Vector3.One, "2h", 1);

        // Taken off its parent, the bar can no longer be told by where it hangs, and it is then
        // handed to the removal call named for the other kind. It must still go to the house list
        // and leave the hourglass alone.
        houseBar.Node.SetParent(null);
        Overlays.RemoveHourglassBar(houseBar);

        Assert.Equal([houseBar], Overlays.HouseBarList.Copies);
        Assert.False(houseBar.Node.IsActive);
        Assert.Equal([hourglass], Overlays.HourglassBarList.Copies);
        Assert.True(hourglass.Node.IsActive);
        // `Assert.False` also fails on null, so this demands that the house bar has a wake button
        // as well as that it is off.
        Assert.False(houseBar.WakeButton?.Node.IsActive);
    }

    [Fact]
    public void A_banner_for_an_ad_reward_grows_at_once_and_a_combo_banner_waits()
    {
        Overlays.SetChainReactionCanvas(Vector3.Zero, "Wombo combo", ChainReactionType.ChainReaction);
        Overlays.SetChainReactionCanvas(Vector3.Zero, "Thanks!", ChainReactionType.CreatureAds);
        var (combo, ad) = (Overlays.ChainReactionList.Copies[0], Overlays.ChainReactionList.Copies[1]);

        // The same 0.2 s separates the two kinds: the ad banner has begun to grow while the combo
        // banner is still at scale zero.
        stage.Run(0.2f);

        Assert.Equal(Vector2.Zero, combo.Node.LocalScale);
        Assert.True(ad.Node.LocalScale.X > 0);
        // Angles above 180 are read as negative ones, so a tilt of 355 counts as -5 and falls
        // within ten degrees either way.
        Assert.InRange(combo.Node.LocalAngle is > 180 and var a ? a - 360 : combo.Node.LocalAngle, -10, 10);
    }

    [Fact]
    public void A_name_plate_shown_again_while_it_squashes_stays_on_its_new_creature()
    {
        var (first, second) = (new Game.Entities.Actors.Actor(), new Game.Entities.Actors.Actor());
        stage.Game.App.Scenes.Active.Add(first.Node);
        stage.Game.App.Scenes.Active.Add(second.Node);
        Overlays.SetCreatureNameCanvas(first, Vector3.Zero, "Foal");

        Overlays.CloseCreatureNameCanvas();
        // Asked for while the plate is still squashing from the close just before, with no time in
        // between.
        Overlays.SetCreatureNameCanvas(second, Vector3.Zero, "Filly");
        // Long enough for the end of the old close to arrive; if it were not cancelled, it would
        // hide the plate or take it off the second creature.
        stage.Run(1);

        var plate = Overlays.CreatureNameGO!;
        Assert.True(plate.Node.IsActive);
        Assert.Same(second.Node, plate.Node.Parent);
        Assert.Same(plate.Node, second.worldNameCanvasObject);
        // The squash had started to change the plate's scale, so it has to be back at full body
        // scale, not just visible.
        Assert.Equal(LabelOverlay.BodyScale, plate.Plate.Node.LocalScale);
    }
}

/*
 * Drives the campaign map through a running game and checks what the player sees there: the stops,
 * challenge parts, camp, hints and medals, and what taps on them do. A test built on
 * MapFixture.OnMap passes the campaign state to begin with and, where needed, a second step that
 * records wins, quest results or the language. It then taps, runs game time forward and reads
 * nodes, saves and scenes. Progress, saves and the language are reached through static members, so
 * test and game share them without passing them along. Checks made before a Run see the map before
 * its animations have played.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Map;

public sealed class MapTests
{
    /// <summary>
    /// A zero-based position in MapLevelsValues, as is Challenge. Reaching 4 means that stops 0 to
    /// 3 are behind the player, which is when the camp is revealed.
    /// </summary>
    const int Camp = 4;
    const int Challenge = 5;

    /// <summary>
    /// The hint counts the wins left to the camp: 4 - 0 = 4, and 4 - 3 = 1 with the singular
    /// wording. Stops shown are the reached index plus one, up to seven, so 9 and 10 both show 7.
    /// The camp is marked unlocked in all rows yet stays hidden at 0 and 3, so the reached index
    /// decides as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Win 4 more levels!", false, false)]
    [InlineData(3, 4, "Win 1 more level!", false, false)]
    [InlineData(5, 6, null, true, false)]
    [InlineData(9, 7, null, true, false)]
    [InlineData(10, 7, null, true, true)]
    public void The_map_shows_the_stops_reached_and_the_camp_and_hint_that_go_with_them(
        int reached,
        int stopsShown,
        string? hint,
        bool campShown,
        bool lastLevelShown
    )
    {
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.campUnlocked) = (reached, true));
        var map = game.Map();

        // Counts a stop by its first button alone, so a challenge with several parts adds one and
        // not three.
        Assert.Equal(
            stopsShown,
            map.MapLevelsValues.Count(stop => stop.MapButtonsValues[0].levelButtonParent!.Node.IsActive)
        );
        Assert.Equal(hint is not null, map.messagePanel!.IsActive);
        if (hint is not null)
            Assert.Equal(hint, map.messageSecond_Txt!.Text);
        Assert.Equal(campShown, map.campButton_Rect!.IsActiveInHierarchy);
        Assert.Equal(lastLevelShown, map.goToLastLevelOverlay_Btn!.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void Winning_the_introductions_reveals_the_camp_and_offers_nothing_else_until_it_is_entered()
    {
        // campUnlocked is left unset here: the index has arrived at the camp and a new unlock is
        // waiting, which is the state that starts the camp's reveal.
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.shouldUnlockNewLevel) = (Camp, true));
        var map = game.Map();
        // The reveal takes time; the checks below describe how the map stands once it has played.
        game.Run(4);

        // The level stop at this same index stays hidden although it has been reached, because the
        // camp has to be entered first.
        Assert.False(game.Button(Camp).Node.IsActive);
        Assert.False(map.map_Scroll!.IsEnabled);
        // The finished stops 0 to 3 and the scrolling stay blocked too, which leaves the camp as
        // the way on.
        Assert.All(Enumerable.Range(0, Camp), stop => Assert.False(game.Button(stop).IsInteractable));
        Assert.Equal(map.campButtonIndicator_Rect!.LocalPosition, map.selectionIndicator_TR!.LocalPosition);
        Assert.Equal(Vector2.One, map.campButton_Rect!.LocalScale);

        // The arrow points at the camp: one tap on it goes in.
        game.Tap(map.campOverlay_Btn!);
        // The camp is stored as the scene to resume in at the tap itself, while the loading screen
        // is still up.
        Assert.Equal(GameLogicManager.CampScene, Saves_Gameplay.LoadQuitScene());
        Assert.True(map.loadingScreen!.IsActive);
    }

    [Fact]
    public void Returning_from_a_win_reveals_the_next_stop_and_opens_its_panel_leaving_closed_parts_closed()
    {
        using var game = MapFixture.OnMap(map =>
            (map.campaignMapIndex, map.campUnlocked, map.shouldUnlockNewLevel) = (Challenge, true, true)
        );
        var map = game.Map();
        // The request is used up as soon as the map is open, before its animation runs, so a later
        // visit does not play the same reveal again.
        Assert.False(Save_Manager.campaignMapValues.shouldUnlockNewLevel);
        // The choice has already moved to the new stop and its first part, also ahead of the
        // animation.
        Assert.Equal(
            (Challenge, 0),
            (
                Save_Manager.campaignMapValues.campaignMapIndexSelected,
                Save_Manager.campaignMapValues.campaignMapIndexSelectedPart
            )
        );
        // Old stops refuse taps during the reveal; the same button is checked again after the run,
        // when it must answer.
        Assert.False(game.Button(0).IsInteractable);

        game.Run(3);

        var target = map.MapLevelsValues[Challenge].MapButtonsValues[0];
        Assert.Equal(target.indicator_TR!.LocalPosition, map.selectionIndicator_TR!.LocalPosition);
        // Same instance, not merely equal values: the panel must be showing the very level that
        // the new stop holds.
        Assert.Same(target.level_Values, map.selectedLevelValues);
        Assert.True(map.map_Scroll!.IsEnabled);
        Assert.True(game.Button(0).IsInteractable);
        // Reaching a challenge opens its first part only. The second waits for a win in the first,
        // which this test never records.
        Assert.False(game.Button(Challenge, 1).IsInteractable);
    }

    [Fact]
    public void A_challenge_part_opens_once_the_part_before_it_is_won_and_a_closed_one_stays_locked()
    {
        // With only part A won, the three parts cover the three states: the first won, the second
        // open, the third closed.
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked) = (Challenge, true),
            () => MapFixture.Won($"{MapFixture.Challenge}_A")
        );
        var (first, second, third) = (game.Button(Challenge, 0), game.Button(Challenge, 1), game.Button(Challenge, 2));

        Assert.True(first.Badge.Node.IsActive);
        Assert.True(second.IsInteractable);
        // An open part takes its own taps; only a closed one answers with what opens it.
        Assert.Equal(
            (false, true),
            (game.Map().partLock_Btns[second].Node.IsActive, game.Map().partLock_Btns[third].Node.IsActive)
        );
        Assert.False(second.Badge.Node.IsActive);
        Assert.False(second.Image.IsGreyed);
        Assert.False(third.IsInteractable);
        Assert.True(third.Image.IsGreyed);
        // A closed part uses its badge for the lock picture, at full scale. A won part uses the
        // same badge, so the node being active does not tell the two apart; the sprite does.
        Assert.Equal((Vector2.One, game.Map().lockSP), (third.Badge.Node.LocalScale, third.Badge.Sprite));

        game.Map().Localize();
        // The space before the part's letter is a non-breaking one, so the letter cannot wrap onto
        // a line of its own. A plain space here would fail the comparison.
        Assert.Equal("Challenge 1 - Part\u00A0B", second.Title.Text);
        Assert.Equal(LocalizationDynamic.Locked(), third.Title.Text);

        // Changing the language does not rewrite the titles by itself in this test; Localize is
        // called again to do it.
        Texts.Language = "German";
        game.Map().Localize();
        Assert.Equal(MapFixture.LockedInGerman, third.Title.Text);
    }

    // A challenge part's name is the longest on the map: in every language it is written at the plates' one size,
    // and the three open parts' plates keep clear of each other.
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Russian")]
    [InlineData("Turkish")]
    [InlineData("Portuguese")]
    public void Every_stop_name_is_written_at_the_plates_one_size_and_open_parts_keep_their_plates_apart(
        string language
    )
    {
        // The campaign's own map and texts, with the first challenge open to its last part.
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Map") });
        (Save_Manager.campaignMapValues.campaignMapIndex, Save_Manager.campaignMapValues.campUnlocked) = (
            Challenge + 1,
            true
        );
        // The campaign's own levels number their parts 1 to 3, where the fixture's end in letters.
        // All three are recorded as won so that no title is replaced by the locked text.
        foreach (var part in "123")
            MapFixture.Won($"Challenge_1_Part_{part}");
        // The map was already open when the progress above was changed, so the scene is loaded
        // again to be built from it.
        game.App.Scenes.Load("Map");
        game.Step(2);
        Texts.Language = language;
        game.Map().Localize();
        // Gives the new texts a couple of steps to be laid out before their drawn size and bounds
        // are read.
        game.Step(2);

        var parts = Enumerable.Range(0, 3).Select(part => game.Button(Challenge, part)).ToList();
        // The plain stop before the challenge is measured too. A drawn size below the set size
        // means that the text was shrunk to fit its plate.
        foreach (var button in parts.Append(game.Button(Challenge - 1)))
            Assert.True(
                button.Title.DrawnFontSize == button.Title.FontSize,
                $"\"{button.Title.Text}\" shrinks to {button.Title.DrawnFontSize} of {button.Title.FontSize}"
            );

        var plates = parts.Select(part => part.TitleBackground.Rect.WorldBounds).ToList();
        // Compares neighbours from left to right. The comparison is strict, so plates that merely
        // touch count as meeting.
        for (var part = 1; part < plates.Count; part++)
            Assert.True(plates[part - 1].Max.X < plates[part].Min.X, $"{plates[part - 1]} meets {plates[part]}");
    }

    [Fact]
    public void A_tap_on_what_is_closed_says_which_win_opens_it()
    {
        using var game = MapFixture.OnMap(map =>
            (map.campaignMapIndex, map.campaignMapIndexSelected, map.campUnlocked) = (Challenge, Challenge, true)
        );
        var map = game.Map();
        var hint = map.lockHint_Bubble;
        Assert.False(hint.IsAsking);

        // Nothing is won here, so part B is closed as well. The third part still names B, the part
        // directly before it, and not the first win that the player needs.
        game.Tap(map.partLock_Btns[game.Button(Challenge, 2)]);
        Assert.True(hint.IsAsking);
        Assert.Equal("Win Challenge 1 - Part\u00A0B to open this part.", hint.Caption.Text);

        // The next island asks for part A, not for the last part: one win in the challenge is
        // enough to travel on.
        game.Tap(map.veil_Btns[Challenge + 1]);
        Assert.Equal("Win Challenge 1 - Part\u00A0A to reach this island.", hint.Caption.Text);
        // No tap closes the bubble; it has to go away by itself within this time.
        game.Run(3);
        Assert.False(hint.IsAsking);
    }

    [Theory]
    [InlineData("English", "reach this island")]
    [InlineData("German", "Insel")]
    public void A_closed_island_tapped_beside_the_open_level_panel_puts_the_panel_away_and_asks_in_full_view(
        string language,
        string asked
    )
    {
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campaignMapIndexSelected) = (0, 0),
            () => Texts.Language = language
        );
        var map = game.Map();
        game.Tap(game.Button(0));
        Assert.True(map.levelValuesPanel!.IsActive);

        game.Tap(map.veil_Btns[1]);
        // Long enough for the panel to close, yet short enough that the bubble has not timed out.
        game.Run(0.6f);

        var hint = map.lockHint_Bubble;
        Assert.Equal((true, false), (hint.IsAsking, map.levelValuesPanel.IsActive));
        Assert.Contains(asked, hint.Caption.Text);
        // The bubble is placed over the map, so an island near the edge could push it out. Both
        // sides and the upper Y bound are held against the camera's view.
        var (box, view) = (hint.Rect.WorldBounds, UiCamera.View);
        Assert.True(box.Min.X >= view.Min.X && box.Max.X <= view.Max.X && box.Max.Y <= view.Max.Y, $"{box} in {view}");
    }

    /// <summary>
    /// The quest results are the same in all rows, so the difference comes from the win alone: only
    /// the last row turns quests 1 and 3 into medals, giving M-M with the unfinished second as a
    /// dash.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "---")]
    [InlineData(true, 0, "---")]
    [InlineData(true, 1, "M-M")]
    public void A_stop_shows_as_won_only_the_medals_that_its_quests_earned_in_a_win(bool played, int wins, string shown)
    {
        const int level = Camp;
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked) = (level + 1, true),
            () =>
            {
                if (played)
                    Saves_Progress.SaveProgress(MapFixture.Level, ProgressLevel.IsNotPlaying);
                // The first and third quests were finished in the run; a run that was not won earns no medal.
                Saves_Quests.SaveQuestsValues(MapFixture.Level, 1, 1, 0, 1);
                Saves_Quests.SaveQuestsValues(MapFixture.Level, 3, 1, 0, 1);
                if (wins > 0)
                    MapFixture.Won(MapFixture.Level, wins);
            }
        );
        var map = game.Map();

        var medals = game.Button(level).MedalImages.Select(medal => medal.Sprite == map.medalMap ? 'M' : '-');
        // The row of medals is shown even when none is earned, and an unearned medal still carries
        // a picture of its own, as the last check demands.
        Assert.True(game.Button(level).Medals.Node.IsActive);
        Assert.Equal(shown, string.Concat(medals));
        Assert.All(game.Button(level).MedalImages, medal => Assert.NotNull(medal.Sprite));
    }

    [Fact]
    public void A_challenge_beyond_the_reach_shows_none_of_its_parts()
    {
        // One index short of the challenge, so even its first part has to be hidden and not just
        // locked.
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.campUnlocked) = (Challenge - 1, true));

        Assert.All(Enumerable.Range(0, 3), part => Assert.False(game.Button(Challenge, part).Node.IsActive));
    }

    [Fact]
    public void A_stop_whose_level_is_not_in_the_build_stands_closed_under_its_alias()
    {
        // Index 6 is reached, so progress does not keep this stop closed; the absent level does.
        // The title is one above the index: 6 gives Level 7.
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.campUnlocked) = (6, true));
        var stop = game.Button(6);

        Assert.True(stop.Node.IsActive);
        Assert.False(stop.IsInteractable);
        Assert.Equal("Level 7", stop.Title.Text);
    }

    [Fact]
    public void Tapping_a_stop_scrolls_to_it_opens_its_panel_and_remembers_the_choice()
    {
        // Starts with the stop before the challenge chosen, so the tap has to change the choice
        // and move the map.
        using var game = MapFixture.OnMap(map =>
            (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, Challenge - 1)
        );
        var map = game.Map();

        game.Tap(game.Button(Challenge));
        game.Run(1);

        var values = map.MapLevelsValues[Challenge].MapButtonsValues[0];
        Assert.Same(values.level_Values, map.selectedLevelValues);
        Assert.Equal(values.indicator_TR!.LocalPosition, map.selectionIndicator_TR!.LocalPosition);
        // The expected position comes from the map's own calculation, so this checks that the
        // scroll arrives there, not that the formula is right.
        Assert.Equal(
            map.CalculateTargetPosition(values.levelButtonParent!.Rect, false),
            map.mapContent!.AnchoredPosition.X
        );
        Assert.Equal(
            (Challenge, 0),
            (
                Save_Manager.campaignMapValues.campaignMapIndexSelected,
                Save_Manager.campaignMapValues.campaignMapIndexSelectedPart
            )
        );
        // The background moves by the map's offset times the strength, and must have followed to
        // the final position.
        Assert.Equal(map.mapContent.AnchoredPosition * map.parallaxStrength, map.parallaxContent!.AnchoredPosition);
    }

    /// <summary>The flag marks the chosen stop from above: it covers none of the stop's medals and none of its names.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Camp, 0)]
    [InlineData(Challenge, 0)]
    [InlineData(Challenge, 1)]
    public void The_flag_over_a_chosen_stop_hides_none_of_its_medals_or_names(int stop, int part)
    {
        // The challenge's first part won, so that its second is open and can be chosen.
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (Challenge + 1, true, stop),
            () => MapFixture.Won($"{MapFixture.Challenge}_A")
        );
        var map = game.Map();
        // Guards the medal check below, which skips hidden medals: if none were shown on this
        // stop, that check would pass without comparing anything.
        Assert.True(game.Button(Camp).Medals.Node.IsActive);

        game.Tap(game.Button(stop, part));
        game.Run(1);

        // Single throws unless the arrow has exactly one child, so adding another picture under it
        // breaks this test on purpose or by surprise.
        var flag = ((UiRect)map.selectionArrow_TR!.Children.Single()).WorldBounds;
        // Goes through all buttons of the stop, since a flag over one part could reach the plate
        // of the part beside it.
        foreach (var button in map.MapLevelsValues[stop].MapButtonsValues.Select(values => values.levelButtonParent!))
        {
            Assert.False(
                flag.Overlaps(button.TitleBackground.Rect.WorldBounds),
                $"the flag covers {button.Title.Text}"
            );
            if (button.Medals.Node.IsActiveInHierarchy)
                Assert.All(button.MedalImages, medal => Assert.False(flag.Overlaps(medal.Rect.WorldBounds)));
        }
    }

    [Fact]
    public void The_first_stop_turns_the_indicator_back_and_the_last_level_button_keeps_it_facing_on()
    {
        // Ten is the reach at which the button to the last level appears; at nine it is still
        // hidden.
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.campUnlocked) = (10, true));
        var map = game.Map();

        game.Tap(game.Button(0));
        game.Run(1);
        Assert.Equal(180, map.selectionArrow_TR!.Turn);

        game.Tap(map.goToLastLevelOverlay_Btn!);
        game.Run(1);
        Assert.Equal(0, map.selectionArrow_TR.Turn);
        Assert.Same(map.MapLevelsValues[^1].MapButtonsValues[0].level_Values, map.selectedLevelValues);
    }

    [Fact]
    public void A_touch_on_the_strip_closes_the_panel_and_stops_the_scroll_under_way()
    {
        using var game = MapFixture.OnMap(map =>
            (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, Challenge - 1)
        );
        var map = game.Map();
        game.Tap(game.Button(Challenge));
        // A few steps only, so that the scroll has begun but not arrived. A full second would let
        // it finish and leave nothing to stop.
        game.Step(3);
        var stoppedAt = map.mapContent!.AnchoredPosition;

        // A screen point on the strip, away from the stops, so the touch chooses nothing.
        game.Tap(new Vector2(640, 40));
        game.Run(1);

        Assert.False(map.levelValuesPanel!.IsActive);
        // A second is enough for this same scroll to complete when it is left alone, so staying
        // within half a unit shows that the touch ended it.
        Assert.Equal(stoppedAt.X, map.mapContent.AnchoredPosition.X, 0.5f);
    }

    /// <summary>
    /// Without a save scene the destination itself is stored; a given one takes its place, so the
    /// player can enter the level and still resume on the map.
    /// </summary>
    [Theory]
    [InlineData(null, MapFixture.Level)]
    [InlineData("Map", "Map")]
    public void Leaving_the_map_remembers_where_the_next_start_resumes_and_loads_a_second_later(
        string? saveScene,
        string resumesAt
    )
    {
        using var game = MapFixture.OnMap(map => (map.campaignMapIndex, map.campUnlocked) = (6, true));

        game.Map().LoadScene(MapFixture.Level, saveScene);

        // Read before any time has run: the place to resume is saved at once, not when the level
        // finally loads.
        Assert.Equal(resumesAt, Saves_Gameplay.LoadQuitScene());
        game.Run(0.9f);
        Assert.Equal("Map", game.App.Scenes.Active.Name);
        game.RunUntil(() => game.App.Scenes.Active.Name == MapFixture.Level, description: "the level to load");
    }

    /// <summary>
    /// A stop takes one level, so the second entry breaks the rule. It stands on the third line of
    /// the text, after the stops key and the valid first entry, and the error must point there.
    /// </summary>
    [Fact]
    public void A_stop_of_two_levels_is_refused_where_it_is_written()
    {
        var content = ContentFolder.Empty.With(
            MapFile.Path,
            """
            stops:
              - { title: Intro 1, levels: [Tutorial_1] }
              - { title: Challenge 1, levels: [Challenge_1_Part_1, Challenge_1_Part_2] }
            """
        );

        var problem = Assert.Throws<ContentException>(() => MapFile.Read(content));

        Assert.Contains("map/map.yaml:3", problem.Message);
    }

    [Fact]
    public void The_last_part_of_the_map_comes_to_rest_where_it_was_scrolled_to()
    {
        // Parts A and B are both won, because the third part opens only after the second.
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, Challenge),
            () =>
            {
                MapFixture.Won($"{MapFixture.Challenge}_A");
                MapFixture.Won($"{MapFixture.Challenge}_B");
            }
        );
        var map = game.Map();
        var last = game.Button(Challenge, 2);

        game.Tap(last);
        game.Run(2);

        // The target is worked out from the part's own button, not from the stop's first one, so
        // the map must rest on the third part. Half a unit of drift is allowed.
        Assert.Equal(map.CalculateTargetPosition(last.Rect, false), map.mapContent!.AnchoredPosition.X, 0.5f);
    }
}

/*
 * Checks the helpers that turn values into what the player sees: durations, numbers, dates and
 * points as text, and positions, scales, badges, animations and nest pictures on nodes. Most tests
 * call a static method of Ui_Manager and compare its result or the node it changed. The text tests
 * rely on the game started for the class and on Texts.Language, which they set before formatting
 * when English is not wanted.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class DisplayFormatTests : IDisposable
{
    // Unit texts longer than a letter that hold the letters of other units, as Turkish's do.
    const string Units = """
        d: g
        h: sa
        m: dk
        s: sn
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts its own game
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = German.Start(Units);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The smaller unit is shown even at zero, and anything below it is dropped, not rounded. 90061
    /// is 86400 + 3600 + 61, so it reads "1d 1h" and the last 61 seconds vanish.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 0m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(86400, "1d 0h")]
    [InlineData(90061, "1d 1h")]
    public void A_duration_reads_in_its_two_largest_units(int seconds, string expected) =>
        Assert.Equal(expected, Ui_Manager.SetTimeFormat(seconds));

    [Fact]
    public void The_unit_texts_are_the_players_own()
    {
        Texts.Language = "German";

        // Replacing unit letters one after another would fail here: "h" becomes "sa", and a later
        // replacement of "s" by "sn" would spoil it to "sna".
        Assert.Equal(
            ("1g 1sa", "2sa 3dk", "2dk 5sn", "7sn"),
            (
                Ui_Manager.SetTimeFormat(90061),
                Ui_Manager.SetTimeFormat(7380),
                Ui_Manager.SetTimeFormat(125),
                Ui_Manager.SetTimeFormat(7)
            )
        );
    }

    [Fact]
    public void A_clock_makes_its_text_again_only_when_what_it_shows_changes()
    {
        var clock = new ShownTime();
        var dayAndHour = clock.Format(90061);

        // 90061 and 90000 both read "1d 1h", so the very same string object must come back. 89999
        // is one second short of that hour and drops to "1d 0h".
        Assert.Same(dayAndHour, clock.Format(90000));
        Assert.Equal("1d 0h", clock.Format(89999));
        Assert.Equal("23h 59m", clock.Format(86399));
        Texts.Language = "German";
        // The seconds are unchanged, so only the new language can cause the text to be made again.
        Assert.Equal("23sa 59dk", clock.Format(86399));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "100")]
    [InlineData(1000, "1,000")]
    [InlineData(123456, "123,456")]
    [InlineData(1234567, "1,234,567")]
    public void Scores_in_English_have_commas_between_thousands(int score, string expected) =>
        Assert.Equal(expected, Ui_Manager.SetNumbersWithComma(score));

    // Written as each language's own players would, not in English's marks and order.
    [Theory]
    [InlineData("English", "1,234,567 | 2.5 | -12.5% | 10/31/2026 | 6:05 PM")]
    [InlineData("German", "1.234.567 | 2,5 | -12,5\u00A0% | 31.10.2026 | 18:05")]
    [InlineData("French", "1\u00A0234\u00A0567 | 2,5 | -12,5\u00A0% | 31/10/2026 | 18:05")]
    [InlineData("Turkish", "1.234.567 | 2,5 | -%12,5 | 31.10.2026 | 18:05")]
    [InlineData("Japanese", "1,234,567 | 2.5 | -12.5% | 2026/10/31 | 18:05")]
    [InlineData("Korean", "1,234,567 | 2.5 | -12.5% | 2026. 10. 31. | 오후 6:05")]
    public void Numbers_days_and_times_follow_the_players_language(string language, string expected)
    {
        // The 9 seconds appear in none of the expected texts; times stop at the minute.
        var evening = new DateTime(2026, 10, 31, 18, 5, 9, DateTimeKind.Utc);
        Texts.Language = language;

        Assert.Equal(
            expected,
            string.Join(
                " | ",
                Written.Grouped(1234567),
                Written.Decimal(2.5),
                Written.Percent(-12.5),
                Written.Date(evening),
                Written.Time(evening)
            )
        );
    }

    [Fact]
    public void What_is_kept_in_one_form_is_shown_in_the_players()
    {
        Texts.Language = "German";

        // Text that cannot be read as a date or a percentage comes back unchanged, as "yesterday"
        // and "FREE" do.
        Assert.Equal(
            ("31.10.2026 18:05", "yesterday", "1.234.567", "1,5K", "50\u00A0%", "FREE"),
            (
                CloudSaveStorage.ShownUploadDate("10/31/2026 18:05:09"),
                CloudSaveStorage.ShownUploadDate("yesterday"),
                Ui_Manager.SetNumbersWithComma(1234567),
                Ui_Manager.GetFormattedPoints(1500),
                Ui_Manager.ShownPercentage("50%"),
                Ui_Manager.ShownPercentage("FREE")
            )
        );
    }

    /// <summary>
    /// Shortening starts at 1000, with one decimal that is left out when zero. 1050 is 1.05 and
    /// rounds up to 1.1, while 9999 is 9.999 and rounds to 10.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(10000, "10K")]
    [InlineData(9999, "10K")]
    [InlineData(12345, "12.3K")]
    public void Points_shorten_to_thousands_from_four_digits(int points, string expected) =>
        Assert.Equal(expected, Ui_Manager.GetFormattedPoints(points));

    [Fact]
    public void Only_one_and_three_wins_have_their_own_tier()
    {
        // Two wins get the same title as seven, so the tiers match exact counts and are not
        // ranges.
        Assert.Equal(
            [
                LocalizationDynamic._1st(),
                LocalizationDynamic._5th(),
                LocalizationDynamic._3rd(),
                LocalizationDynamic._5th(),
            ],
            [.. new[] { 1, 2, 3, 7 }.Select(Ui_Manager.SetTitleBasedOnWinCount)]
        );
    }

    [Theory]
    [InlineData(SetPosition.SetPosition, 5, 6)]
    [InlineData(SetPosition.SetPositionXOnly, 5, 2)]
    [InlineData(SetPosition.AddPosition, 6, 8)]
    [InlineData(SetPosition.DontSet, 1, 2)]
    public void An_authored_position_is_applied_as_its_mode_says(SetPosition mode, float x, float y)
    {
        var node = new Node { LocalPosition = new(1, 2) };

        // The node starts at (1, 2): adding (5, 6) gives (6, 8), and the X-only mode keeps the 2.
        // The zero scale counts as not authored, so the node's scale stays at one.
        Ui_Manager.SetCustomTransform(node, new(5, 6, 7), Vector3.Zero, mode);

        Assert.Equal((new Vector2(x, y), Vector2.One), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void A_zero_offset_is_no_offset()
    {
        var node = new Node { LocalPosition = new(1, 2), LocalScale = new(3, 3) };

        // The scale replaces the old one and does not multiply it: (3, 3) becomes (2, 4), not (6,
        // 12).
        Ui_Manager.SetCustomTransform(node, Vector3.Zero, new Vector3(2, 4, 1), SetPosition.AddPosition);

        Assert.Equal((new Vector2(1, 2), new Vector2(2, 4)), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void Slot_scales_have_their_defaults_when_none_is_authored()
    {
        // An authored shop scale is multiplied by 0.825, so 2 gives 1.65. A zero scale is treated
        // as one, which leaves the factor itself.
        Assert.Equal(new Vector3(1.65f), Ui_Manager.GetTargetScaleShop(new Vector3(2)));
        Assert.Equal(new Vector3(0.825f), Ui_Manager.GetTargetScaleShop(Vector3.Zero));
        Assert.Equal(new Vector3(0.725f), Ui_Manager.GetTargetScaleOffer(Vector3.Zero));
        // A scale as small as 0.000001 already counts as none authored.
        Assert.Equal(Vector3.One, Ui_Manager.GetTargetScaleMap(new Vector3(1e-6f)));
    }

    /// <summary>
    /// The two changes come at different counts: from 8 to 9 the number moves from -1.25 to 0, and
    /// only at 10 does it shrink to 0.9.
    /// </summary>
    [Theory]
    [InlineData(8, -1.25f, 1)]
    [InlineData(9, 0, 1)]
    [InlineData(10, 0, 0.9f)]
    public void A_badge_makes_room_for_two_digits(int count, float x, float scale)
    {
        var number = new Node();

        Ui_Manager.SetIndicatorBasedOnCount(number, count);

        Assert.Equal((new Vector2(x, 1.25f), new Vector2(scale)), (number.LocalPosition, number.LocalScale));
    }

    [Fact]
    public void A_screens_looping_animations_rest_while_it_is_hidden_and_all_play_when_it_shows()
    {
        var screen = new Node();
        LoopingTween[] animations =
        [
            screen.Add(LoopingTween.Pulse(1.1f, 1)),
            screen.Add(LoopingTween.Spin(2)),
            screen.Add(LoopingTween.Rock(5, 1)),
        ];
        // One animation is paused by hand before the screen is hidden. Showing the screen plays it
        // too, so earlier pauses are not remembered.
        animations[2].Pause();

        Ui_Manager.SetTweenAnimations(animations, false);
        Assert.All(animations, animation => Assert.False(animation.IsPlaying));

        Ui_Manager.SetTweenAnimations(animations, true);
        Assert.All(animations, animation => Assert.True(animation.IsPlaying));
    }

    [Fact]
    public void A_nest_shows_an_egg_on_each_hot_spot_in_their_order_and_hides_the_eggs_of_a_fuller_one()
    {
        var egg = new ItemData { id = "test_egg", sprite = Sprite.Named("icon_egg") };
        var holder = Kit.Area(150, 150);
        // The spots are passed with orders 2, 1 and 3, so the eggs must come out at 0.2, 0.1 and
        // 0.3, each scaled from world to UI units.
        Ui_Manager.SetNestTransform(holder, Nest(egg, (0.1f, 2, false), (0.2f, 1, true), (0.3f, 3, false)));

        var picture = NestPicture.In(holder);
        Assert.Equal(
            [
                0.2f * Data_Manager.worldToUIMultiplier,
                0.1f * Data_Manager.worldToUIMultiplier,
                0.3f * Data_Manager.worldToUIMultiplier,
            ],
            [.. picture.Eggs.Select(image => image.Node.LocalPosition.X)]
        );
        // The first egg belongs to the spot with order 1, the only flipped one, and flipping shows
        // as a negative X scale.
        Assert.Equal(-1, picture.Eggs[0].Node.LocalScale.X);
        Assert.Equal(picture.Front.Node, picture.Node.Children[^1]);

        // Filling the same holder again reuses the picture: the two surplus eggs are deactivated
        // but stay in the list, so code that walks Eggs has to expect inactive ones.
        Ui_Manager.SetNestTransform(holder, Nest(egg, (0, 1, false)));

        Assert.Equal([true, false, false], [.. picture.Eggs.Select(image => image.Node.IsActive)]);
        Assert.Same(egg.sprite, picture.Eggs[0].Sprite);
    }

    /// <summary>
    /// Builds a nest with one possible egg and a hot spot for each tuple. The spots keep the order
    /// in which they are passed, which leaves the sorting to the code under test.
    /// </summary>
    static ItemData Nest(ItemData egg, params (float X, int Order, bool Flip)[] spots) =>
        new()
        {
            id = "test_nest",
            isNest = true,
            sprite = Sprite.Named("icon_home"),
            tappable =
            {
                spawnChances = [new() { spawnItem = egg }],
                hotspots =
                [
                    .. spots.Select(spot => new Hotspot
                    {
                        pos = new(spot.X, 0),
                        order = spot.Order,
                        flip = spot.Flip,
                    }),
                ],
            },
        };
}

namespace Brambleholt.Game.Screens.Map;

// The map's tree: the sky, the strip with its islands, path, stops and camp, the clouds that drift in front, and
// the panels over it all.
public sealed partial class Map_Gui
{
    const int MapOrder = 5;
    const int PopupOrder = 15;

    /// <summary>The point of the screen, from the left, where the chosen stop comes to rest: left of the level panel.</summary>
    const float ReferenceWidth = 1320;

    /// <summary>Builds the map from its authored file; a level missing from the build stands in by its alias.</summary>
    public static Map_Gui Create(MapFile file, Func<string, Level_Values?> findLevel)
    {
        var root = new Node(nameof(Map_Gui)) { Tag = Tag };
        var map = root.Add(new Map_Gui { finaleLevel = file.finale });
        var canvas = new ScreenCanvas(MapOrder);
        var popup = new ScreenCanvas(PopupOrder);
        root.AddChild(canvas.Node);
        root.AddChild(popup.Node);
        map.canvasMap = canvas.Rect;
        map.LoadLooks();

        var strip = map.Strip(file, findLevel);
        var reference = Kit.Layer(map.leftPivot = new UiRect("LeftPivot").Anchored(Anchor.Left, ReferenceWidth));
        canvas.With(new Image("sky_day") { BlocksInput = false }.Stretched(), strip, reference, map.Parallax(file));
        canvas.With(map.TopPanel(), map.OverlayPanel(), map.MessagePanel(), map.LevelPanel());
        canvas.With(map.RewardInfoPanel(), map.SyncScreen(), map.LoadingScreen());
        popup.With(map.EnergyNotEnoughPopup());
        map.Default_GOs =
        [
            .. new[]
            {
                map.levelValuesPanel,
                map.messagePanel,
                map.rewardInfoPanel,
                map.syncScreen,
                map.loadingScreen,
                map.campShine_GO,
                map.campArrow_GO,
            }.OfType<Node>(),
        ];
        return map;
    }

    void LoadLooks()
    {
        medalMap = Sprite.Named("icon_medal");
        medalMapFaded = Sprite.Named("icon_star_empty");
        checkMarkSP = Sprite.Named("icon_tick");
        lockSP = Sprite.Named("icon_lock");
        challengeTimeSP = Sprite.Named("icon_clock");
        challengeActionsSP = Sprite.Named("icon_moves");
        (rewardUnlimitedBG, rewardUniqueBG, rewardUniqueGemsBG) = (
            Tone.Positive.Art("card"),
            Tone.Neutral.Art("card"),
            Tone.Magic.Art("card")
        );
        (rewardUnlimitedFG, rewardUniqueFG, rewardUniqueGemsFG) = (
            Tone.Positive.Art("badge"),
            Tone.Neutral.Art("badge"),
            Tone.Magic.Art("badge")
        );
        rewardParent1_Rect = MapRewardSlot.RowCard;
        rewardParent2_Rect = MapRewardSlot.RowCard;
    }

    ScrollView Strip(MapFile file, Func<string, Level_Values?> findLevel)
    {
        var scroll = new ScrollView(Axis.Horizontal).Stretched();
        scroll.Node.Add(new MapScroll_Manager());
        map_Scroll = scroll;
        mapContent = scroll.Content;
        mapContent.SizeDelta = new(StripWidth(file), 0);

        var stops = file.stops;
        List<Vector2> route =
        [
            .. stops.Take(IntroStops).Select(stop => stop.at),
            file.camp.at,
            .. stops.Skip(IntroStops).Select(stop => stop.at),
        ];
        foreach (var step in MapPath.Steps(route))
            mapContent.With(step);
        foreach (var stop in stops)
            mapContent.With(MapIsland.Under(stop));
        mapContent.With(MapIsland.UnderCamp(file.camp.at));

        MapLevelsValues = [.. stops.Select(stop => Stop(stop, findLevel))];
        mapContent.With(Camp(file.camp.at), MoreLevelsSign());

        selectionIndicator_TR = new UiRect("SelectionIndicator").Sized(0);
        var pin = new Image("map_pin") { BlocksInput = false, KeepsAspect = true }
            .Sized(150)
            .Pivoted(0.5f, 0.05f);
        // The flag turns within its holder, and bobs within the flag.
        var arrow = new UiRect("Arrow").Sized(0).With(pin);
        (selectionArrow_TR, selectionFlag) = (arrow, pin.Node);
        mapContent.With(selectionIndicator_TR.With(arrow));
        lockHint_Bubble = Kit.ConfirmBubble(LockHintWidth, LockHintHeight);
        mapContent.With(lockHint_Bubble);
        return scroll;
    }

    /// <summary>
    /// The strip's length: as authored, and at least enough that the last stop can come to rest at the reference
    /// point, for a strip that ends short of that would spring back against the scroll that brings it there. It
    /// allows for the widest canvas, since the window may be widened while the map is open.
    /// </summary>
    static float StripWidth(MapFile file)
    {
        var furthest = file
            .stops.Select(stop => stop.at.X + PartOffset(stop.levels.Count - 1, stop.levels.Count).X)
            .Append(file.camp.at.X)
            .Max();
        return Math.Max(file.width, furthest - ReferenceWidth / 2 + Screen.WidestAspect * ScreenCanvas.Height);
    }

    MapLevelValues Stop(MapStopFile stop, Func<string, Level_Values?> findLevel)
    {
        var group = new UiRect(stop.title).Anchored(Anchor.Left, stop.at.X, stop.at.Y).Sized(0);
        mapContent!.With(group);
        var isChallenge = stop.levels.Count > 1;
        var buttons = new MapButtonValues[stop.levels.Count];
        for (var j = 0; j < buttons.Length; j++)
        {
            var id = stop.levels[j];
            var level =
                findLevel(id) ?? StandIn(id, isChallenge ? $"{stop.title} - Part {(char)('A' + j)}" : stop.title);
            var tone = isChallenge ? Tone.Gold : Tone.Positive;
            var picture = stop.picture is { } name ? Sprite.Named(name) : null;
            var button = new MapNodeButton(picture, tone, hasMedals: level.HasQuests());
            group.With(button.At(PartOffset(j, buttons.Length)));
            buttons[j] = new() { levelButtonParent = button, level_Values = level };
        }
        // The stops are built in map order, each with its cloud: the count of clouds so far is this stop's place.
        var index = veils.Count;
        for (var j = 1; j < buttons.Length; j++)
            AddPartLock(buttons[j].levelButtonParent!, index, j);
        var veil = Veil(stops: isChallenge ? 3 : 1, () => ExplainStop(index), out var tap);
        veils.Add(veil);
        veil_Btns.Add(tap);
        group.With(veil);
        return new() { title = stop.title, MapButtonsValues = buttons };
    }

    // A challenge's three parts stand in a shallow arc, the middle one raised.
    static Vector2 PartOffset(int j, int count) =>
        count == 1 ? Vector2.Zero : new((j - 1) * (MapNodeButton.Size + 56), j == 1 ? 36 : 0);

    /// <summary>A level that the build does not have yet: it stands on the map under its alias, and cannot be entered.</summary>
    static Level_Values StandIn(string levelID, string alias) =>
        new()
        {
            levelID = levelID,
            alias = alias,
            infoTitle = alias,
        };

    UiRect Camp(Vector2 at)
    {
        var group = new UiRect("Camp").Anchored(Anchor.Left, at.X, at.Y).Sized(0);
        campShine_GO = Kit.Sunburst(620).At(0, 40).Node;
        var picture = new Image("treehouse_4") { KeepsAspect = true }
            .Sized(330, 330)
            .At(0, 60)
            .Tappable(out var select);
        campOverlay_Btn = select;
        var enter = Kit.IconButton("icon_home", Tone.Positive, 120).At(0, -150);
        camp_Btn = enter;
        campArrow_GO = Kit.Icon("icon_down", 110).At(0, 330).Node;
        campButton_Rect = new UiRect("CampButton").Sized(360).With(campShine_GO, picture, enter, campArrow_GO);
        campButtonIndicator_Rect = new UiRect("CampIndicator").Sized(0).At(-200, -20);
        campVeil = Veil(stops: 2, ExplainCamp, out var campTap);
        campVeil_Btn = campTap;
        return group.With(campVeil.At(0, 40), campButton_Rect, campButtonIndicator_Rect);
    }

    UiRect MoreLevelsSign()
    {
        moreLevelsTitle_Txt = Kit.Outlined(size: 44, width: 440, lines: 2);
        var shine = Kit.Sunburst(660);
        campaignDoneShine_GO = shine.Node;
        shine.Node.IsActive = false;
        return new UiRect("End")
            .Anchored(Anchor.Right, -290, 40)
            .Sized(500, 200)
            .With(shine, Kit.Plaque(500, 200, moreLevelsTitle_Txt.Stretched(20)));
    }

    // Clouds in front of the strip drift by a little faster than it scrolls.
    UiRect Parallax(MapFile file)
    {
        parallaxContent = new UiRect("Parallax")
            .Anchored(Anchor.LeftEdge)
            .Sized(StripWidth(file) * parallaxStrength, 0);
        var x = 160f;
        var k = 0;
        while (x < StripWidth(file) * parallaxStrength)
        {
            var low = k++ % 2 == 0;
            var size = low ? 560 : 380;
            parallaxContent.With(
                new Image("sky_cloud") { BlocksInput = false, KeepsAspect = true }
                    .Sized(size, size * 0.36f)
                    .Anchored(low ? Anchor.BottomLeft : Anchor.TopLeft, x, low ? 40 : -30)
                    .Tinted(Color.White.WithAlpha(low ? 0.95f : 0.7f))
            );
            x += low ? 640 : 520;
        }
        return parallaxContent.ClickThrough();
    }
}

/*
 * Turns a level file's tutorial section into scene nodes in two stages. Read makes the controller
 * named there, binds the section's other keys onto it, parses the places, rectangles and clips
 * itself, and checks that the lesson has the places it needs. AddTo later builds the nodes from
 * those values and hands the controller references to them. Content that Read refuses therefore
 * throws before AddTo has put anything into the scene.
 */
namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The tutorial of a board scene, as its level file writes it under <c>tutorial:</c>: which lesson runs, its message
/// sets, the places it leads the camera and a creature to, a pointer, the rectangles the camera keeps to, and the
/// clips of the video overlay. Read before the scene holds anything, and added to it in one piece.
/// </summary>
public sealed class TutorialScene
{
    public const string Key = "tutorial";

    const string ControllerKey = "controller";
    const string CreatureTargetKey = "creatureTargetPos";
    const string CameraTargetKey = "cameraTargetPos";
    const string PointerKey = "pointer";
    const string BoundariesKey = "heavyBoundaries";
    const string VideoKey = "video";

    /// <summary>What one canvas unit of the pointer measures in the world.</summary>
    const float PointerCanvasScale = 0.004f;

    /// <summary>
    /// Level files name a controller by its class name, matched case-sensitively, so renaming a
    /// class changes what the files must say. The values are factories rather than instances, which
    /// gives each Read a fresh controller to bind onto.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<TutorialController>> Controllers = new Dictionary<
        string,
        Func<TutorialController>
    >()
    {
        [nameof(Tutorial_Manager_1)] = () => new Tutorial_Manager_1(),
        [nameof(Tutorial_Manager_2)] = () => new Tutorial_Manager_2(),
        [nameof(Tutorial_Manager_3)] = () => new Tutorial_Manager_3(),
        [nameof(Tutorial_Manager_4)] = () => new Tutorial_Manager_4(),
        [nameof(Tutorial_Manager_Camp)] = () => new Tutorial_Manager_Camp(),
        [nameof(Tutorial_Manager_Level_5)] = () => new Tutorial_Manager_Level_5(),
        [nameof(Tutorial_Manager_Level_11)] = () => new Tutorial_Manager_Level_11(),
        [nameof(Tutorial_Manager_Level_26)] = () => new Tutorial_Manager_Level_26(),
        [nameof(Tutorial_Manager_Level_27)] = () => new Tutorial_Manager_Level_27(),
        [nameof(Tutorial_Manager_Level_31)] = () => new Tutorial_Manager_Level_31(),
        [nameof(Tutorial_Manager_Level_34)] = () => new Tutorial_Manager_Level_34(),
        [nameof(Tutorial_Manager_Level_39)] = () => new Tutorial_Manager_Level_39(),
        [nameof(Tutorial_Manager_Level_40)] = () => new Tutorial_Manager_Level_40(),
        [nameof(Tutorial_Manager_Level_46)] = () => new Tutorial_Manager_Level_46(),
        [nameof(Tutorial_Manager_Level_51)] = () => new Tutorial_Manager_Level_51(),
        [nameof(Tutorial_Manager_Level_52)] = () => new Tutorial_Manager_Level_52(),
        [nameof(Tutorial_Manager_Level_62)] = () => new Tutorial_Manager_Level_62(),
        [nameof(Tutorial_Manager_Level_85)] = () => new Tutorial_Manager_Level_85(),
        [nameof(ScrollLesson)] = () => new ScrollLesson(),
    };

    /// <summary>
    /// This very instance goes into the scene, not a copy, so one TutorialScene serves one AddTo.
    /// </summary>
    public required TutorialController Controller { get; init; }
    public Vector2? CreatureTarget { get; init; }
    public Vector2? CameraTarget { get; init; }
    public Vector2? Pointer { get; init; }
    public IReadOnlyList<Box> HeavyBoundaries { get; init; } = [];
    public VideoTutorial? Video { get; init; }

    /// <summary>The scene's tutorial, or none when its level file has no <c>tutorial:</c>.</summary>
    public static TutorialScene? Read(ContentNode level, Func<string, EntityData?> findDefinition, ArtLibrary art)
    {
        if (level[Key] is not { } node)
            return null;
        var name = node.Require(ControllerKey);
        if (!Controllers.TryGetValue(name.Text, out var make))
            throw name.Error($"'{name.Text}' is no tutorial; the tutorials are {string.Join(", ", Controllers.Keys)}");

        var controller = make();
        // The conversion lets a Vector3 on a controller be written as [x, y], with z set to 0.
        var binder = new ContentBinder()
            .Resolve("picture", art.FindSprite)
            .Resolve("item or actor", findDefinition)
            .Convert(node => new Vector3(Point(node), 0));
        // The keys left out here are read by this class, not bound to the controller. A new key of
        // that kind has to join this list as well as be parsed below.
        binder.Onto(
            node.Without(ControllerKey, CreatureTargetKey, CameraTargetKey, PointerKey, BoundariesKey, VideoKey),
            controller
        );
        // An absent optional key gives null, or an empty list for the rectangles, while one that
        // is present but malformed throws from its parser.
        var scene = new TutorialScene
        {
            Controller = controller,
            CreatureTarget = node[CreatureTargetKey] is { } creature ? Point(creature) : null,
            CameraTarget = node[CameraTargetKey] is { } camera ? Point(camera) : null,
            Pointer = node[PointerKey] is { } pointer ? Point(pointer) : null,
            HeavyBoundaries = node[BoundariesKey] is { } boxes ? [.. boxes.Items.Select(Rectangle)] : [],
            Video = node[VideoKey] is { } video ? ReadVideo(video, art) : null,
        };
        // The check needs both the controller's type and the parsed points, so it comes last; its
        // errors are raised on the controller's node.
        scene.CheckFits(name);
        return scene;
    }

    /// <summary>Puts the tutorial's object, its points, its pointer and its rectangles into the scene.</summary>
    public void AddTo(Scene scene)
    {
        var root = new Node(nameof(TutorialScene)) { Tag = GameLogicManager.TutorialTag };
        root.Add(Controller);
        // The pointer hangs under the root whatever the controller is; the switch below only
        // passes its reference to the lessons that show it.
        var pointer = Pointer is { } at ? PointerAt(at) : null;
        if (pointer is not null)
            root.AddChild(pointer);
        switch (Controller)
        {
            case Tutorial_Manager_1 first:
                first.creatureTargetPos = PointNode(root, "CreatureTarget", CreatureTarget);
                first.cameraTargetPos = PointNode(root, "CameraTarget", CameraTarget);
                break;
            case Tutorial_Manager_4 fourth:
                fourth.pointerGO = pointer;
                break;
            case Tutorial_Manager_Level_27 level27:
                level27.pointerGO = pointer;
                break;
            case Tutorial_Manager_Level_62 level62:
                level62.pointerGO = pointer;
                break;
        }
        if (Video is not null)
            root.Add(Video);
        // The root enters the scene only now, with its references and video in place, so nothing
        // that entering sets off finds them still unset.
        scene.Add(root);
        // The rectangles get a holder of their own beside the root, and no holder is made when
        // there are none.
        if (HeavyBoundaries.Count > 0)
            scene.Add(BoundariesNode());
    }

    /// <summary>
    /// Ties lessons to the places they cannot do without: Tutorial_Manager_4 without a pointer
    /// throws, while ScrollLesson passes. A further lesson that takes a pointer needs an entry both
    /// here and in the switch of AddTo.
    /// </summary>
    void CheckFits(ContentNode name)
    {
        if (Controller is Tutorial_Manager_1 && (CreatureTarget is null || CameraTarget is null))
            throw name.Error(
                $"the first introduction leads a creature and the camera: give {CreatureTargetKey} and {CameraTargetKey}"
            );
        if (
            Controller is Tutorial_Manager_4 or Tutorial_Manager_Level_27 or Tutorial_Manager_Level_62
            && Pointer is null
        )
            throw name.Error($"{name.Text} shows a pointer: give it a {PointerKey}");
    }

    /// <summary>
    /// A missing point gives null and adds no node. CheckFits has already ruled that out for
    /// Tutorial_Manager_1, whose points are the ones placed this way.
    /// </summary>
    static Node? PointNode(Node root, string name, Vector2? point)
    {
        if (point is null)
            return null;
        var node = new Node(name) { Position = point.Value };
        root.AddChild(node);
        return node;
    }

    /// <summary>A hand that taps at the point, from above. It waits hidden until the tutorial shows it.</summary>
    static Node PointerAt(Vector2 point)
    {
        var hand = PointingHand.Create();
        hand.SetTrigger(PointingHand.Point);
        var canvas = new WorldCanvas(PointerCanvasScale).Named("Pointer").With(hand.Node);
        canvas.Node.Position = point;
        // The canvas node is hidden, not the hand inside it, and it is the node returned, so
        // activating that one node shows the pointer.
        canvas.Node.IsActive = false;
        return canvas.Node;
    }

    /// <summary>The rectangles as the camera manager finds them: corners as marker children, inactive until chosen.</summary>
    Node BoundariesNode()
    {
        var holder = new Node(Camera_Manager.HeavyBoundariesTag) { Tag = Camera_Manager.HeavyBoundariesTag };
        for (var i = 0; i < HeavyBoundaries.Count; i++)
        {
            // Children keep the level file's order, the first being Boundary 0, so reordering the
            // rectangles there changes their numbers.
            var box = HeavyBoundaries[i];
            var rectangle = new Node($"Boundary {i}") { IsActive = false };
            // Each marker carries one bound and leaves its other coordinate 0: a box from (-3, -2)
            // to (5, 4) gives (-3, 0), (5, 0), (0, -2) and (0, 4).
            rectangle.AddChild(new Node("MinX") { Position = new(box.Min.X, 0) });
            rectangle.AddChild(new Node("MaxX") { Position = new(box.Max.X, 0) });
            rectangle.AddChild(new Node("MinY") { Position = new(0, box.Min.Y) });
            rectangle.AddChild(new Node("MaxY") { Position = new(0, box.Max.Y) });
            holder.AddChild(rectangle);
        }
        return holder;
    }

    static VideoTutorial ReadVideo(ContentNode video, ArtLibrary art)
    {
        // The array is filled at once, so an unknown clip name throws while the level is read, not
        // when the video is shown.
        var clips = video
            .Require("clips")
            .Items.Select(clip =>
                art.FindClip(clip.Text) ?? throw clip.Error($"there is no clip '{clip.Text}' under clips")
            )
            .ToArray();
        // Without an index the start is -1, which is no position in the array and so stays
        // distinct from 0, the first clip.
        var start = video["currentVideoIndex"] is { } index ? new ContentBinder().Read<int>(index) : -1;
        return new VideoTutorial { videoClips = clips, currentVideoIndex = start };
    }

    static Box Rectangle(ContentNode box)
    {
        var binder = new ContentBinder();
        var (minX, maxX) = (binder.Read<float>(box.Require("minX")), binder.Read<float>(box.Require("maxX")));
        var (minY, maxY) = (binder.Read<float>(box.Require("minY")), binder.Read<float>(box.Require("maxY")));
        // Equal bounds are refused like swapped ones: minX 2 with maxX 2 throws, since the box
        // would have no width.
        if (minX >= maxX || minY >= maxY)
            throw box.Error("a rectangle's minimum lies below its maximum on both axes");
        return new(new(minX, minY), new(maxX, maxY));
    }

    /// <summary>
    /// Exactly two items are accepted: [1.5, -2] gives (1.5, -2), while [1, 2, 3] or a plain value
    /// throws.
    /// </summary>
    static Vector2 Point(ContentNode node) =>
        node is { IsList: true, Items: [var x, var y] }
            ? new(new ContentBinder().Read<float>(x), new ContentBinder().Read<float>(y))
            : throw node.Expected("a point [x, y]");
}

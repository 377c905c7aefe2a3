namespace Brambleholt.Game.Boards;

public static partial class UnlockLandPanelLooks
{
    /// <summary>The length of one panel unit in the world.</summary>
    public const float WorldScale = 0.005f;

    const float LightsSize = 200;
    const float CheckMarkSize = 120;
    const float BarHeight = 60;
    const float TitleSize = 36;

    /// <summary>The pieces of one plaque over the board.</summary>
    public sealed record Pieces(
        Node Root,
        Image Lights,
        Image CheckMark,
        ProgressBar Bar,
        Label Title,
        Collider TapArea
    );

    /// <summary>A wooden plaque standing over the board: a glow behind it, a title, a bar with its icon, a check mark.</summary>
    public static Pieces Plaque(string name, string icon, float width, float height)
    {
        var lights = Kit.Glow(LightsSize);
        var title = Kit.Outlined(width: width - 40, size: TitleSize, lines: 2).Anchored(Anchor.Top, 0, -70);
        var bar = Kit.Bar(Tone.Positive, width - 130, BarHeight).Anchored(Anchor.Bottom, 50, 34);
        var barIcon = Kit.Icon(icon, BarHeight * 1.5f).Anchored(Anchor.BottomLeft, 20, 22);
        var checkMark = Kit.Icon("icon_tick", CheckMarkSize).Anchored(Anchor.TopRight, 10, 10);
        var plaque = Kit.Plaque(width, height, title, bar, barIcon);
        var canvas = new WorldCanvas(WorldScale).Named("Plaque").Sized(width, height).With(lights, plaque, checkMark);
        foreach (var image in (Image[])[lights, plaque, bar, bar.Fill, barIcon, checkMark])
            image.BlocksInput = false;
        // The panel pops in and out by its own scale, so the canvas's small world scale stays on a node of its own.
        var root = new Node(name);
        root.AddChild(canvas.Node);
        var tapArea = root.Add(new BoxCollider(Box.Around(Vector2.Zero, new Vector2(width, height) * WorldScale)));
        root.Add(new SignClearOfHud());
        return new(root, lights, checkMark, bar, title, tapArea);
    }
}

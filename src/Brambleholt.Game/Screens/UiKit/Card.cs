namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A coloured tile for one item: a title, a stage for its picture, and a caption below.</summary>
public class Card : Image
{
    public Card(Tone tone, float width, float height)
    {
        Tone = tone;
        this.Sized(width, height)
            .With(
                Kit.Glow(width * 0.85f).Tinted(Color.White).At(0, -height * 0.02f),
                Stage.Spanning(0.16f, 0.25f, 0.84f, 0.73f),
                Title.Spanning(0.1f, 0.75f, 0.9f, 0.92f),
                Caption.Spanning(0.1f, 0.1f, 0.9f, 0.25f),
                Selection.Stretched(-8, -8, -8, 0),
                Tick.Anchored(Anchor.BottomRight, 14, -6)
            );
        Selection.Node.IsActive = Tick.Node.IsActive = false;
    }

    public Label Title { get; } = Kit.Paragraph(size: 32).Weighted(FontWeight.Bold);
    public UiRect Stage { get; } = new("Stage");
    public Label Caption { get; } = Kit.Heading(size: 40).WithIcons("icon_gem");

    /// <summary>A golden ring, hidden at first.</summary>
    public Image Selection { get; } = new("ui_selection") { BlocksInput = false };

    /// <summary>Marks the card as taken or done. Hidden at first.</summary>
    public Image Tick { get; } = Kit.Icon("icon_tick", 92);

    public Tone Tone
    {
        get;
        set => (field, Sprite) = (value, value.Art("card"));
    }

    /// <summary>Puts a picture on the stage, as large as it fits.</summary>
    public Card Showing(Widget picture)
    {
        Stage.AddChild(picture.Stretched());
        return this;
    }
}

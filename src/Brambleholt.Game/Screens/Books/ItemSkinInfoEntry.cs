/*
 * Builds one entry in the collection of looks, with all its parts in their starting state. Create
 * lays the wooden card, the title and three eggs with their icons, then puts one invisible button
 * over the whole card. The fade and the glow are children of that button, and the returned
 * component exposes the parts so that its user can set the texts, sprites and markers.
 */
namespace Brambleholt.Game.Screens.Books;

/// <summary>One chain in the collection of looks: its name, its three looks' eggs with a lock or key each, and its button.</summary>
public sealed class ItemSkinInfoEntry : Component
{
    public const float Width = 560;
    public const float Height = 300;
    const float EggSize = 130;
    /// <summary>
    /// The outermost icon reaches 170 + 50 + 32 = 252 from the middle, inside the card's half width
    /// of 280.
    /// </summary>
    const float EggStep = 170;

    public Image Background { get; private init; } = null!;
    public Label Title { get; private init; } = null!;
    /// <summary>
    /// Looks[k] and Icons[k] belong to the same egg, so keep both arrays in the same order.
    /// </summary>
    public Image[] Looks { get; private init; } = [];
    public Image[] Icons { get; private init; } = [];
    public Button Button { get; private init; } = null!;

    /// <summary>Faded over a chain whose looks are not all unlocked.</summary>
    public CanvasGroup IncompleteMarker { get; private init; } = null!;

    /// <summary>Shines on a chain with all three looks unlocked.</summary>
    public Node CompleteMarker { get; private init; } = null!;

    public UiRect Rect => (UiRect)Node;

    public static ItemSkinInfoEntry Create()
    {
        var background = Kit.Card(Tone.Wood, Width, Height);
        background.Caption.Node.IsActive = background.Stage.Node.IsActive = false;
        background.Selection.Node.IsActive = false;
        var title = Kit.Outlined(width: Width - 60, size: 42).Anchored(Anchor.Top, 0, -34);
        var looks = new Image[3];
        var icons = new Image[3];
        var parts = Kit.Area(Width, 200).Anchored(Anchor.Bottom, 0, 20);
        for (var k = 0; k < 3; k++)
        {
            // Centres the three eggs: k = 0, 1, 2 gives -170, 0, 170.
            var x = (k - 1) * EggStep;
            looks[k] = Kit.Icon(size: EggSize).At(x, 20);
            icons[k] = Kit.Icon("icon_lock", 64).At(x + 50, -60);
        }
        parts.With(looks[0], looks[1], looks[2], icons[0], icons[1], icons[2]);
        var faded = Kit.Area(Width, Height);
        // The fade covers the entire button, so it must let input through for the entry to be
        // tapped.
        var fade = faded.Node.Add(new CanvasGroup { BlocksInput = false });
        var complete = Kit.Glow(Width * 0.9f);
        complete.Node.IsActive = false;
        var button = new Button(Sprite.Blank).Sized(Width, Height).With(faded, complete);
        button.Image.Color = Color.White.WithAlpha(0);
        var root = Kit.Area(Width, Height, background, title, parts, button);
        // Anchored by the corner but held by its centre, just like the slots made by
        // ItemSkinInfo_Gui's Place.
        root.Anchored(Anchor.TopLeft).Pivoted(0.5f, 0.5f);
        return root.Add(
            new ItemSkinInfoEntry
            {
                Background = background,
                Title = title,
                Looks = looks,
                Icons = icons,
                Button = button,
                IncompleteMarker = fade,
                CompleteMarker = complete.Node,
            }
        );
    }
}

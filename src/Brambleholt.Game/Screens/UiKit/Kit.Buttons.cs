namespace Brambleholt.Game.Screens.UiKit;

public static partial class Kit
{
    const float ButtonWidth = 360;
    const float ButtonHeight = 120;

    /// <summary>A button with a caption, and an icon to its left if one is named.</summary>
    public static KitButton Button(
        Tone tone = Tone.Positive,
        string? caption = null,
        string? icon = null,
        float width = ButtonWidth
    )
    {
        var button = new KitButton("button", new Capsule(), tone).Sized(width, ButtonHeight);
        var iconEnd = icon is null ? 0 : 0.08f + 76 / width;
        button.Icon.Spanning(0.07f, 0.26f, Math.Max(iconEnd, 0.07f), 0.86f).Sprite = SpriteOrNone(icon);
        button.Caption.Spanning(Math.Max(iconEnd, 0.08f), 0.3f, 0.92f, 0.82f).Text = caption;
        return button;
    }

    /// <summary>A button whose caption is a price: see <see cref="KitButton.ShowPrice"/>.</summary>
    public static KitButton PriceButton(
        string currency = "icon_gem",
        Tone tone = Tone.Positive,
        float width = ButtonWidth
    )
    {
        var button = Button(tone, width: width);
        button.Caption.WithIcons(currency);
        return button;
    }

    /// <summary>A round button with a sign on it.</summary>
    public static KitButton IconButton(string icon, Tone tone = Tone.Neutral, float size = 120)
    {
        var button = new KitButton("round", new Image(), tone).Sized(size);
        button.Icon.Spanning(0.21f, 0.25f, 0.79f, 0.83f).Sprite = Sprite.Named(icon);
        button.Caption.Spanning(-0.15f, -0.04f, 1.15f, 0.2f);
        return button;
    }

    /// <summary>A large round button that its picture all but covers, with a caption across its foot.</summary>
    public static KitButton MenuButton(string icon, string? caption = null, Tone tone = Tone.Wood, float size = 160)
    {
        var button = IconButton(icon, tone, size);
        button.Icon.Spanning(0.12f, 0.18f, 0.88f, 0.94f);
        button.Caption.Text = caption;
        return button;
    }

    public static KitButton CloseButton() => IconButton("icon_close", Tone.Danger);

    /// <summary>Words on parchment that can be tapped.</summary>
    public static Button Link(Label label) =>
        new Button().Sized(label.Rect.Width, label.Rect.Height).With(label.Tinted(Palette.Link).Stretched());

    /// <summary>Dims all that is behind it, and takes the taps that miss what is in front.</summary>
    public static Button Backdrop()
    {
        var backdrop = new Button(Sprite.Blank).Stretched().WithoutFeedback();
        backdrop.Image.Color = Palette.Dusk;
        return backdrop;
    }

    /// <summary>A tab with a caption, an icon, or both.</summary>
    public static TabButton Tab(string? caption = null, string? icon = null, float width = 280)
    {
        var tab = new TabButton().Sized(width, 110);
        var iconEnd = icon is null ? 20 : 100;
        tab.Icon.Sprite = SpriteOrNone(icon);
        tab.Icon.Sized(76).Anchored(caption is null ? Anchor.Center : Anchor.Left, caption is null ? 0 : 20, -6);
        tab.Caption.Stretched(iconEnd, 30, 20, 18).Text = caption;
        return tab;
    }

    static Sprite? SpriteOrNone(string? name) => name is null ? null : Sprite.Named(name);
}

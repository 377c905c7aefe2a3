namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A tab that stands on the top edge of a page, and is lit while that page shows.</summary>
public sealed class TabButton : Button
{
    internal TabButton()
    {
        Node.Add(new Image());
        this.With(Icon, Caption);
        IsSelected = false;
    }

    public Label Caption { get; } = Kit.Heading(size: 42);
    public Image Icon { get; } = new() { KeepsAspect = true, BlocksInput = false };

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Image.Sprite = Sprite.Named(value ? "ui_tab_on" : "ui_tab_off");
            Caption.Color = value ? Palette.Ink : Color.White;
            Caption.Outline = value ? null : Tone.Wood.Outline;
        }
    }
}

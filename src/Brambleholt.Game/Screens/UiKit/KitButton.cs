namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A glossy button with a caption and an icon, either of which may be empty. It is grey while locked.</summary>
public sealed class KitButton : Button
{
    readonly string shape;

    internal KitButton(string shape, Image face, Tone tone)
    {
        this.shape = shape;
        LockedTint = Color.White;
        Node.Add(face);
        this.With(Icon, Caption);
        Tone = tone;
    }

    public Label Caption { get; } = Kit.Outlined(size: 52).WithIcons("icon_gem");
    public Image Icon { get; } = new() { KeepsAspect = true, BlocksInput = false };

    public Tone Tone
    {
        get;
        set => (field, Image.Sprite, Caption.Outline) = (value, value.Art(shape), value.Outline);
    }

    /// <summary>Writes the price, followed by the first of the caption's icons.</summary>
    public void ShowPrice(int price) => Caption.Text = Written.Text($"{price}<sprite=0>");

    protected override void OnLateUpdate()
    {
        Image.IsGreyed = Icon.IsGreyed = !IsInteractable;
        Caption.Outline = (IsInteractable ? Tone : Tone.Muted).Outline;
    }
}

namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A small coloured tag with a count or a word on it.</summary>
public sealed class Badge : Capsule
{
    internal Badge(Tone tone, string? text)
    {
        BlocksInput = false;
        Caption = Kit.Outlined(text, size: 32);
        this.With(Caption.Stretched(16, 8, 16, 12));
        Tone = tone;
    }

    public Label Caption { get; }

    public Tone Tone
    {
        get;
        set => (field, Sprite, Caption.Outline) = (value, value.Art("badge"), value.Outline);
    }

    /// <summary>Shows the count, or hides the badge when there is nothing to count.</summary>
    public void ShowCount(int count) => (Caption.Text, Node.IsActive) = (Written.Text($"{count}"), count > 0);
}

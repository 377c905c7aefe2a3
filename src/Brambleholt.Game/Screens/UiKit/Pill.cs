namespace Brambleholt.Game.Screens.UiKit;

/// <summary>An amount in a wooden capsule, with its icon over the left end and a fill that shows how full its store is.</summary>
public sealed class Pill : Button
{
    internal Pill(string icon, Tone tone, float width)
    {
        Node.Add(new Capsule { Sprite = Sprite.Named("ui_pill") });
        Fill = new Capsule
        {
            Sprite = tone.Art("fill"),
            FillAmount = 0,
            Color = Color.White.WithAlpha(0.6f),
        };
        Icon = Kit.Icon(icon, 96).At(width / -2 + 22, 2);
        this.Sized(width, 76).With(Fill.Stretched(40, 14, 14, 18), Amount.Stretched(74, 10, 22, 14), Icon);
    }

    public Image Fill { get; }
    public Image Icon { get; }
    public Label Amount { get; } = Kit.Heading(size: 36);
}

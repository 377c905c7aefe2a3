namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A cloth banner that carries a title.</summary>
public sealed class Ribbon : Capsule
{
    public Ribbon(Label title, Tone tone)
    {
        Title = title;
        this.With(title.Spanning(0.15f, 0.36f, 0.85f, 0.86f));
        Tone = tone;
    }

    public Label Title { get; }

    public Tone Tone
    {
        get;
        set => (field, Sprite, Title.Outline) = (value, value.Art("ribbon"), value.Outline);
    }
}

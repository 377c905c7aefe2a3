namespace Brambleholt.Game.Screens.Books;

/// <summary>A look's button in the skin book: the look's egg on it, and a tick while the chain wears that look.</summary>
public sealed record SkinButton(KitButton Button, Image Egg, Node EquippedMark)
{
    const float Size = 190;

    public static SkinButton Create()
    {
        var button = Kit.IconButton("icon_egg", Tone.Wood, Size);
        button.Icon.Spanning(0.14f, 0.14f, 0.86f, 0.86f);
        var tick = Kit.Icon("icon_tick", 80).Anchored(Anchor.BottomRight, 6, 6);
        button.With(tick);
        return new(button, button.Icon, tick.Node);
    }
}

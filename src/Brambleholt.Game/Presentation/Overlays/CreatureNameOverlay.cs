namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The plate with a creature's name, shown over it while it is selected.</summary>
public sealed class CreatureNameOverlay : Component
{
    /// <summary>The plate with its text: the part that squashes away.</summary>
    public WorldCanvas Plate { get; private init; } = null!;

    public Label Text { get; private init; } = null!;

    public static CreatureNameOverlay Create()
    {
        var text = Kit.Outlined(width: 320, size: 32);
        var plate = new WorldCanvas(LabelOverlay.CanvasScale).With(
            new Image { Sprite = Sprite.Named("ui_plate"), BlocksInput = false }.Sized(340, 64),
            text
        );
        var root = new Node("CreatureName").With(plate.Node);
        return root.Add(new CreatureNameOverlay { Plate = plate, Text = text });
    }
}

/*
 * Builds a world canvas that holds one icon and two labels, one for harvesting and one in the
 * danger tone for attacking. Create makes them without any wording or choice between them, so the
 * caller has to fill in and show the one that applies.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>Tells what a creature dropped on an item will do there: harvest it or attack it.</summary>
public sealed class ActionMessageOverlay : Component
{
    public WorldCanvas Canvas { get; private init; } = null!;
    public Image Icon { get; private init; } = null!;
    public Label HarvestText { get; private init; } = null!;
    public Label AttackText { get; private init; } = null!;

    public static ActionMessageOverlay Create()
    {
        var icon = Kit.Icon(size: 56).Anchored(Anchor.Left, 20);
        var harvest = Kit.Outlined(width: 260, size: 30);
        var attack = Kit.Outlined(width: 260, size: 30, tone: Tone.Danger);
        var canvas = new WorldCanvas(LabelOverlay.CanvasScale).Named("ActionMessage").With(icon, harvest, attack);
        // The component sits on the canvas's own node, so moving or hiding that node affects the
        // icon and both labels together.
        return canvas.Node.Add(
            new ActionMessageOverlay
            {
                Canvas = canvas,
                Icon = icon,
                HarvestText = harvest,
                AttackText = attack,
            }
        );
    }
}

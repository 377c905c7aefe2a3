namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Loading_Gui
{
    const float TurnSeconds = 1.6f;

    /// <summary>Puts the screen together from the kit: the whole picture dimmed, and a turning sign. It starts hidden.</summary>
    public static Loading_Gui Create()
    {
        var gui = new Loading_Gui();
        var sign = Kit.Icon("icon_sparkle", 140);
        sign.Node.Add(LoopingTween.Spin(TurnSeconds));
        var panel = Kit.Backdrop()
            .With(
                Kit.Column(
                        Kit.Showcase(sign, 220),
                        gui.loading_Txt = Kit.Outlined(Words.Of(nameof(loading_Txt)), size: 64)
                    )
                    .Anchored(Anchor.Center)
            );
        panel.Image.Color = Palette.Dusk.WithAlpha(0.9f);
        var canvas = new Canvas().With(panel);
        canvas.Node.Add(gui);
        gui.thisPanel = panel.Node;
        gui.SetPanel(false);
        return gui;
    }
}

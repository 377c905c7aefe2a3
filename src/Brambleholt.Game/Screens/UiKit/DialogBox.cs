namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A framed panel with a ribbon and a close button, over a backdrop that dims the game and takes its taps.</summary>
public sealed class DialogBox : Widget
{
    static readonly Vector2 Margin = new(90, 108);
    static readonly Vector2 SmallestBody = new(820, 160);

    public DialogBox(Label title, UiRect body)
    {
        Body = body;
        Ribbon = Kit.Ribbon(title).Anchored(Anchor.Top, y: 62);
        Close = Kit.CloseButton().Anchored(Anchor.TopRight, 12, 12);
        Panel = new Image("ui_panel").With(body, Ribbon, Close).At(0, -24).Rect;
        Panel.Add(new Hug(Margin, SmallestBody)).Arrange();
        this.Stretched().With(Backdrop, Panel);
    }

    public Button Backdrop { get; } = Kit.Backdrop();

    /// <summary>The frame and all that is on it: what moves when the dialog comes and goes.</summary>
    public UiRect Panel { get; }

    public UiRect Body { get; }
    public Ribbon Ribbon { get; }
    public KitButton Close { get; }
    public Label Title => Ribbon.Title;

    /// <summary>Hands out the two controls that dismiss the dialog.</summary>
    public DialogBox ClosedBy(out Button close, out Button backdrop)
    {
        (close, backdrop) = (Close, Backdrop);
        return this;
    }

    public DialogBox OnClose(Action close)
    {
        Close.Clicked += close;
        Backdrop.Clicked += close;
        return this;
    }

    public DialogBox WithoutClose()
    {
        Close.Node.IsActive = false;
        return this;
    }

    public DialogBox WithRibbon(Tone tone)
    {
        Ribbon.Tone = tone;
        return this;
    }
}

namespace Brambleholt.Game.Flow.Developer;

/// <summary>
/// The text of the developer overlay: a screen text, or a text in the world above everything else. Its text
/// operations keep the text as it is; the overlay of a developer run writes the label itself.
/// </summary>
public sealed class DebugInfo
{
    public const string NodeName = "Debug Info";

    /// <summary>The text in the world, when the overlay is not on a screen canvas.</summary>
    public readonly Label? worldText;

    /// <summary>The text on the screen, in screen mode.</summary>
    public readonly Label? screenText;

    public readonly bool _uiMode;
    public string _debugHeader = "";
    public string _debugMain = "";
    public string _debugFooter = "";

    public DebugInfo(Node parentTransform, bool uiMode)
    {
        _uiMode = uiMode;
        var root = uiMode ? new UiRect(NodeName) : new Node(NodeName);
        parentTransform.AddChild(root);
        if (uiMode)
        {
            screenText = Styled(new Label(""), 28, TextAlignment.BottomLeft).Sized(772, 155).At(494, -554);
            root.AddChild(screenText.Node);
        }
        else
        {
            var canvas = new WorldCanvas { SortingLayer = Enum.GetValues<SortingLayer>()[^1] };
            canvas.Node.LocalPosition = new(1.32f, 0.48f);
            root.AddChild(canvas.Node);
            worldText = Styled(new Label(""), 1, TextAlignment.Left).Sized(1.8f, 5);
            canvas.Node.AddChild(worldText.Node);
        }
    }

    /// <summary>The text that was made, whichever mode.</summary>
    public Label Text => screenText ?? worldText!;

    static Label Styled(Label label, float size, TextAlignment alignment)
    {
        label.FontSize = size;
        label.Alignment = alignment;
        label.IsRich = true;
        label.Color = Color.Black;
        label.Weight = FontWeight.Bold;
        return label;
    }

    public void ClearDebugText(bool header, bool main, bool footer) { }

    public void UpdateDebugHeader(string format, object[] args) { }

    public void UpdateDebugMain(string format, object[] args) { }

    public void UpdateDebugFooter(string format, object[] args) { }

    public void RedrawDebugText() { }
}

namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>Keeps what is drawn and pressed on its node and under it inside the node's rectangle.</summary>
public sealed class Clip : Widget;

namespace Brambleholt.Engine.Ui.Controls;

/// <summary>What a scroll view does when its content reaches an end.</summary>
public enum ScrollLimit
{
    /// <summary>It gives a little and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

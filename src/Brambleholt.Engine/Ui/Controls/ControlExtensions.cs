namespace Brambleholt.Engine.Ui.Controls;

/// <summary>Sets controls up in passing, where they are laid out.</summary>
public static class ControlExtensions
{
    public static T OnClick<T>(this T button, Action listener)
        where T : Button
    {
        button.Clicked += listener;
        return button;
    }

    public static T WithoutFeedback<T>(this T control)
        where T : Control
    {
        control.ShowsFeedback = false;
        return control;
    }
}

namespace Brambleholt.Game.Screens.UiKit;

/// <summary>The eye beside a password field: shut while the field hides what is typed, open while it shows it.</summary>
public sealed class PasswordEye : Button
{
    public PasswordEye(float size = 96)
    {
        WhileHidden = Kit.Icon("icon_eye_closed", size);
        WhileShown = Kit.Icon("icon_eye", size).Hidden();
        this.Sized(size).With(WhileHidden, WhileShown);
    }

    /// <summary>Shown while the field is in password mode.</summary>
    public Image WhileHidden { get; }

    /// <summary>Shown while the field shows its text.</summary>
    public Image WhileShown { get; }

    /// <summary>Switches the field between its two modes, and the eye with it.</summary>
    public void Toggle(TextField field)
    {
        field.IsPassword = !field.IsPassword;
        Show(field.IsPassword);
    }

    public void Show(bool passwordMode)
    {
        WhileHidden.Node.IsActive = passwordMode;
        WhileShown.Node.IsActive = !passwordMode;
    }
}

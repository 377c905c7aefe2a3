namespace Brambleholt.Engine.Ui.Controls;

/// <summary>A switch that a tap turns over.</summary>
public class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting a new state raises <see cref="Changed"/>, as a tap does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Raise(Changed, value);
        }
    }

    /// <summary>The nodes that are active only while the toggle is on, and only while it is off.</summary>
    public (Node? On, Node? Off) Marks
    {
        get;
        set
        {
            field = value;
            SetQuietly(isOn);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool state)
    {
        isOn = state;
        Marks.On?.IsActive = state;
        Marks.Off?.IsActive = !state;
    }

    public void ClearListeners() => Changed = null;

    protected internal override void OnTap() => IsOn = !IsOn;
}

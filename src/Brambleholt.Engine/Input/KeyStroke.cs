namespace Brambleholt.Engine.Input;

/// <summary>A key going down or repeating, or (with <see cref="Key.Text"/>) some typed text.</summary>
public readonly record struct KeyStroke(Key Key, string Text = "", bool Shift = false, bool IsRepeat = false);

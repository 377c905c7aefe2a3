using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Engine.Scenes;

/// <summary>The one way to ask whether a reference still leads to something.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : SceneObject => thing.Exists() ? thing : null;
}

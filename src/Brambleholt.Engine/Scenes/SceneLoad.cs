namespace Brambleholt.Engine.Scenes;

/// <summary>A scene that has been asked for. It arrives at the start of a later frame.</summary>
public sealed class SceneLoad(string name, bool isAdditive) : IAwaitable
{
    public string Name => name;
    public bool IsAdditive => isAdditive;
    public bool IsDone { get; internal set; }

    /// <summary>While set, the scene that is showing stays.</summary>
    public bool IsHeld { get; set; }

    public static implicit operator Wait(SceneLoad load) => Wait.For(load);

    bool IAwaitable.HasEnded(int version) => IsDone;
}

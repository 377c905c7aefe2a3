namespace Brambleholt.Game.Flow.Developer;

/// <summary>The developer switches. Off in every build that players get.</summary>
public sealed partial class Debug_Variables : Component
{
    public bool isCamp;
    public bool isEvent;
}

namespace Brambleholt.Framework.Commands;

/// <summary>What a trigger tells a command's instances. All but <see cref="UPDATED"/> end them.</summary>
public enum EventState
{
    UPDATED,
    COMPLETED,
    FAILED,
    KILL,
}

namespace Brambleholt.Framework.Commands;

/// <summary>What starting a command does while it already runs.</summary>
public enum Concurrency
{
    SINGLE_KILL_OLD,
    SINGLE_DENY_NEW,
    ALLOW_ALL,
}

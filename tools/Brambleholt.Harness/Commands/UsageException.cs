namespace Brambleholt.Harness.Commands;

/// <summary>A command was given arguments that it does not take.</summary>
sealed class UsageException : Exception;

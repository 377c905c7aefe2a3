namespace Brambleholt.Harness.Driving;

/// <summary>The game went wrong under the driver, or would not let it do what a player could.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);

namespace Brambleholt.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception ends that one call and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

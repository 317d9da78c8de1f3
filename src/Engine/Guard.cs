namespace Quorrel.Engine;

/// <summary>Calls game code so that an exception is logged and ends that call alone.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(callback, static action => action());
        }
    }

    /// <returns>False if the callback threw.</returns>
    public static bool Run<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}

namespace Infrastructure;

/// <summary>Stops and restarts game time. Pauses are not counted: the first resume ends them all.</summary>
public sealed class PauseSystem
{
    public void Pause(string from)
    {
        Log.Info($"PauseSystem: pause from {from}");
        GameTime.Scale = 0;
    }

    public void Resume(string from)
    {
        Log.Info($"PauseSystem: resume from {from}");
        GameTime.Scale = 1;
    }
}

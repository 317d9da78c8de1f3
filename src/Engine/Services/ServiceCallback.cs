namespace Quorrel.Engine.Services;

/// <summary>How an outside service answers: on the game's thread, in a later frame, also while the game is paused.</summary>
public static class ServiceCallback
{
    public static void Later(Action callback) => Run(callback).Forget();

    private static async Task Run(Action callback)
    {
        await GameTime.NextFrame();
        callback();
    }
}

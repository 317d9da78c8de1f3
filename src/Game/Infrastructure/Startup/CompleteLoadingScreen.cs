namespace Infrastructure;

/// <summary>The signal that a location has arrived and the game can be played.</summary>
public sealed class CompleteLoadingScreen
{
    public event Action? OnCompleteLoading;

    public void Complete() => OnCompleteLoading?.Invoke();
}

namespace Infrastructure.LoadingScreen;

/// <summary>The screen that covers start-up.</summary>
public sealed class LoadingScreenLayout : Layout
{
    [Authored] private Slider progressBar = null!;

    /// <summary>Moves the bar, but never backwards: a batch of scenes may start before the last one is counted.</summary>
    public void UpdateProgress(float value) => progressBar.Value = Math.Max(progressBar.Value, value);

    public void FinishLoading() => Owner.Active = false;
}

/*
 * Shows progress on a slider, and hides the whole screen by switching its owner object off.
 */
namespace Infrastructure.LoadingScreen;

/// <summary>The screen that covers start-up.</summary>
public sealed class LoadingScreenLayout : Layout
{
    [Authored] private Slider progressBar = null!;

    public void UpdateProgress(float value) => progressBar.Value = value;

    public void FinishLoading() => Owner.Active = false;
}

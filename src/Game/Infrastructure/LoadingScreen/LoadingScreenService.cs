/*
 * Connects loading to the layout from its constructor: progress reports from SceneLoadCommand move
 * the bar, and the signal from CompleteLoadingScreen hides the screen. The progress link lasts
 * until Dispose.
 */
namespace Infrastructure.LoadingScreen;

/// <summary>Shows start-up's progress, and hides the screen for good when the first location is ready.</summary>
public sealed class LoadingScreenService : IService, IDisposable
{
    private readonly SceneLoadCommand _sceneLoadCommand;
    private readonly LoadingScreenLayout _loadingScreenLayout;
    private readonly CompleteLoadingScreen _completeLoadingScreen;

    public LoadingScreenService(SceneLoadCommand sceneLoadCommand, LoadingScreenLayout layout, CompleteLoadingScreen completeLoadingScreen)
    {
        (_sceneLoadCommand, _loadingScreenLayout, _completeLoadingScreen) = (sceneLoadCommand, layout, completeLoadingScreen);
        completeLoadingScreen.OnCompleteLoading += Finish;
        sceneLoadCommand.OnUpdateProgress += layout.UpdateProgress;
    }

    public void Dispose() => _sceneLoadCommand.OnUpdateProgress -= _loadingScreenLayout.UpdateProgress;

    private void Finish()
    {
        _loadingScreenLayout.FinishLoading();
        // Drops its own subscription, so a later location's completion, which raises the same
        // signal, does not run this again.
        _completeLoadingScreen.OnCompleteLoading -= Finish;
    }
}

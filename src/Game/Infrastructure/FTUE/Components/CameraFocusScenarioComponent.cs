/*
 * Both steps look a target up by key and pass Complete to the camera as its callback, so the
 * camera decides when the step ends. OnExecute changes shared state, the highlights in one and the
 * camera's control in the other, and OnComplete puts it back.
 */
using Quorrel.Modules.Scenarios.Dialogs;
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Takes the camera to a target and follows it for a while.</summary>
public sealed class CameraFocusScenarioComponent(
    string focusKey, CameraPresenter camera, ContainerHighlighterObjects targets, HighlightPresenter highlights,
    float followTime = 0, float zoom = CameraPresenter.DefaultZoom) : ScenarioComponent
{
    protected override void OnExecute()
    {
        highlights.SetActive(true);
        // The target must be registered by now, because this step does not wait for it.
        // WaitForFocusAppear can go before it where the target may come late.
        if (!targets.Contains(focusKey))
        {
            throw new KeyNotFoundException($"Focusable object with key: {focusKey} not found");
        }

        camera.FocusTo(targets.Get(focusKey), Complete, followTime, zoom);
    }

    protected override void OnComplete() => highlights.SetActive(false);
}

/// <summary>The same under a dialog, which stays open after the step if it has more to say.</summary>
public sealed class CameraFocusScenarioComponentWithDialog(
    string focusKey, DialogBuildConfig buildConfig, CameraPresenter camera, ContainerHighlighterObjects targets, DialogFactory dialogs,
    float followTime = 0) : ScenarioComponent
{
    private DialogModel? _dialog;

    protected override void OnExecute()
    {
        _dialog = dialogs.Create(buildConfig, autoHide: true, isActiveBackground: true);
        // This first click starts the dialog, and OnComplete gives it the second, which moves it
        // on or closes it.
        _dialog.OnClick();
        if (!targets.Contains(focusKey))
        {
            throw new KeyNotFoundException($"Focusable object with keyFocus: {focusKey} not found");
        }

        // Paired with EnableCamera in OnComplete, so the camera stays disabled for the length of
        // the step.
        camera.DisableCamera();
        camera.FocusTo(targets.Get(focusKey), Complete, followTime);
    }

    protected override void OnComplete()
    {
        _dialog?.OnClick();
        camera.EnableCamera();
    }
}

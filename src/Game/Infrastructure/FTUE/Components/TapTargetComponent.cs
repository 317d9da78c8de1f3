/*
 * Base and variants of the steps that wait for a tap on a highlighted target. OnExecute takes the
 * target at once or listens for its registration, and both ways lead to OnFound, which attaches
 * the click listener and focuses. A tap goes to TryComplete, which completes the step or, if the
 * condition does not hold, focuses again. Subclasses choose the pointer through Highlight.
 * OnComplete undoes the focus, and OnDispose calls it too, so it must bear being run twice.
 */
using Quorrel.Modules.Scenarios.Dialogs;
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Points at a target, as soon as it exists, until it is tapped while the condition holds.</summary>
public abstract class TapTargetComponent(
    ContainerHighlighterObjects targets, HighlightPresenter highlights, CameraPresenter camera, string focusKey, UnitLogic? condition)
    : ScenarioComponent
{
    /// <summary>
    /// Not null only while the click listener is attached and the focus is on, so it tells
    /// OnComplete whether there is anything to undo.
    /// </summary>
    private IHighlighter? _target;
    /// <summary>
    /// Lets OnFound ignore a target that is registered after the step has been disposed of.
    /// </summary>
    private bool _isDisposed;

    protected HighlightPresenter Highlights => highlights;

    protected abstract void Highlight(IHighlighter target);

    protected override void OnExecute()
    {
        if (targets.Contains(focusKey))
        {
            OnFound(targets.Get(focusKey));
        }
        else
        {
            targets.AddListenerOnAdd(focusKey, OnFound);
        }
    }

    protected override void OnComplete()
    {
        if (_target is null)
        {
            return;
        }

        _target.RemoveClickListener(TryComplete);
        _target = null;
        highlights.Unfocus();
        camera.EnableCamera();
    }

    protected override void OnDispose()
    {
        _isDisposed = true;
        OnComplete();
        // The step owns its condition and ends it here, even if the target never appeared.
        condition?.Dispose();
    }

    private void OnFound(IHighlighter target)
    {
        // Listens for one registration only; a later one under the same key must not attach a
        // second listener.
        targets.UnsubscribeAddListener(focusKey, OnFound);
        if (_isDisposed)
        {
            return;
        }

        _target = target;
        target.AddClickListener(TryComplete);
        Focus(target);
    }

    private void Focus(IHighlighter target)
    {
        Highlight(target);
        camera.FocusTo(target, null);
        camera.DisableCamera();
    }

    private void TryComplete()
    {
        // With no condition the left side is null, which differs from false, so the tap counts.
        if (condition?.IsAvailable != false)
        {
            Complete();
        }
        else
        {
            // The target is set here, because the click listener is attached only after it is and
            // removed before it is cleared.
            Focus(_target!);
        }
    }
}

public sealed class ArrowFocusScenarioComponent(
    ContainerHighlighterObjects targets, HighlightPresenter highlights, CameraPresenter camera, HighlightView.ArrowType arrowType,
    string focusKey, UnitLogic? condition = null, bool isHard = true)
    : TapTargetComponent(targets, highlights, camera, focusKey, condition)
{
    protected override void Highlight(IHighlighter target) => Highlights.FocusArrow(target, isHard, arrowType);
}

public class FingerFocusScenarioComponent(
    ContainerHighlighterObjects targets, HighlightPresenter highlights, CameraPresenter camera,
    string focusKey, UnitLogic? condition = null, bool isHard = true)
    : TapTargetComponent(targets, highlights, camera, focusKey, condition)
{
    protected sealed override void Highlight(IHighlighter target) => Highlights.FocusTo(target, isHard);
}

/// <summary>The finger, beside a dialog that leaves the screen touchable and closes with the step.</summary>
public sealed class FingerFocusScenarioComponentWithDialog(
    ContainerHighlighterObjects targets, HighlightPresenter highlights, CameraPresenter camera, DialogFactory dialogs,
    string focusKey, DialogBuildConfig buildConfig, UnitLogic? condition = null)
    : FingerFocusScenarioComponent(targets, highlights, camera, focusKey, condition)
{
    private DialogModel? _dialog;

    protected override void OnExecute()
    {
        // Opened before the base looks for the target, so the dialog shows even while the target
        // is still missing.
        _dialog = dialogs.Create(buildConfig, autoHide: true, isActiveBackground: false);
        _dialog.OnClick();
        base.OnExecute();
    }

    /// <summary>
    /// The base OnDispose calls this override as well, so an interrupted step closes its dialog
    /// even if no target was found.
    /// </summary>
    protected override void OnComplete()
    {
        base.OnComplete();
        _dialog?.Dispose();
    }
}

/*
 * Opens a dialog and completes when that dialog is disposed of.
 */
using Quorrel.Modules.Scenarios.Dialogs;
using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Components;

/// <summary>Shows a dialog until the player has tapped through it.</summary>
public sealed class DialogScenarioComponent(DialogFactory dialogs, DialogBuildConfig buildConfig, Sprite? characterSprite = null)
    : ScenarioComponent
{
    private DialogModel? _dialog;

    protected override void OnExecute()
    {
        _dialog = dialogs.Create(buildConfig, autoHide: true, isActiveBackground: true, characterSprite);
        // Subscribed before the first click, so that a dialog which ends on that click still
        // completes the step.
        _dialog.OnDispose += Complete;
        _dialog.OnClick();
    }

    /// <summary>
    /// A step disposed of before it ran has no dialog, and the assignment is then skipped.
    /// </summary>
    protected override void OnDispose() => _dialog?.OnDispose -= Complete;
}

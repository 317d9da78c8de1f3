/*
 * Shows one of three state objects at a time and writes the worker's load as text, such as 3/10,
 * as WorkerStateSystem directs in each run.
 */
namespace Grimhold.Unit;

/// <summary>The panel over a worker's head.</summary>
public sealed class WorkerStateLayout : SceneComponent
{
    [Authored] private SceneObject _stateNoResource = null!;
    [Authored] private SceneObject _stateFullWarehouse = null!;
    [Authored] private SceneObject _stateWork = null!;
    [Authored] private Label _textResource = null!;

    /// <summary>
    /// Null until the first call, which therefore differs from any load, even 0 of 0, and writes
    /// the text.
    /// </summary>
    private (double Value, double Capacity)? _shownLoad;

    public void ActivateNoResource() => ShowOnly(_stateNoResource);

    public void ActivateFullWarehouse() => ShowOnly(_stateFullWarehouse);

    public void ActivateWork() => ShowOnly(_stateWork);

    public void SetResource(double value, double capacity)
    {
        // Called every frame, so the text is made only when it changes.
        if (_shownLoad != (value, capacity))
        {
            _shownLoad = (value, capacity);
            _textResource.Text = $"{value}/{capacity}";
        }
    }

    private void ShowOnly(SceneObject state)
    {
        // Each object is compared with the chosen one, so one call both shows it and hides the
        // others.
        _stateNoResource.Active = state == _stateNoResource;
        _stateFullWarehouse.Active = state == _stateFullWarehouse;
        _stateWork.Active = state == _stateWork;
    }
}

/*
 * Passes taps from the view to the model and phrases from the model to the view, until the model's
 * end unhooks both and disposes the view.
 */
namespace Quorrel.Modules.Scenarios.Dialogs;

/// <summary>Joins a dialog's model and view until the model ends.</summary>
public sealed class DialogPresenter : IDisposable
{
    private readonly IDialogModel _model;
    private readonly IDialogView _view;

    public DialogPresenter(IDialogModel model, IDialogView view)
    {
        (_model, _view) = (model, view);
        view.SetBackground(model.IsActiveBackground);
        model.OnNextPhrase += view.NextPhrase;
        view.OnClick += model.OnClick;
        model.OnDispose += Dispose;
    }

    public void Dispose()
    {
        _model.OnNextPhrase -= _view.NextPhrase;
        _view.OnClick -= _model.OnClick;
        // After this, disposing the model again no longer reaches the view.
        _model.OnDispose -= Dispose;
        _view.Dispose();
    }
}

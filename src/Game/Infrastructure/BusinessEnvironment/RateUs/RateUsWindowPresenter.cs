namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>Ties the rating window's buttons to the model.</summary>
public sealed class RateUsWindowPresenter : IDisposable
{
    private readonly RateUsModel _model;
    private readonly RateUsWindow _window;

    // The buttons also close the window. Listening from here puts the answer, with its resume, ahead of that close,
    // which may bring back a window that pauses.
    public RateUsWindowPresenter(RateUsModel model, RateUsWindow window)
    {
        _model = model;
        _window = window;
        window.ButtonsFailure.ForEach(button => button.AddOnClickListener(model.Failure));
        window.ButtonApprove.AddOnClickListener(model.Approve);
    }

    public void Dispose()
    {
        _window.ButtonsFailure.ForEach(button => button.RemoveListener(_model.Failure));
        _window.ButtonApprove.RemoveListener(_model.Approve);
    }
}

/// <summary>Gives the rating window its presenter.</summary>
public sealed class RateUsWindowInstaller : SceneInstaller
{
    [Authored] private RateUsWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_window);
        Container.Bind<RateUsWindowPresenter>().AndInterfaces().Eager();
    }
}

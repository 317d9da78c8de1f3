/*
 * Binds the alert window and its presenter, then passes the presenter the countdown found in a
 * window context. A context with any other intent is ignored, and the presenter keeps the
 * countdown it has.
 */
namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;

/// <summary>Gives the alert window its presenter, and the presenter each countdown.</summary>
public sealed class InterAlertInstaller : SceneInstaller, IContextLayout
{
    [Authored] private InterAlertWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_window);
        Container.Bind<InterAlertPresenter>().AndInterfaces().Eager();
    }

    public void SetContext(WindowContext context)
    {
        if (context.Intent is InterAdsIntent intent)
        {
            Container.Resolve<InterAlertPresenter>().SetContext(intent);
        }
    }
}

namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;

/// <summary>Gives the reward window its presenter, and starts a draw at each opening.</summary>
public sealed class InterRewardWindowInstaller : SceneInstaller, IContextLayout
{
    [Authored] private InterRewardWindow _layout = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_layout);
        Container.Bind<InterRewardPresenter>().AndInterfaces().Eager();
    }

    public void SetContext(WindowContext context)
    {
        if (context.Intent is InterRewardIntent)
        {
            Container.Resolve<InterRewardPresenter>().Run();
        }
    }
}

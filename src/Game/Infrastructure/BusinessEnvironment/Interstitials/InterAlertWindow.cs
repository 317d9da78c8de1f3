namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;

/// <summary>The small "Ad in 3" window.</summary>
public sealed class InterAlertWindow : Layout
{
    public Label Text = null!;
    public ProgressBarView ProgressBarView = null!;
}

/// <summary>Shows the alert without pausing the game.</summary>
public sealed class InterAlertWindowFactory(ILayoutBuilderService builder, AlertRootLayout root)
    : AnimationWindowFactory<InterAlertWindow>("Default", builder, root);

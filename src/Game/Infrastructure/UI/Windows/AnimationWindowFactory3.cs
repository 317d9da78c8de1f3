namespace Infrastructure.UI;

/// <summary>A window that fades in and pauses the game while it shows.</summary>
public class AnimationWindowFactory3<TTargetLayout>(
    string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout, PauseSystem pauseSystem)
    : HidingWindowFactory<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    protected override void Show(Layout layout)
    {
        pauseSystem.Pause(GetType().ToString());
        base.Show(layout);
        FadeIn();
    }

    protected override void Leave()
    {
        pauseSystem.Resume(GetType().ToString());
        FadeOut();
        base.Leave();
    }
}

/// <summary>A pausing window whose context also reaches inactive parts of its layout.</summary>
public class AnimationWindowFactoryContext<TTargetLayout>(
    string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout, PauseSystem pauseSystem)
    : AnimationWindowFactory3<TTargetLayout>(style, layoutBuilderService, rootLayout, pauseSystem) where TTargetLayout : Layout
{
    protected override bool SearchesInactive => true;
}

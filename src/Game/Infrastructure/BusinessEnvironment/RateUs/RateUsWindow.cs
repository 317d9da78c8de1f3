namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>The window that asks for a rating.</summary>
public sealed class RateUsWindow : Layout
{
    public List<ButtonLayout> ButtonsFailure = [];
    public ButtonLayout ButtonApprove = null!;
}

/// <summary>Shows the rating window, and pauses the game meanwhile.</summary>
public sealed class RateUsWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<RateUsWindow>("Default", builder, root, pauseSystem);

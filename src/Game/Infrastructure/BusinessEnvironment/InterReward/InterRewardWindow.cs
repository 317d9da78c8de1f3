namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;

/// <summary>The window in which the player picks one of three rewards.</summary>
public sealed class InterRewardWindow : Layout
{
    public List<SelectableReward> SelectableRewards = [];
    public ButtonLayout ButtonOk = null!;
}

/// <summary>One of the rewards on offer.</summary>
public sealed class SelectableReward : Layout
{
    public ButtonLayout Button = null!;
    public ResourceLayout ResourceLayout = null!;
}

/// <summary>Asks the reward window for a fresh draw.</summary>
public sealed class InterRewardIntent : IIntent;

/// <summary>Shows the reward window, and pauses the game meanwhile.</summary>
public sealed class InterRewardWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<InterRewardWindow>("Default", builder, root, pauseSystem);

using Infrastructure;

namespace Dungeon.UI;

/// <summary>Shows the reward of a run. Continue must be a close button, and the only one, because nothing else ends the pause.</summary>
public abstract class DungeonEndWindow : Layout
{
    public ButtonLayout ButtonContinue = null!;
    public OfferRewardGroupLayout RewardGroupLayout = null!;
}

public sealed class DungeonWinWindow : DungeonEndWindow;

public sealed class DungeonDefeatWindow : DungeonEndWindow;

/// <summary>Opens an end window and pauses the game under it.</summary>
public sealed class DungeonWindowFactory<TWindow>(
    ILayoutBuilderService layoutBuilderService, CommonRootLayoutWithBackground rootLayout, PauseSystem pauseSystem)
    : AnimationWindowFactory3<TWindow>("Default", layoutBuilderService, rootLayout, pauseSystem) where TWindow : DungeonEndWindow;

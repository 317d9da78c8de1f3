using Infrastructure;

namespace Casino;

public sealed class CasinoWindow : Layout;

/// <summary>A request to open the roulette, which is good for one spin.</summary>
public sealed class CasinoIntent : IIntent
{
    public bool IsRunning { get; set; }
}

public sealed class CasinoWindowFactory(ILayoutBuilderService builder, PopupRootLayout root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<CasinoWindow>("Default", builder, root, pauseSystem);

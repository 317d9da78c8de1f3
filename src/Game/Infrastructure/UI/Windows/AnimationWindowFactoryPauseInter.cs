using Infrastructure.Installers;

namespace Infrastructure.UI;

/// <summary>A window that fades in and, while it shows, holds interstitials back instead of pausing the game.</summary>
public class AnimationWindowFactoryPauseInter<TTargetLayout>(
    string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout, InterAdsInteractor interstitials)
    : HidingWindowFactory<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    protected override void Show(Layout layout)
    {
        interstitials.Pause();
        base.Show(layout);
        FadeIn();
    }

    protected override void Leave()
    {
        interstitials.Resume();
        FadeOut();
        base.Leave();
    }
}

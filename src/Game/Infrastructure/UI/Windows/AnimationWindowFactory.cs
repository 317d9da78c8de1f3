/*
 * Adds animation around the base window's steps: scaling in follows the base Show, and fading out
 * starts before the base Leave. The popup classes below only narrow the constructor arguments.
 */
namespace Infrastructure.UI;

/// <summary>A window that scales and fades in, and leaves the game running.</summary>
public class AnimationWindowFactory<TTargetLayout>(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    : HidingWindowFactory<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    protected override void Show(Layout layout)
    {
        base.Show(layout);
        ScaleIn();
    }

    protected override void Leave()
    {
        FadeOut();
        base.Leave();
    }
}

/// <summary>
/// Fixes the layout to PopupLayout and leaves the style and root to the caller.
/// </summary>
public class PopupFactory(string style, ILayoutBuilderService layoutBuilderService, RootLayout rootLayout)
    : AnimationWindowFactory<PopupLayout>(style, layoutBuilderService, rootLayout);

public sealed class VipPopupFactory(ILayoutBuilderService layoutBuilderService, CommonRootLayoutWithBackground rootLayout)
    : PopupFactory("Vip", layoutBuilderService, rootLayout);

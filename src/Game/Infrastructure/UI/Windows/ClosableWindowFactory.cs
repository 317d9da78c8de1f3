namespace Infrastructure.UI;

/// <summary>A window that builds a fresh layout for every showing and destroys it afterwards.</summary>
public class ClosableWindowFactory<TTargetLayout>(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    : LayoutWindow<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    public override void OpenShop(WindowContext context)
    {
        if (IsOpen)
        {
            DestroyLayout();
        }

        BuildLayout();
        base.OpenShop(context);
    }

    protected override void Leave() => DestroyLayout();
}

/// <summary>A closable window that scales and fades in.</summary>
public class AnimationWindowFactory2<TTargetLayout>(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    : ClosableWindowFactory<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    protected override void Show(Layout layout)
    {
        base.Show(layout);
        ScaleIn();
    }

    protected override void Leave()
    {
        StopScaling();
        FadeOut();
        base.Leave();
    }
}

namespace Infrastructure.UI;

/// <summary>A window that builds its layout once and keeps it, inactive, between showings.</summary>
public class HidingWindowFactory<TTargetLayout> : LayoutWindow<TTargetLayout> where TTargetLayout : Layout
{
    public HidingWindowFactory(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
        : base(style, layoutBuilderService, rootLayout) => BuildLayout();
}

/// <summary>A hiding window whose context also reaches inactive parts of its layout.</summary>
public class HidingWindowFactoryContext<TTargetLayout>(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    : HidingWindowFactory<TTargetLayout>(style, layoutBuilderService, rootLayout) where TTargetLayout : Layout
{
    protected override bool SearchesInactive => true;
}

/*
 * Builds one layout for a root and takes it through opening, closing and hiding. Opening runs
 * Show, passes on the context and then raises OnOpen; Close and Hide both start with Leave but
 * raise different events. Subclasses decide when BuildLayout and DestroyLayout run, and a build
 * has to come before OpenShop, because Layout is null until then.
 */
namespace Infrastructure.UI;

/// <summary>What every window that shows one layout under a root has in common.</summary>
public abstract class LayoutWindow<TTargetLayout>(string style, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    : CommonWindow where TTargetLayout : Layout
{
    protected const float AnimDuration = 0.2f;
    private const float StartScale = 0.8f;

    private Tween? _tweener;

    public override event Action? OnOpen;

    public override event Action? OnClose;

    public override event Action? OnHidden;

    protected TTargetLayout Layout { get; private set; } = null!;

    /// <summary>Whether the context also reaches a component on an inactive object.</summary>
    protected virtual bool SearchesInactive => false;

    public override void OpenShop(WindowContext context)
    {
        IsOpen = true;
        Intent = context.Intent;
        Show(Layout);
        // Comes after Show because the default search skips inactive objects and would miss the
        // context receiver in a layout that is still switched off.
        Layout.Owner.GetInChildren<IContextLayout>(SearchesInactive)?.SetContext(context);
        OnOpen?.Invoke();
    }

    public override void Close()
    {
        Leave();
        IsOpen = false;
        OnClose?.Invoke();
        // Cleared after OnClose, so that listeners can still read the intent; Hide leaves it set.
        Intent = null;
    }

    public override void Hide()
    {
        Leave();
        IsOpen = false;
        OnHidden?.Invoke();
    }

    /// <summary>Presses the window's close button, if the player could press it now.</summary>
    public override void GoBack() => Layout.Owner.GetAllInChildren<CloseButtonLayout>()
        .FirstOrDefault(button => button.GetInteractable() && Runtime.Current.Ui.CanPress(button.Owner))?.TryInvoke();

    protected virtual void Show(Layout layout) => layout.SetObjectActive(true);

    /// <summary>Takes the layout off the screen, for closing and hiding alike.</summary>
    protected virtual void Leave() => Layout.SetObjectActive(false);

    protected void BuildLayout()
    {
        Layout = layoutBuilderService.BuildLayoutOfType<TTargetLayout>(rootLayout, style);
        foreach (var button in Layout.Owner.GetAllInChildren<ICloseButtonLayout>(includeInactive: true))
        {
            button.AddOnClickListener(Close);
        }

        Layout.Rect.Arrange();
        // A built layout stays out of sight until Show activates it.
        Layout.SetObjectActive(false);
    }

    protected void DestroyLayout()
    {
        rootLayout.RemoveElement(Layout);
        Layout.Owner.Destroy();
    }

    protected void ScaleIn()
    {
        // A tween left over from an earlier opening would drive the same scale as the new one.
        StopScaling();
        Layout.Transform.LocalScale = new Vector3(StartScale);
        // Grows from 0.8 to 1 in 0.2 seconds, unscaled so that it also runs while game time stands
        // still.
        _tweener = Layout.Transform.TweenScale(1, AnimDuration).Unscaled();
        rootLayout.CanvasFadeComponent.Show(AnimDuration);
    }

    protected void StopScaling() => _tweener?.Kill();

    protected void FadeIn()
    {
        Layout.Transform.LocalScale = Vector3.One;
        rootLayout.CanvasFadeComponent.Show(AnimDuration);
    }

    protected void FadeOut() => rootLayout.CanvasFadeComponent.Hide(AnimDuration);
}

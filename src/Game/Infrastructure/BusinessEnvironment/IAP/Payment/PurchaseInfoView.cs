/*
 * Shows one of three looks, for a purchase that is under way, paid or failed. SetContext picks the
 * look from the intent's status, and Show then fills in the whole popup. PurchaseViewPresenter
 * gives an open popup a new context when the status changes, so one window passes from waiting to
 * its result.
 */
namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The popup that says how a purchase stands.</summary>
public sealed class PurchaseInfoView : PopupLayout, IContextLayout
{
    [Authored] private Image _titleImage = null!;
    [Authored] private Image _loadingBar = null!;
    [Authored] private Label _titleText = null!;
    [Authored] private Label _description = null!;
    [Authored] private CloseButtonLayout _closeButtonLayout = null!;

    public void SetContext(WindowContext context)
    {
        // A missing intent, one of another type, or the status None matches no case and leaves the
        // popup as it is.
        switch ((context.Intent as PurchaseInfoIntent)?.PurchaseInfo)
        {
            case PurchaseInfo.Progress:
                SetProcessing();
                break;
            case PurchaseInfo.Complete:
                SetSuccess();
                break;
            case PurchaseInfo.Failure:
                SetFailure();
                break;
        }
    }

    /// <summary>
    /// The only look with a loading bar, and the only one without an active close button, so the
    /// player waits for the result.
    /// </summary>
    public void SetProcessing() => Show("FF941C", "Processing", "Please wait. We are\n processing this purchase", waiting: true);

    public void SetSuccess() => Show("17D122", "Success!", "Your purchase has been\nsuccessfully paid.", waiting: false);

    public void SetFailure() => Show("F65948", "Failure!", "Error! The purchase\n was not completed.", waiting: false);

    public void SetTitleColor(Color color) => _titleImage.Color = color;

    public void SetTitleText(string text) => _titleText.Text = text;

    public void SetDescriptionText(string text) => _description.Text = text;

    /// <summary>
    /// Sets each part on every call, since the popup is used again: the bar and the close button
    /// must be switched back when waiting ends.
    /// </summary>
    private void Show(string color, string title, string description, bool waiting)
    {
        _loadingBar.Owner.Active = waiting;
        SetTitleColor(Color.Parse(color));
        SetTitleText(title);
        SetDescriptionText(description);
        _closeButtonLayout.SetActive(!waiting);
    }
}

/// <summary>
/// PurchaseViewPresenter uses this type both to open the popup and to find one that is already
/// stacked.
/// </summary>
public sealed class PurchaseInfoWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<PurchaseInfoView>("Default", builder, root, pauseSystem);

/*
 * Links a control adapter and a content adapter: content that reports new data notifies the
 * control, and a control that changes position moves the content. The control adapter must be set
 * first, because setting the content subscribes each to the other.
 */
namespace Infrastructure.UI.SwitchableViewGroup;

/// <summary>Keeps a paged panel's arrows and content in step.</summary>
public sealed class ControlDeskSwitchableViewModel : IDisposable
{
    private IControlAdapter? _controlAdapter;
    private IContentAdapter? _contentAdapter;

    public void SetControlAdapter(IControlAdapter adapter)
    {
        // Passing the adapter already held does nothing, so it is not initialized twice.
        if (adapter == _controlAdapter)
        {
            return;
        }

        _controlAdapter = adapter;
        adapter.Initialize();
    }

    public void SetContentAdapter(IContentAdapter adapter)
    {
        if (adapter == _contentAdapter)
        {
            return;
        }

        var control = _controlAdapter ?? throw new InvalidOperationException("The control adapter must be set first.");
        _contentAdapter = adapter;
        adapter.Initialize();
        adapter.OnUpdateData += control.NotifyDataUpdate;
        control.OnUpdatePosition += adapter.ForceSetPosition;
    }

    /// <summary>
    /// Moves the content only, and is ignored while no content adapter is set.
    /// </summary>
    public void SetPosition(int position) => _contentAdapter?.ForceSetPosition(position);

    public void Dispose()
    {
        _controlAdapter?.Dispose();
        _contentAdapter?.Dispose();
        (_controlAdapter, _contentAdapter) = (null, null);
    }
}

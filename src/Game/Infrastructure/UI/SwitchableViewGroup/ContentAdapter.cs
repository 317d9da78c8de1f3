/*
 * Drives paged content: the base class keeps the position and the life cycle, and the two generic
 * subclasses decide whether one holder is refilled for every page or each page has its own.
 * Initialize must come first, since it creates the holders and reads the item count that
 * ForceSetPosition clamps against. Concrete adapters supply the count, the holders and the way to
 * fill them.
 */
namespace Infrastructure.UI.SwitchableViewGroup;

/// <summary>What the two kinds of content adapter share: the clamped position and the data event.</summary>
public abstract class ContentAdapterBase : IContentAdapter
{
    private int _itemCount;

    public event Action? OnUpdateData;

    public int Position { get; private set; }

    public void Initialize()
    {
        CreateHolders();
        // Read once, after the holders exist; a later change in the number of items does not move
        // the clamp.
        _itemCount = GetItemCount();
    }

    public void ForceSetPosition(int position)
    {
        // With 5 items, 9 becomes 4 and -1 becomes 0; with none, the outer Max still gives 0.
        Position = Math.Max(0, Math.Min(position, _itemCount - 1));
        ShowPosition();
    }

    public void NotifyDataUpdate() => OnUpdateData?.Invoke();

    public void Dispose()
    {
        DisposeHolders();
        // Drops the listeners, so a later NotifyDataUpdate reaches none of them.
        OnUpdateData = null;
        OnDispose();
    }

    protected abstract int GetItemCount();

    protected virtual void OnDispose()
    {
    }

    private protected abstract void CreateHolders();

    private protected abstract void ShowPosition();

    private protected abstract void DisposeHolders();
}

/// <summary>Shows every page in one holder.</summary>
public abstract class ContentAdapter<THolder> : ContentAdapterBase where THolder : class, IContentViewHolder
{
    private THolder _holder = null!;

    protected abstract THolder OnCreateViewHolder();

    protected abstract void OnInitViewHolder(THolder holder);

    protected abstract void OnUpdateViewHolder(THolder holder, int position);

    private protected override void CreateHolders()
    {
        _holder = OnCreateViewHolder();
        _holder.Initialize();
        OnInitViewHolder(_holder);
    }

    private protected override void ShowPosition() => OnUpdateViewHolder(_holder, Position);

    /// <summary>
    /// The holder is still null if Dispose comes before Initialize.
    /// </summary>
    private protected override void DisposeHolders() => _holder?.Dispose();
}

/// <summary>Shows each page in a holder of its own.</summary>
public abstract class ListContentAdapter<THolder> : ContentAdapterBase where THolder : class, IContentViewHolder
{
    private List<THolder> _holders = [];

    protected abstract List<THolder> OnCreateViewHolders();

    protected abstract void OnInitViewHolders(List<THolder> holders);

    protected abstract void OnUpdateViewHolders(THolder holder, int position);

    private protected override void CreateHolders()
    {
        _holders = OnCreateViewHolders();
        _holders.ForEach(holder => holder.Initialize());
        OnInitViewHolders(_holders);
    }

    /// <summary>
    /// The position indexes the list, so it needs a holder for each item that GetItemCount reports.
    /// </summary>
    private protected override void ShowPosition() => OnUpdateViewHolders(_holders[Position], Position);

    private protected override void DisposeHolders() => _holders.ForEach(holder => holder.Dispose());
}

/*
 * Steps through items with two arrows. The holder's events lead to MoveTo, and every move ends in
 * ForceSetPosition, which clamps, updates the arrows and the selection, lets the subclass redraw
 * and then raises OnUpdatePosition. Initialize must run first, as it creates the holder and reads
 * the item count, but it does not set a position itself.
 */
using Infrastructure.Extensions;

namespace Infrastructure.UI.SwitchableViewGroup;

/// <summary>Moves the position with the arrows, stepping over blocked items.</summary>
public abstract class ControlAdapter<THolder> : IControlAdapter where THolder : class, IControlViewHolder
{
    private THolder _holder = null!;
    private int _itemCount;

    public event Action<int>? OnUpdatePosition;

    public int Position { get; private set; }

    /// <summary>The item before the position that can be moved to, or -1.</summary>
    private int Previous => GetBlockedSelector()?.FindIndexElementLeftAt(Position, blocked => !blocked) ?? Position - 1;

    /// <summary>
    /// Without flags the last item has no next: with 3 items, position 2 gives -1.
    /// </summary>
    private int Next =>
        GetBlockedSelector()?.FindIndexElementRightAt(Position, blocked => !blocked) ?? (Position + 1 < _itemCount ? Position + 1 : -1);

    public void Initialize()
    {
        _holder = OnCreateViewHolder();
        _holder.OnMoveToPrevious += () => MoveTo(Previous);
        _holder.OnMoveToNext += () => MoveTo(Next);
        _itemCount = GetItemCount();
        _holder.Initialize();
        for (var i = 0; i < _itemCount; i++)
        {
            OnInitViewHolder(_holder, i);
        }
    }

    public void ForceSetPosition(int position)
    {
        // Only the range is checked here, not the flags. Position is set before the arrows,
        // because Previous and Next start from it.
        Position = Math.Max(0, Math.Min(position, _itemCount - 1));
        _holder.SetEnablePreviousButton(Previous >= 0);
        _holder.SetEnableNextButton(Next >= 0);
        _holder.SelectableLayout.Select(Position);
        OnUpdateViewHolder(_holder, Position);
        OnUpdatePosition?.Invoke(Position);
    }

    /// <summary>
    /// Goes to the first free item: flags of true, false, false give 1. With no flags, or all
    /// blocked, -1 makes MoveTo keep the position and redraw it.
    /// </summary>
    public void NotifyDataUpdate() => MoveTo(GetBlockedSelector()?.IndexOf(false) ?? -1);

    public void Dispose()
    {
        _holder?.Dispose();
        OnUpdatePosition = null;
        OnDispose();
    }

    protected abstract void OnUpdateViewHolder(THolder holder, int position);

    protected abstract void OnInitViewHolder(THolder holder, int index);

    protected abstract THolder OnCreateViewHolder();

    /// <summary>One flag for each item, true where it is blocked; none when nothing is.</summary>
    protected virtual List<bool>? GetBlockedSelector() => null;

    protected abstract int GetItemCount();

    protected virtual void OnDispose()
    {
    }

    private void MoveTo(int target) => ForceSetPosition(target >= 0 ? target : Position);
}
